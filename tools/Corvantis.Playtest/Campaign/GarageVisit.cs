using System.Globalization;

namespace Corvantis.Playtest;

/// <summary>
/// What a thrifty player buys before a race: the best car that the level allows, for cash or gold bars, as soon as it is
/// affordable, and otherwise a car level, but only with the cash left over once the next car is saved for. It buys in the
/// garage, by clicks.
/// </summary>
public sealed class GarageVisit(PlayedGame game, MenuHand menu)
{
    private static QV_PlayerCars Cars => QV_PlayerCars.Instance;

    private static int Cash => Inventory.Instance.softCoin.Amount;

    private static int Gold => Inventory.Instance.hardCoin.Amount;

    private static int Level => QV_MainMenuHandler.playerLevel;

    /// <summary>Buys what is worth having before the mission, and leaves the menu where it found it: at home.</summary>
    public void Prepare()
    {
        int? car = CarToBuy();
        bool upgrade = car is null && UpgradeAffordable();
        if (car is null && !upgrade)
        {
            return;
        }

        menu.Home();
        game.Click("Garage");
        game.RunFrames(2);
        if (car is { } index)
        {
            ShowCard(index);
            game.Click(CarItem(index).buyWithBillets ? "Buy Car Cash" : "Buy Car Gold");
            game.RunUntil(() => Cars.cars[index].Unlocked, 5, $"car {index} to be bought");
            menu.Settle(10);
        }

        while (UpgradeAffordable())
        {
            int before = CurrentCarLevel;
            ShowCard(Cars.carInUseIndex);
            game.Click("Upgrade");
            game.RunUntil(() => CurrentCarLevel > before, 5, "the car level to rise");
        }

        menu.Home();
    }

    private static int CurrentCarLevel => CarItem(Cars.carInUseIndex).CurrentLevel;

    private static LootElement CarItem(int car) => Inventory.Instance.GetItem(car, LootElement.CarName)!;

    /// <summary>Cars that the level opens and that come after the one in use, best first.</summary>
    private static IEnumerable<int> BetterCars(int level) => Enumerable.Range(0, Cars.cars.Length).Reverse()
        .Where(i => i > Cars.carInUseIndex && !Cars.cars[i].Unlocked && Cars.cars[i].buyingLevel <= level);

    private static int? CarToBuy() => BetterCars(Level)
        .Where(i => CarItem(i) is { buyWithBillets: true } car ? car.billetsPrice <= Cash : CarItem(i) is { buyWithLingots: true } gold && gold.lingotsPrice <= Gold)
        .Select(i => (int?)i).FirstOrDefault();

    /// <summary>A level costs no more than the cash beyond what the cheapest better car of the next level asks.</summary>
    private static bool UpgradeAffordable()
    {
        var item = CarItem(Cars.carInUseIndex);
        if (item.Maxed)
        {
            return false;
        }

        int saving = BetterCars(Level + 1).Where(i => CarItem(i).buyWithBillets).Select(i => CarItem(i).billetsPrice).DefaultIfEmpty(0).Min();
        return item.CurrentPrice <= Cash - saving;
    }

    /// <summary>Swipes the car list until the card is in view, then presses it.</summary>
    private void ShowCard(int car)
    {
        for (int swipes = 0; game.FindButton($"Card {car}") is null; swipes++)
        {
            if (swipes > 12)
            {
                throw new PlaytestException($"The card of car {car} never came into view.");
            }

            var shown = game.UsableButtons().Select(button => button.Name).Where(name => name.StartsWith("Card ", StringComparison.Ordinal))
                .Select(name => int.Parse(name[5..], CultureInfo.InvariantCulture)).DefaultIfEmpty(0).Max();
            float across = Screen.Width * (shown < car ? -0.3f : 0.3f);
            var from = new Vector2(Screen.Width / 2f, Screen.Height * 0.12f);
            game.Drag(from, from + new Vector2(across, 0));
            game.Run(0.6f);
        }

        game.Click($"Card {car}");
        game.RunUntil(() => QV_MainMenuHandler.Instance.carIndex == car, 5, $"car {car} to be shown");
    }
}

namespace Corvantis.Game.Economy;

// All the loot is credited and saved before anything is shown, so leaving during the show loses nothing.
public sealed partial class PantallaAbrirCofre
{
    private static bool IsCurrency(LootElement element) => element.Name is LootElement.SoftCoinName or LootElement.HardCoinName;

    private static bool IsBoost(LootElement element) => element.Name.Contains("Boost", StringComparison.Ordinal);

    private void Credit(Loot loot)
    {
        var element = loot.Element;
        bool item = !IsCurrency(element) && !IsBoost(element);
        if (item && !element.unlocked && Warning is not null)
        {
            element.unlocked = true;
            Warning(element.CarIndex, element.Name);
        }

        if (IsBoost(element))
        {
            // A boost runs from the moment it is won, so that closing the game before its card cannot lose it.
            TimedBoosts.Credit(loot);
        }
        else
        {
            element.Amount = Balance.Add(element.Amount, loot.Amount);
        }

        if (element.Name == LootElement.SoftCoinName)
        {
            var profile = DatosPerfil.Instance;
            profile.TotalSoftCoinsAcquired = Balance.Add(profile.TotalSoftCoinsAcquired, loot.Amount);
        }

        element.SaveData();
        if (item)
        {
            var needs = Inventory.Instance.upgradeRequirements;
            if (element.CurrentLevel < needs.Length && element.Amount > needs[element.CurrentLevel] && Warning is not null)
            {
                element.unlocked = true;
                Warning(element.CarIndex, element.Name);
            }

            ItemAdded?.Invoke(element.CarIndex, element.Name);
        }
    }
}

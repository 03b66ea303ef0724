namespace Corvantis.Tests;

/// <summary>The garage's car panel and part chips, read in the real garage for the car shown.</summary>
public sealed class GaragePanelTests : IDisposable
{
    private PlayedGame game = null!;

    public void Dispose() => game?.Dispose();

    /// <summary>
    /// The car shown, its level and the player's cash and gold bars; then which of the ways (videos, cash, gold bars) and
    /// the owned car's level show, the texts of those that show, whether cash, gold bars and the upgrade read as affordable,
    /// and whether the upgrade's coin shows. Car 4 is locked and sold every way, car 0 is owned.
    /// </summary>
    public static TheoryData<int, int, int, int, bool[], string?[], bool[], bool> Panels => new()
    {
        { 4, 1, 20_000, 10, [true, true, true, false], ["5/8", "3,800", "30", null], [true, false, true], true },
        { 0, 5, 1_100, 0, [false, false, false, true], [null, null, null, "1,100"], [true, true, true], true },
        { 0, 5, 1_099, 0, [false, false, false, true], [null, null, null, "1,100"], [true, true, false], true },
        { 0, 10, 1_000_000, 0, [false, false, false, true], [null, null, null, "^MaxLevel"], [true, true, false], false },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void The_car_panel_offers_a_locked_car_its_ways_and_an_owned_one_its_level_coloured_by_what_the_player_can_pay(
        int car, int level, int cash, int gold, bool[] shown, string?[] texts, bool[] affordable, bool coinShown)
    {
        Open(cash, gold);
        var item = Inventory.Instance.GetItem(car, LootElement.CarName)!;
        item.CurrentLevel = level;
        if (car == 4)
        {
            (item.unlockWithVideo, item.videosToUnlock, item.buyWithLingots, item.lingotsPrice) = (true, 8, true, 30);
            DataSaver.Instance.UpdateInt("WatchedVideosCar4", 5);
        }

        game.Click("Garage");
        game.Click($"Card {car}");
        var panel = QV_MainMenuHandler.Instance.modificarButton!;
        Assert.Equal(shown, panel.objetos.Select(way => way!.ActiveInHierarchy));
        for (int i = 0; i < texts.Length; i++)
        {
            if (texts[i] is { } expected)
            {
                Assert.Equal(expected.StartsWith('^') ? Localiser.Text(expected) : expected, panel.text[i]!.Value);
            }
        }

        for (int i = 1; i <= 3; i++)
        {
            int pays = affordable[i - 1] ? 1 : 0;
            Assert.True(panel.image[i]!.Color == panel.colors[pays] && panel.coinImage[i]!.Color == panel.billetsColors[pays], $"Price {i}");
        }

        Assert.Equal(coinShown, panel.coinImage[3]!.Enabled);
        Assert.NotEqual(panel.colors[0], panel.colors[1]);

        // The shown card, an owned card and a locked one each have their own back.
        Assert.Equal(
            [panel.spritesFondo[2], panel.spritesFondo[1], panel.spritesFondo[0]],
            new[] { car, 3, 1 }.Select(card => panel.fondoCoches[card]!.Sprite));
    }

    /// <summary>Engine pieces, cash and the engine's level; then the chip's bar, whether its fill warns, and its label. No level lies past the top one.</summary>
    public static TheoryData<int, int, int, float, bool, string> Chips => new()
    {
        { 10, 200, 1, 1, false, "10/10" },
        { 12, 199, 1, 1, true, "12/10" },
        { 3, 100_000, 1, 0.3f, true, "3/10" },
        { 0, 0, 10, 1, true, "^MaxLevel" },
    };

    [Theory]
    [MemberData(nameof(Chips))]
    public void A_part_chip_fills_towards_the_next_level_and_its_fill_warns_while_pieces_or_cash_fall_short(
        int pieces, int cash, int level, float fraction, bool warns, string label)
    {
        Open(cash, 0);
        var engine = Inventory.Instance.GetItem(0, "Pieza de motor")!;
        (engine.amount, engine.CurrentLevel) = (pieces, level);
        game.Click("Garage");
        var chip = game.World.FindAll<QV_ModificationUpgrade>().Single(panel => panel.upgradeClass == QV_ModificationUpgrade.UpgradeClass.Speed);
        Assert.Equal(fraction, chip.sliderPiezas!.Fraction, 3);
        Assert.Equal(fraction, chip.fill!.Fill, 3);
        Assert.NotEqual(chip.fillColors[0], chip.fillColors[1]);
        Assert.Equal(chip.fillColors[warns ? 1 : 0], chip.fill.Color);
        Assert.Equal(label.StartsWith('^') ? Localiser.Text(label) : label, chip.piecesLabel!.Value);
    }

    [Fact]
    public void The_garage_scrolls_the_car_list_to_the_car_in_use()
    {
        game = new(Setup(0, 0, () =>
        {
            QV_PlayerCars.Instance.cars[7].Unlocked = true;
            QV_PlayerCars.Instance.carInUseIndex = 7;
            QV_PlayerCars.Instance.SaveCar();
        }));
        WaitForMenu();
        var list = QV_MainMenuHandler.Instance.modificarButton!.scrollCoches!;
        Assert.Equal(15, QV_PlayerCars.Instance.cars.Length);
        game.Click("Garage");
        Assert.Equal(0.5f, list.HorizontalPosition, 3);
    }

    [Fact]
    public void A_card_chosen_at_the_edge_of_the_list_glides_into_full_view_and_one_in_view_stays_where_it_is()
    {
        Open(0, 0);
        game.Click("Garage");
        game.Run(0.5f);
        var list = QV_MainMenuHandler.Instance.modificarButton!.scrollCoches!;
        var view = list.RectTransform.WorldRect;
        RectTransform Card(int index) => game.FindButton($"Card {index}")!.RectTransform;
        Assert.False(view.Contains(Card(5).WorldRect.Max), "the sixth card starts cut at the edge");

        game.Click("Card 1");
        game.Run(1);
        Assert.Equal(0, list.HorizontalPosition, 3);

        game.Click("Card 5");
        game.Run(1);
        var card = Card(5).WorldRect;
        Assert.True(view.Contains(card.Min) && view.Contains(card.Max), $"{card} lies outside {view}");
    }

    private void Open(int cash, int gold)
    {
        game = new(Setup(cash, gold, () => QV_PlayerCars.Instance.cars[3].Unlocked = true));
        WaitForMenu();
    }

    private static GameSetup Setup(int cash, int gold, Action more) => MenuStart.After(() =>
    {
        DataSaver.Instance.UpdateInt("PlayerLevel", 4);
        (Inventory.Instance.softCoin.Amount, Inventory.Instance.hardCoin.Amount) = (cash, gold);
        more();
    });

    private void WaitForMenu() => game.RunUntil(
        () => SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando && EventSystem.Current.Enabled, 40);
}

/*
 * Checks the arithmetic behind chests with the managers alone, without playing the menu: rolls,
 * the ranges the info panel prints, the price of unlock time and the cycle of chests handed out.
 * Chests are built by hand from Entry, so the expected figures follow from their ranges. The
 * player level is a static value that the info texts read, so a test sets it before asking for
 * one.
 */
namespace Corvantis.Tests;

/// <summary>What a chest turns into, what its info says it holds, what unlock time costs, and the order chests are handed out in.</summary>
public sealed class ChestRollTests : IDisposable
{
    private readonly ManagersGame game = new ManagersGame().Start();

    public void Dispose() => game.Dispose();

    private static ChestContent Entry(Rarity rarity, float chance, int least, int most) =>
        new() { Chance = chance, Amount = new(least, most), LootTable = LootContent.Table(rarity) };

    /// <summary>
    /// At level 3 amounts are multiplied by 5: cash of 10 to 20 becomes 50 to 100, and 2 parts
    /// become 10. The entry with chance 0 drops out, leaving cash, two parts and one look. Both
    /// part entries draw from one table, so the distinct count would catch a repeat.
    /// </summary>
    [Fact]
    public void A_roll_gives_its_cash_first_scaled_by_level_and_never_the_same_element_twice()
    {
        QV_MainMenuHandler.playerLevel = 3;
        var chest = new Chest
        {
            GoldBase = new(10, 20),
            Content = [Entry(Rarities.Parts, 1, 2, 2), Entry(Rarities.Parts, 1, 2, 2), Entry(Rarities.Common, 1, 5, 9), Entry(Rarities.Rare, 0, 1, 1)],
        };

        for (int roll = 0; roll < 50; roll++)
        {
            var loot = chest.Open(3);
            Assert.Same(Inventory.Instance.softCoin, loot[0].Element);
            Assert.InRange(loot[0].Amount, 50, 100);
            Assert.Equal(4, loot.Count);
            Assert.Equal(loot.Count, loot.Select(each => each.Element).Distinct().Count());
            Assert.All(loot.Skip(1).Take(2), part => Assert.Equal(10, part.Amount));

            // A look is owned or not: one of it, whatever the entry asks.
            Assert.Equal(1, loot[3].Amount);
        }

        chest.ScaleWithLevel = false;
        chest.GoldBase = new(0, 0);
        var plain = chest.Open(3);
        // Cash of 0 still takes the first place in the loot, so the positions of the rest do not
        // shift.
        Assert.Equal((0, 2), (plain[0].Amount, plain[1].Amount));
    }

    /// <summary>
    /// Part of a block counts as a whole one: 600 seconds cost 1 bar and 601 cost 2, while no time
    /// left costs nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(600, 1)]
    [InlineData(601, 2)]
    [InlineData(3600, 6)]
    [InlineData(3 * 3600, 18)]
    [InlineData(3 * 3600 + 1, 19)]
    [InlineData(95 * 60, 10)]
    public void Unlock_time_costs_a_gold_bar_for_each_ten_minutes_begun(int seconds, int bars) =>
        Assert.Equal(bars, ChestHelper.CalculateCost(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void The_info_shows_the_cash_the_chest_pays_and_how_many_parts_it_holds()
    {
        QV_MainMenuHandler.playerLevel = 3;
        var scaling = new Chest { GoldBase = new(10, 20) };
        var fixedCash = new Chest { GoldBase = new(10, 20), ScaleWithLevel = false };
        Assert.Equal(("50-100", "10-20"), (PantallaDesbloqueo.CantidadDinero(scaling), PantallaDesbloqueo.CantidadDinero(fixedCash)));
        var rich = new Chest { GoldBase = new(400, 800), Content = [Entry(Rarities.Parts, 1, 300, 500)] };
        Localiser.Instance.SetLanguage("es");
        Assert.Equal("2.000-4.000", PantallaDesbloqueo.CantidadDinero(rich));
        Assert.Equal(Localiser.Text("^ChestInfo.RangeParts", "1.500", "2.500"), PantallaDesbloqueo.CalcularContenido(rich));
        Localiser.Instance.SetLanguage("en");

        QV_MainMenuHandler.playerLevel = 1;
        // At level 1 the factor is 3. The least is the sure entry alone, 2 x 3 = 6, as the half
        // chance may give nothing; the most is (4 + 3) x 3 = 21. Gold bars are not counted as
        // parts.
        var mixed = new Chest { Content = [Entry(Rarities.Parts, 1, 2, 4), Entry(Rarities.Parts, 0.5f, 1, 3), Entry(Rarities.HardCoins, 1, 5, 9)] };
        Assert.Equal(Localiser.Text("^ChestInfo.RangeParts", "6", "21"), PantallaDesbloqueo.CalcularContenido(mixed));
        // Equal ends are printed as a single number: 2 x 3 parts plus one unscaled look make 7.
        var sure = new Chest { Content = [Entry(Rarities.Parts, 1, 2, 2), Entry(Rarities.Common, 1, 1, 1)] };
        Assert.Equal(Localiser.Text("^ChestInfo.Parts", "7"), PantallaDesbloqueo.CalcularContenido(sure));

        // A chest that does not scale holds its parts as they are written, as its cash is, and as its roll gives them.
        QV_MainMenuHandler.playerLevel = 3;
        var shopChest = new Chest { GoldBase = new(10, 20), ScaleWithLevel = false, Content = [Entry(Rarities.Parts, 1, 2, 4)] };
        // Two hundred rolls are enough for both ends of the range to turn up, which shows that 2
        // and 4 are included.
        var parts = Enumerable.Range(0, 200).Select(_ => shopChest.Open(3)[1].Amount).ToList();
        Assert.Equal((2, 4), (parts.Min(), parts.Max()));
        Assert.Equal(("10-20", Localiser.Text("^ChestInfo.RangeParts", "2", "4")),
            (PantallaDesbloqueo.CantidadDinero(shopChest), PantallaDesbloqueo.CalcularContenido(shopChest)));
    }

    [Fact]
    public void Three_tutorial_chests_come_first_then_the_cycle_from_its_stored_place_round_and_round()
    {
        var catalogue = ChestHelper.Instance;
        Assert.Equal("Bienvenida", catalogue.WelcomeChest.Name);
        var big = catalogue.GetChestWithString("Gigante")!;
        // With a single entry in the list, the big chest drawn is known and can be counted: 240
        // places in blocks of four hold 60, one among the first three of a block.
        catalogue.bigChestList = [new WeightedEntry(big, 7)];
        catalogue.RunChestCycle();
        Assert.Equal((240, 60), (catalogue.chestCycle.Length, catalogue.chestCycle.Count(chest => chest == big)));
        Assert.All(catalogue.chestCycle.Chunk(4), block => Assert.True(block[..3].Count(chest => chest == big) == 1 && block[3] != big));

        // The stored 479 lies beyond the cycle and is taken round it: 479 - 240 = 239, the last
        // place. The three tutorial chests do not move it, so places 239 and 0 follow and 1 is
        // stored.
        Prefs.SetInt(ChestHelper.IndexKey, 239 + 240);
        var fresh = new ChestHelper { chestList = catalogue.chestList, chestCycle = catalogue.chestCycle };
        string[] given = [.. Enumerable.Range(0, 5).Select(_ => fresh.NextChest()!.Name)];
        Assert.Equal(["Tutorial", "Tutorial", "Tutorial", catalogue.chestCycle[239].Name, catalogue.chestCycle[0].Name], given);
        Assert.Equal(1, Prefs.GetInt(ChestHelper.IndexKey));
        // Names are matched with their capitals, so a small first letter finds nothing.
        Assert.Null(catalogue.GetChestWithString("gigante"));
    }
}

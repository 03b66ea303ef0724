/*
 * Tests the player's inventory and the loot tables drawn from it, on a set of managers started
 * anew for each test. Calling game.Start again acts as a restart: values kept in the DataSaver are
 * read back, which is how pending rewards and stored levels are checked. The loot tests draw from
 * a table until it returns nothing and compare the keys found with the rows or tables they should
 * come from.
 */
namespace Corvantis.Tests;

public sealed class InventoryTests : IDisposable
{
    private readonly ManagersGame game = new ManagersGame().Start();

    /// <summary>
    /// Looked up at each use, so that after a restart the tests read the current instance.
    /// </summary>
    private static Inventory Owned => Inventory.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reward_left_pending_is_paid_at_the_next_start_and_only_once()
    {
        Owned.softCoin.Amount = 1000;
        DataSaver.Instance.UpdateInt("RewardMoney", 250);
        DataSaver.Instance.UpdateInt("RewardHardCoin", 2);

        // The second start would pay again if the pending reward were not cleared, giving 1500 and
        // 4.
        game.Start().Start();

        Assert.Equal((1250, 2), (Owned.softCoin.Amount, Owned.hardCoin.Amount));
    }

    [Fact]
    public void Upgrades_are_reported_at_the_price_of_the_level_left_and_stop_at_the_cap()
    {
        var car = Owned.GetItem(2, "Coche")!;
        // Twelve tries on a car at level 1 with a cap of 10 give nine upgrades; the other three
        // must neither raise the level nor send an event.
        for (int i = 0; i < 12; i++)
        {
            car.Upgrade();
        }

        Assert.Equal((10, true, int.MaxValue), (car.CurrentLevel, car.Maxed, car.CurrentPrice));
        Assert.Equal(9, game.Analytics.Events.Count);
        var first = game.Analytics.Events[0].Parameters;
        // The event names the level reached, 2, but the price is that of the level left,
        // upgradeCosts[1].
        Assert.Equal(("Zorzal_Coche", 2), (first["transactionName"], first["accesoryLevel"]));
        Assert.Equal(Owned.upgradeCosts[1], ((Product)first["productsSpent"]!).VirtualCurrencies.Single().Amount);
        // "Coche" belongs to a car, so asking for it without a car index finds nothing.
        Assert.Null(Owned.GetItem("Coche"));
    }

    /// <summary>A cap lowered since a level was stored brings the level down to it, as the player level is, rather than back to 1.</summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(-11, false)]
    public void A_stored_level_above_its_cap_reads_as_the_cap_and_one_below_1_as_none(int pastTheCap, bool atTheCap)
    {
        var car = Owned.GetItem(2, "Coche")!;
        int top = QV_MainMenuHandler.TopLevel;
        DataSaver.Instance.UpdateInt(car.key + "CurrentLevel", car.MaxLevel + pastTheCap);
        DataSaver.Instance.UpdateInt("PlayerLevel", top + pastTheCap);

        game.Start();

        Assert.Equal(atTheCap ? car.MaxLevel : 1, Owned.GetItem(2, "Coche")!.CurrentLevel);
        Assert.Equal(atTheCap ? top : 1, DatosPerfil.Instance.nivelUsuario);
    }

    [Fact]
    public void A_table_gives_each_useful_element_once_and_then_nothing()
    {
        // An item already owned is of no further use and must drop out of the table.
        Owned.GetItem(0, "Neon 3")!.Amount = 1;
        var table = LootContent.Table(Rarities.Rare);

        var drawn = new List<LootElement>();
        // The list of what was drawn is passed back in, which keeps an element from coming up
        // twice and brings the loop to an end.
        while (table.Evaluate(1, drawn) is { } element)
        {
            drawn.Add(element);
        }

        // The rows expected are the rare ones that need no videos, less the one already owned; the
        // suffix 0 is the car's index.
        var expected = Tables.CarItems.Where(row => row is { Rarity: "Rare", Videos: 0, Name: not "Neon 3" })
            .Select(row => $"{row.Name}_0");
        Assert.Equal(expected.Order(), drawn.Select(element => element.key).Order());
    }

    [Fact]
    public void A_table_of_several_rarities_gathers_them_in_load_order_and_is_drawn_like_any_other()
    {
        var table = LootContent.MultiTable(Rarities.Rare, Rarities.Epic);
        var gathered = LootContent.Table(Rarities.Rare).elements.Concat(LootContent.Table(Rarities.Epic).elements);
        // The order is that of LootElement.All, not rare first and epic after.
        Assert.Equal(LootElement.All.Where(gathered.Contains), table.elements);
        Assert.Contains(table.elements, element => element.Rarity == Rarities.Epic);

        var each = DrawAll(LootContent.Table(Rarities.Rare)).Concat(DrawAll(LootContent.Table(Rarities.Epic)));
        // Both sides are sorted by key, since the order of the draws is not what is tested.
        Assert.Equal(each.Select(element => element.key).Order(), DrawAll(table).Select(element => element.key).Order());
    }

    [Fact]
    public void Currencies_and_the_boost_can_be_drawn_however_much_of_them_there_is()
    {
        // Owning 50 must not count as having the element already, as it does for an item.
        Owned.hardCoin.Amount = 50;

        Assert.Same(Owned.hardCoin, LootContent.Table(Rarities.HardCoins).Evaluate(1, []));
        Assert.Same(Owned.GetBoost("TorqueBoost"), LootContent.Table(Rarities.Boost).Evaluate(1, []));
    }

    /// <summary>
    /// Draws until Evaluate returns null, so it suits tables whose elements run out.
    /// </summary>
    private static List<LootElement> DrawAll(LootTable table)
    {
        var drawn = new List<LootElement>();
        while (table.Evaluate(1, drawn) is { } element)
        {
            drawn.Add(element);
        }

        return drawn;
    }
}

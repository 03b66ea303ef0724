/*
 * Turns item and car rows into loot elements, and rarities into filled loot tables. Elements puts
 * the plain items first, then gives each car a level element followed by its own set of the car
 * items. Inventory picks its boosts out of LootElement.All rather than making new ones. Tables go
 * through Assets.Shared under a name built from their rarities, so the order in which several are
 * named matters.
 */
namespace Corvantis.Content.Catalogues;

/// <summary>Makes a game's loot elements, its inventory and its loot tables from the data tables.</summary>
public static class LootContent
{
    public static LootElement[] Elements() => [.. Tables.Items.Select(row => Element(row)), .. Tables.Cars.SelectMany(ElementsOfCar)];

    public static Inventory Inventory()
    {
        var inventory = new Inventory
        {
            boosts = [.. LootElement.All.Where(element => element.Rarity == Rarities.Boost)],
            upgradeCosts = [.. Tables.Upgrades.Select(row => row.Cash)],
            upgradeRequirements = [.. Tables.Upgrades.Select(row => row.Parts)],
        };
        inventory.FillList();
        inventory.Infinitos();
        return inventory;
    }

    /// <summary>The current game's table of one of the <see cref="Rarities"/>.</summary>
    public static LootTable Table(Rarity rarity) => Assets.Shared($"Loot/Tables/{rarity.Name}", () =>
    {
        var table = new LootTable { rarity = rarity };
        table.FillTable();
        return table;
    });

    /// <summary>The current game's table of several rarities at once, named by them joined with "+". It counts as its first.</summary>
    public static LootTable MultiTable(params Rarity[] rarities) => Assets.Shared($"Loot/Tables/{string.Join('+', rarities.Select(rarity => rarity.Name))}", () =>
    {
        // The first rarity stands for the whole table, so an empty list fails here with an index
        // error.
        var table = new MultiLootTable { rarity = rarities[0], rarities = rarities };
        table.FillMultiTable();
        return (LootTable)table;
    });

    /// <summary>
    /// The index is the car's place in cars.json and becomes CarIndex, so reordering that file
    /// moves elements to other cars.
    /// </summary>
    private static IEnumerable<LootElement> ElementsOfCar(CarRow car, int index)
    {
        // Only the car's own currency gets the price: a car at 500 Gold yields cash 0, gold 500
        // and videos 0.
        int PriceIn(Payment payment) => car.Payment == payment ? car.Price : 0;

        var level = new ItemRow(
            LootElement.CarName, Rarities.Car.Name, Owned: index == 0,
            PriceIn(Payment.Cash), PriceIn(Payment.Gold), PriceIn(Payment.Videos), CarRow.TopLevel);
        // Paint numbers wrap round, so the car at index PaintCount starts with "Color 0" again.
        string firstPaint = $"Color {index % QV_PlayerCars.PaintCount}";
        return Tables.CarItems.Prepend(level).Select(row => Element(row.Name == firstPaint ? row with { Owned = true } : row, index));
    }

    /// <summary>
    /// Without a car, CarIndex is 0 just as for the first car, so only CarSpecific tells them
    /// apart. A boost of 90 minutes lasts (1, 30, 0).
    /// </summary>
    private static LootElement Element(ItemRow row, int? car = null) => new()
    {
        Name = row.Name,
        Rarity = Rarities.Named(row.Rarity)!,
        tier = TierOf(row.Rarity),
        CarSpecific = car is not null,
        CarIndex = car ?? 0,
        HasLevel = row.MaxLevel > 0,
        MaxLevel = row.MaxLevel,
        buyWithBillets = row.Cash > 0,
        billetsPrice = row.Cash,
        buyWithLingots = row.Gold > 0,
        lingotsPrice = row.Gold,
        unlockWithVideo = row.Videos > 0,
        videosToUnlock = row.Videos,
        boostDuration = new Vector3(row.BoostMinutes / 60, row.BoostMinutes % 60, 0),
        amount = row.Owned ? 1 : row.BoostPercent,
    };

    private static LootElement.Tier TierOf(string rarity) =>
        rarity == Rarities.Epic.Name ? LootElement.Tier.Tier3
        : rarity == Rarities.Rare.Name ? LootElement.Tier.Tier2
        : LootElement.Tier.Tier1;
}

namespace Corvantis.Content.Catalogues;

/// <summary>Makes the chest catalogue from chests.json: each chest with its picture and the loot tables it draws from.</summary>
public static class ChestCatalogue
{
    public static void Register() => Assets.Register(ChestHelper.AssetPath, Make);

    /// <summary>The look a chest is drawn in, from its picture.</summary>
    public static ChestTier TierOf(Chest chest) =>
        Enum.GetValues<ChestTier>().FirstOrDefault(tier => ReferenceEquals(Art.Chest(tier), chest.sprite));

    private static ChestHelper Make()
    {
        Chest[] chests = [.. Tables.Chests.Select(ChestOf)];
        return new ChestHelper
        {
            chestList = [.. chests.Select(chest => new WeightedEntry(chest, 1))],
            commonChest = Array.Find(chests, chest => chest.Name == "Común"),
        };
    }

    private static Chest ChestOf(ChestRow row) => new()
    {
        Name = row.Name,
        Price = row.Price,
        TimeToOpen = row.Seconds > 0 ? row.Seconds : row.Hours,
        TimeInSeconds = row.Seconds > 0,
        ScaleWithLevel = row.Scales,
        GoldBase = row.Cash is [var least, var most] ? new MinMaxInt(least, most) : new MinMaxInt(0, 0),
        Content = [.. (row.Content ?? []).Select(entry => new ChestContent
        {
            Chance = entry.Chance,
            Amount = new MinMaxInt(entry.Amount[0], entry.Amount[1]),
            LootTable = TableOf(entry.Table),
        })],
        sprite = Art.Chest(Enum.Parse<ChestTier>(row.Look)),
    };

    /// <summary>A table of one rarity, or of several named together as "Rare+Epic".</summary>
    private static LootTable TableOf(string name) => name.Split('+') is [var one]
        ? LootContent.Table(Rarities.Named(one)!)
        : LootContent.MultiTable([.. name.Split('+').Select(each => Rarities.Named(each)!)]);
}

namespace Corvantis.Content.Catalogues;

/// <summary>The classes of loot that the item tables and the chests name.</summary>
public static class Rarities
{
    public static readonly Rarity SoftCoins = new(Rarity.SoftCoins);
    public static readonly Rarity HardCoins = new(Rarity.HardCoins);

    /// <summary>A boost's amount is its strength: without "Coins" in this name it would count as owned and never be drawn.</summary>
    public static readonly Rarity Boost = new("BoostCoins");

    public static readonly Rarity Common = new("Common");
    public static readonly Rarity Rare = new("Rare");
    public static readonly Rarity Epic = new("Epic");
    public static readonly Rarity Parts = new("Parts");
    public static readonly Rarity Car = new("Car");

    private static readonly Rarity[] All = [SoftCoins, HardCoins, Boost, Common, Rare, Epic, Parts, Car];

    public static Rarity? Named(string name) => Array.Find(All, rarity => rarity.Name == name);
}

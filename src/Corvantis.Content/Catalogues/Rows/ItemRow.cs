namespace Corvantis.Content.Catalogues;

/// <summary>An entry of items.json, or of car-items.json, whose entries every car has. A price of 0 is not on offer.</summary>
public sealed record ItemRow(
    string Name, string Rarity, bool Owned = false, int Cash = 0, int Gold = 0, int Videos = 0, int MaxLevel = 0,
    int BoostPercent = 0, int BoostMinutes = 0) : ITableRow
{
    public IEnumerable<(bool Holds, string Otherwise)> Rules() =>
    [
        (Rarities.Named(Rarity) is not null, $"there is no rarity \"{Rarity}\""),
        (Cash >= 0 && Gold >= 0 && Videos >= 0, "a price is negative"),
        (Owned || Cash + Gold + Videos > 0 || MaxLevel > 0 || Rarity.Contains("Coins"), "it can be neither bought nor won by videos"),
        (MaxLevel is 0 or >= 2, "a level cap must be at least 2"),
        (Name.Contains("Boost") == (BoostPercent > 0 && BoostMinutes > 0), "a boost, and only a boost, has a strength and a duration"),
    ];
}

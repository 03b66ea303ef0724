namespace Corvantis.Content.Catalogues;

/// <summary>An entry of chests.json: a chest, its picture, its unlock time, its cash and the tables it draws from.</summary>
public sealed record ChestRow(
    string Name, string Look, int Price = 0, int Hours = 0, int Seconds = 0, bool Scales = true, int[]? Cash = null,
    ChestEntryRow[]? Content = null) : ITableRow
{
    public IEnumerable<(bool Holds, string Otherwise)> Rules() =>
    [
        (Enum.TryParse<ChestTier>(Look, out _), $"there is no chest look \"{Look}\""),
        (Hours == 0 || Seconds == 0, "an unlock time is in hours or in seconds, not both"),
        (Cash is null || (Cash is [>= 0, var most] && most >= Cash[0]), "cash is a range [least, most] of amounts not below 0"),
        (Price >= 0, "the price is negative"),
        .. (Content ?? []).SelectMany(entry => entry.Rules()),
    ];
}

/// <summary>One entry of a chest's roll: its chance, its amount range and the rarity of its table, or several joined by "+".</summary>
public sealed record ChestEntryRow(string Table, float Chance, int[] Amount)
{
    public IEnumerable<(bool Holds, string Otherwise)> Rules() =>
    [
        (Table.Split('+').All(rarity => Rarities.Named(rarity) is not null), $"there is no loot table \"{Table}\""),
        (Chance is >= 0 and <= 1, $"the chance {Chance} lies outside 0 to 1"),
        (Amount is [>= 0, var most] && most >= Amount[0], "an amount is a range [least, most] not below 0"),
    ];
}

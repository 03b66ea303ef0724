namespace Corvantis.Content.Catalogues;

/// <summary>An entry of roulette.json: a sector of the wheel, clockwise from the top, with its chest, chance and time out once won.</summary>
public sealed record RouletteRow(string Chest, int Chance, int OutHours = 0) : ITableRow
{
    public IEnumerable<(bool Holds, string Otherwise)> Rules() =>
    [
        (Tables.Chests.Any(row => row.Name == Chest), $"there is no chest \"{Chest}\""),
        (Chance is >= 0 and <= 100, $"the chance {Chance} lies outside 0 to 100"),
        (OutHours >= 0, "a chest cannot stay out for a negative time"),
    ];
}

namespace Corvantis.Content.Catalogues;

/// <summary>An entry of upgrades.json: what it takes to leave a level.</summary>
public sealed record UpgradeRow(int Level, int Cash, int Parts) : ITableRow
{
    public IEnumerable<(bool Holds, string Otherwise)> Rules() => [(Cash >= 0 && Parts >= 0, "a price is negative")];
}

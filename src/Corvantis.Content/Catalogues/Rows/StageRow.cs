namespace Corvantis.Content.Catalogues;

/// <summary>An entry of stages.json. A duel there is one-way (mode 0) or two-way (mode 1).</summary>
public sealed record StageRow(string Scene, int Level, int Price, int Stake, int DuelMode, float SteerAngle, bool ComingSoon = false)
    : ITableRow
{
    public IEnumerable<(bool Holds, string Otherwise)> Rules() =>
    [
        (Level >= 1 && ComingSoon == Level > DatosPerfil.TopLevel, "a player level must reach it unless it is coming soon"),
        (Price >= 0 && Stake >= 0, "the price or the stake is negative"),
        (DuelMode is 0 or 1, "the duel mode must be 0 or 1"),
    ];
}

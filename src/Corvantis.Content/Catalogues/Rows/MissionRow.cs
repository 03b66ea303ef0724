namespace Corvantis.Content.Catalogues;

/// <summary>An entry of missions.json. Practice races borrow the goal, the time and the length, so every type has all three.</summary>
/// <param name="Goal">Near misses or pickups.</param>
/// <param name="Extra">The extra goal: seconds, or a duel's lead in metres.</param>
public sealed record MissionRow(
    int Level, TipoCarrera Type, Ciudad City, int Variation, int Goal, int Extra, int Seconds, int Length, int Cash, int Gold) : ITableRow
{
    public IEnumerable<(bool Holds, string Otherwise)> Rules() =>
    [
        (Level is >= 1 and <= DatosPerfil.TopLevel, "no player level opens it"),
        (Variation >= 0, "the variation is negative"),
        (Goal > 0 && Length > 0, "it needs both a goal and a length"),
        (Seconds is >= 40 and <= 120, "a race takes 40 to 120 seconds"),
        (Extra > 0 && (Type == TipoCarrera.PVP || Extra < Seconds), "the extra goal must be harder than the main one"),
        (Cash > 0 && Gold > 0, "both goals must pay"),
    ];
}

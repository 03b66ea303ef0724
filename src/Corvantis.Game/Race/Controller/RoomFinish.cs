namespace Corvantis.Game.Race;

/// <summary>How a duel between two players ends, from the race times at which each says it crossed the line.</summary>
/// <remarks>Each side sees the other's car late, so positions on either road would let both claim the win on a close
/// finish. Both sides judge the same two numbers instead, and so name the same winner.</remarks>
public static class RoomFinish
{
    public enum Outcome { Undecided, Win, Lose, Draw }

    /// <summary>How long a player over the line waits for the other's word: had the other crossed first, its word would
    /// have come within the longest ping a car state may carry. A player who has stopped racing holds no one up.</summary>
    public const float WordWait = ZWK_CarControllerV3.LongestPing / 1000f;

    /// <param name="mine">This player's crossing, once it has come.</param>
    /// <param name="theirs">The other player's, once its report has come.</param>
    /// <param name="now">This player's race time.</param>
    public static Outcome Judge(float? mine, float? theirs, float now) => (mine, theirs) switch
    {
        ({ } own, { } other) => own < other ? Outcome.Win : own > other ? Outcome.Lose : Outcome.Draw,

        // Past their time without crossing, this player can only cross later: the line is conceded at once.
        (null, { } other) when now > other => Outcome.Lose,

        // No word long after crossing: the other has not crossed, and concedes as its clock passes this player's time.
        ({ } own, null) when now > own + WordWait => Outcome.Win,
        _ => Outcome.Undecided,
    };

    /// <summary>What this side makes of the other's report of its time at the line.</summary>
    /// <param name="taken">The report already taken, if any: only the first counts, so none can be revised.</param>
    /// <param name="started">Whether this side's race has started: the line cannot be reached before the start.</param>
    /// <param name="earliest">The soonest the other car could be at the line at its top speed: from the start, or from where
    /// the last state it sent put it.</param>
    /// <returns>The time to judge by; no time where the report is too early to weigh; and, for a time that no car could
    /// have driven, a car that never reaches the line, so that the lie can neither win nor hold the race up.</returns>
    public static float? Take(float? taken, float reported, bool started, float earliest) =>
        taken ?? (!started ? null : reported >= earliest ? reported : float.PositiveInfinity);

    /// <summary>The soonest a car can cover the metres to the line, at its top speed in km/h from the first metre.</summary>
    public static float Soonest(float metres, float topSpeed) => metres / (topSpeed / 3.6f);
}

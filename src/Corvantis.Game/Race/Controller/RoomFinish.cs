namespace Corvantis.Game.Race;

/// <summary>How a duel between two players ends, from the race times at which each says it crossed the line.</summary>
/// <remarks>Each side sees the other's car late, so positions on either road would let both claim the win on a close
/// finish. Both sides judge the same two numbers instead, and so name the same winner.</remarks>
public static class RoomFinish
{
    public enum Outcome { Undecided, Win, Lose, Draw }

    /// <param name="mine">This player's crossing, once it has come.</param>
    /// <param name="theirs">The other player's, once its report has come.</param>
    /// <param name="now">This player's race time.</param>
    public static Outcome Judge(float? mine, float? theirs, float now) => (mine, theirs) switch
    {
        ({ } own, { } other) => own < other ? Outcome.Win : own > other ? Outcome.Lose : Outcome.Draw,

        // Past their time without crossing, this player can only cross later: the line is conceded at once.
        (null, { } other) when now > other => Outcome.Lose,
        _ => Outcome.Undecided,
    };
}

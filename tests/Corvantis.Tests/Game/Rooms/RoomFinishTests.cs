using static Corvantis.Game.Race.RoomFinish;

namespace Corvantis.Tests;

/// <summary>How the two sides of a duel judge the finish from the times they report.</summary>
public sealed class RoomFinishTests
{
    [Theory]
    // Both crossed: the earlier time wins, and equal times draw.
    [InlineData(30.1f, 30.2f, 31, Outcome.Win)]
    [InlineData(30.2f, 30.1f, 31, Outcome.Lose)]
    [InlineData(30.1f, 30.1f, 31, Outcome.Draw)]

    // Crossed first, the player waits for the other's word, however late it is.
    [InlineData(30.1f, null, 90, Outcome.Undecided)]

    // The other crossed at 30.1: a player not over the line yet may still beat that until its own clock passes it.
    [InlineData(null, 30.1f, 30, Outcome.Undecided)]
    [InlineData(null, 30.1f, 30.1f, Outcome.Undecided)]
    [InlineData(null, 30.1f, 30.2f, Outcome.Lose)]
    [InlineData(null, null, 90, Outcome.Undecided)]
    public void The_earlier_reported_time_wins(float? mine, float? theirs, float now, Outcome outcome) =>
        Assert.Equal(outcome, Judge(mine, theirs, now));

}

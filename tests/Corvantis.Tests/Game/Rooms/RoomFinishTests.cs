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

    // Crossed first, the player waits for the other's word as long as it could take to come, and then wins.
    [InlineData(30.1f, null, 35, Outcome.Undecided)]
    [InlineData(30.1f, null, 35.2f, Outcome.Win)]

    // The other crossed at 30.1: a player not over the line yet may still beat that until its own clock passes it.
    [InlineData(null, 30.1f, 30, Outcome.Undecided)]
    [InlineData(null, 30.1f, 30.1f, Outcome.Undecided)]
    [InlineData(null, 30.1f, 30.2f, Outcome.Lose)]
    [InlineData(null, null, 90, Outcome.Undecided)]
    public void The_earlier_reported_time_wins(float? mine, float? theirs, float now, Outcome outcome) =>
        Assert.Equal(outcome, Judge(mine, theirs, now));

    [Theory]
    // A report that a car could have driven is taken; none is taken before the start.
    [InlineData(null, 30.1f, true, 12, 30.1f)]
    [InlineData(null, 12, true, 12, 12f)]
    [InlineData(null, 30.1f, false, 12, null)]

    // Only the first report counts: a later one cannot revise it.
    [InlineData(30.1f, 25, true, 12, 30.1f)]

    // Sooner than the car's top speed allows, or below zero, it is a lie: that car never reaches the line.
    [InlineData(null, 0, true, 12, float.PositiveInfinity)]
    [InlineData(null, -3, true, 12, float.PositiveInfinity)]
    [InlineData(null, 11.9f, true, 12, float.PositiveInfinity)]
    public void The_other_sides_first_report_is_taken_only_after_the_start_and_if_a_car_could_have_driven_it(
        float? taken, float reported, bool started, float earliest, float? expected) =>
        Assert.Equal(expected, Take(taken, reported, started, earliest));

    [Fact]
    public void A_car_that_never_reaches_the_line_loses_to_any_that_does_and_holds_no_one_up()
    {
        Assert.Equal(Outcome.Win, Judge(95, float.PositiveInfinity, 95));
        Assert.Equal(Outcome.Undecided, Judge(null, float.PositiveInfinity, 1e6f));
        Assert.Equal(10, Soonest(300, 108), 3);
    }
}

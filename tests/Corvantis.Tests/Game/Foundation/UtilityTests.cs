/*
 * Checks helpers for durations, random draws, mapping, state machines and splines against values
 * worked out by hand. Each test stands alone. Named is a state that records its calls in the list
 * owned by the machine, which turns the order of transitions into one comparable string.
 */
namespace Corvantis.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Part seconds round up, so 59.2 becomes a full minute. Hours run past a day instead of
    /// wrapping, and the trailing spaces belong to the expected text.
    /// </summary>
    [Theory]
    [InlineData(0, "0s", "", "00:00:00")]
    [InlineData(59.2, "1min", "1min ", "00:01:00")]
    [InlineData(330, "5min", "5min 30s", "00:05:30")]
    [InlineData(3600, "1h ", "1h 0min ", "01:00:00")]
    [InlineData(360061, "100h 1min", "100h 1min 1s", "100:01:01")]
    public void Durations_are_written_three_ways(double seconds, string chest, string full, string clock)
    {
        var duration = TimeSpan.FromSeconds(seconds);
        Assert.Equal((chest, full, clock), (duration.ToChestTimeString(), duration.ToTimeString(), duration.ToClockTimeString()));
    }

    [Fact]
    public void Draws_cover_exactly_their_ranges()
    {
        using var world = new World();
        // Repeats a draw and returns the sorted distinct results, so a value outside the range or
        // one that never comes up changes the array.
        static int[] Seen(Func<int> draw, int times = 300) => [.. Enumerable.Range(0, times).Select(_ => draw()).Distinct().Order()];

        Assert.Equal([1, 2, 3], Seen(() => Brelvo.Utils.Dice(3)));
        // 5 plus or minus 2 gives 3 to 7, and the upper limit of 6 cuts off the 7.
        Assert.Equal([3, 4, 5, 6], Seen(() => Brelvo.Utils.Around(5, 2, 0, 6)));
        Assert.Equal([2, 3, 4, 5, 6], Seen(() => new MinMaxInt(1, 3).GetRandomValue(2)));
        var bag = new RandomBag(3);
        // The same bag serves all 20 rounds, so each three draws in a row must empty it exactly
        // once.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal([0, 1, 2], Seen(bag.NextValue, times: 3)));
    }

    /// <summary>
    /// The output falls from 100 to 0 as x rises from 0 to 10: 2 gives 100 - 20 = 80, and 15 is
    /// held at 10.
    /// </summary>
    [Theory]
    [InlineData(15, 0)]
    [InlineData(-5, 100)]
    [InlineData(2, 80)]
    public void A_clamped_map_may_run_backwards(float x, float expected) =>
        Assert.Equal(expected, Brelvo.Utils.ClampedMap(x, 0, 10, 100, 0));

    [Fact]
    public void Transitions_chain_in_one_update_and_can_go_back()
    {
        var diary = new List<string>();
        var (a, b, c) = (new Named("a"), new Named("b"), new Named("c"));
        var machine = new StateMachine<List<string>>(diary, a, null, new Named("global"));
        machine.AddTransition(new(a, b, _ => true));
        machine.AddTransition(new(b, c, _ => true));
        machine.AddTransition(new(c, null, _ => true));
        machine.AddTransition(new(c, null, _ => true, goBack: true));

        machine.DoUpdate();

        // The transition from c to null without goBack is passed over, and the next one returns to
        // b. The chain stops there, although b's own condition is still true.
        Assert.Equal("global a -a +b -b +c -c +b", string.Join(' ', diary));
        Assert.Equal((b, c), (machine.CurrentState(), machine.PreviousState()));
    }

    [Fact]
    public void A_spline_runs_through_its_joints_and_keeps_their_handles_in_mode()
    {
        using var world = new World();
        var spline = world.Spawn(new BezierSpline(new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)));
        spline.AddCurve();
        spline.BackToOrigin(300);
        Near.Equal(new(3, 0, -300), spline.GetPoint(0.5f));
        Near.Equal(new(6, 0, -300), spline.GetPoint(7));
        Near.Equal(new(3, 0, 0), spline.GetVelocity(0.2f));

        spline.SetControlPointMode(3, BezierControlPointMode.Aligned);
        spline.SetControlPoint(2, new(3, -2, 0));
        // The handle at 4 keeps its distance of 1 from the joint at 3 but turns opposite to the
        // handle at 2. Control points are not affected by the -300 that GetPoint shows.
        Near.Equal(new(3, 1, 0), spline.GetControlPoint(4));
        spline.SetControlPointMode(2, BezierControlPointMode.Mirrored);
        spline.SetControlPoint(3, new(3, 0, 5));
        // Mirroring first puts the handle at (3, 2, 0); moving the joint by 5 in z then carries it
        // along.
        Near.Equal(new(3, 2, 5), spline.GetControlPoint(4));

        spline.Loop = true;
        spline.SetControlPoint(0, new(0, 9, 0));
        Near.Equal(spline.GetPoint(0), spline.GetPoint(1));
    }

    private sealed class Named(string name) : State<List<string>>
    {
        public override void Enter(List<string> owner) => owner.Add("+" + name);

        public override void Execute(List<string> owner) => owner.Add(name);

        public override void Exit(List<string> owner) => owner.Add("-" + name);

        public override void OnClick(List<string> owner) { }
    }
}

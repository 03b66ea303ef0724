/*
 * Covers waits that span frames: routines, delayed and repeated calls, and the animator. A test
 * starts them on a probe, plays the world for some seconds and compares the diary, into which two
 * small iterators write once their waits are over.
 */
namespace Corvantis.Tests;

public sealed class RoutineTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void Game_time_waits_stand_still_in_a_pause_and_real_time_waits_do_not()
    {
        using var world = new World();
        var owner = world.Spawn(new Probe([]));
        owner.StartRoutine(Note(Wait.Seconds(1), "game"));
        owner.StartRoutine(Note(Wait.RealSeconds(1), "real"));
        owner.CallAfter(0.5f, () => diary.Add("call"));

        Time.Scale = 0;
        // Two real seconds pass but no game time, so the one-second game wait and the half-second
        // call have not advanced.
        world.Play(2);
        Assert.Equal(["real"], diary);

        Time.Scale = 1;
        world.Play(1);
        Assert.Equal(["real", "call", "game"], diary);
    }

    [Fact]
    public void Stopping_by_name_takes_nested_routines_along_and_spares_the_others()
    {
        using var world = new World();
        var owner = world.Spawn(new Probe([]));
        owner.StartRoutine(Outer());
        // This second Outer is nested in a routine named Note, so stopping by the name Outer does
        // not touch it. Only the first one ends, together with its inner wait.
        owner.StartRoutine(Note(Wait.For(Outer()), "kept"));

        owner.StopRoutine(nameof(Outer));
        world.Play(2);

        Assert.Equal(["inner", "outer", "kept"], diary);
    }

    [Fact]
    public void Routines_outlast_disabling_but_not_deactivation_and_calls_end_with_destruction()
    {
        using var world = new World();
        var (disabled, deactivated) = (world.Spawn(new Probe([])), world.Spawn(new Probe([])));
        disabled.StartRoutine(Note(Wait.Frame, "disabled"));
        deactivated.StartRoutine(Note(Wait.Frame, "deactivated"));
        deactivated.CallRepeatedly(0.5f, 0.25f, () => diary.Add("tick"));

        disabled.Enabled = false;
        deactivated.Object.Active = false;
        // The repeated call fires at 0.5 and 0.75 although its object is inactive, while the
        // deactivated routine is gone for good.
        world.Play(0.75f);
        deactivated.Object.DestroyNow();
        world.Play(1);

        Assert.Equal(["disabled", "tick", "tick"], diary);
    }

    [Fact]
    public void An_animator_follows_triggers_and_bools_and_raises_each_event_once()
    {
        using var world = new World();
        float lid = -1;
        var animator = world.Spawn(new Animator(
            new AnimationClip("Shut", 1, _ => lid = 0) { Loop = true },
            new AnimationClip("Open", 1, time => lid = time) { Events = [(0.5f, () => diary.Add("creak"))] })
        {
            Transitions = [new("Shut", "Open") { Trigger = "Go" }, new("Open", "Shut") { When = ("Stay", false), AtEnd = true }],
        });

        animator.SetBool("Stay", true);
        animator.SetTrigger("Go");
        // The trigger leads from Shut to Open, which does not loop. With Stay set it holds its
        // last moment, time 1, and three seconds of play raise the event at 0.5 only once.
        world.Play(3);
        Assert.Equal(1, lid);

        animator.SetBool("Stay", false);
        // Open has already ended, so clearing Stay now satisfies both conditions of the way back.
        world.Play(3);
        Assert.Equal(0, lid);
        Assert.Equal(["creak"], diary);
    }

    private IEnumerator<Wait> Note(Wait wait, string entry)
    {
        yield return wait;
        diary.Add(entry);
    }

    private IEnumerator<Wait> Outer()
    {
        yield return Wait.For(Note(Wait.Seconds(1), "inner"));
        diary.Add("outer");
    }
}

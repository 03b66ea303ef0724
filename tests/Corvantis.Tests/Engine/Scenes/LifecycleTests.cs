/*
 * Pins down the life of objects in a world: the order of callbacks, activation, destruction, scene
 * loads, logging, the separation of worlds, transforms and queued input. Tests mostly spawn probes
 * that write into a shared diary, step the world by hand and compare the diary with one expected
 * line. The static entry points such as Time and SceneLoader act on a current world, so a test
 * creates its world before it touches them.
 */
namespace Corvantis.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_component_hears_its_callbacks_in_frame_order()
    {
        using var world = new World();
        var root = new SceneObject { new Probe(diary) };
        Assert.Empty(diary);

        root.Spawn();
        world.Play();
        // Destruction is deferred: the object still gets the whole next frame, fixed, update and
        // late, and hears disable and destroy after it.
        root.Destroy();
        world.Step(0.02f);

        Assert.Equal("awake enable start update late fixed update late disable destroy", string.Join(' ', diary));
    }

    [Fact]
    public void An_inactive_branch_wakes_only_when_switched_on_and_starts_once()
    {
        using var world = new World();
        var branch = new SceneObject { new SceneObject { new Probe(diary) } };
        // Switched off before the spawn, so the probe below it does not even awake until the
        // branch is first activated.
        branch.Active = false;
        new SceneObject { branch }.Spawn();
        world.Step(0);
        Assert.Empty(diary);

        foreach (bool active in new[] { true, false, true })
        {
            branch.Active = active;
            world.Step(0);
        }

        // The first switch-on gives awake, enable and start with a frame, the switch-off gives
        // disable, and the second switch-on gives only enable with a frame, since awake and start
        // happen once.
        Assert.Equal("awake enable start update late disable enable update late", string.Join(' ', diary));
    }

    [Fact]
    public void Components_that_override_only_some_updates_keep_their_order_when_switched_off_and_on()
    {
        using var world = new World();
        var late = new LateOnly(diary);
        world.Spawn(new Probe(diary, "a:"));
        world.Spawn(late);
        world.Spawn(new Probe(diary, "b:"));
        world.Step(0);
        // Drops the entries of waking and starting, so that the expected line begins with the
        // frame in which the late component is off.
        diary.Clear();

        // Off and on again, the late one now follows b; and a probe that came later still updates.
        late.Enabled = false;
        world.Step(0);
        late.Enabled = true;
        world.Spawn(new Probe(diary, "c:"));
        world.Step(0);

        Assert.Equal(
            "a:update b:update a:late b:late "
            + "c:awake c:enable c:start a:update b:update c:update a:late b:late L c:late",
            string.Join(' ', diary));
    }

    [Fact]
    public void What_is_destroyed_counts_as_empty_and_misses_the_rest_of_the_frame()
    {
        using var world = new World();
        var killer = world.Spawn(new Probe([]));
        var victim = new Probe(diary);
        var parent = new SceneObject { new SceneObject { victim } }.Spawn();
        // The killer was spawned first and so updates first. The victim has already started by
        // then, because starts run before updates, but its own update and late update never come.
        killer.Updating = parent.DestroyNow;

        world.Step(0);

        Assert.Equal("awake enable start disable destroy", string.Join(' ', diary));
        // The engine's comparison reports a destroyed object as null although the reference still
        // points to it; OrNull turns it into a real null, which the pattern test needs.
        Assert.True(victim == null && parent == null && parent.OrNull() is null);
        Assert.Single(world.Roots);
    }

    [Fact]
    public void A_load_keeps_only_survivors_and_waits_for_permission()
    {
        using var world = new World();
        SceneLoader.Register(new("Next", () => [new("Newcomer")]) { Number = 1 });
        new SceneObject("Survivor").Spawn().KeepAcrossLoads();
        new SceneObject("Mortal").Spawn();

        var load = SceneLoader.LoadAsync(1);
        load.AllowActivation = false;
        world.Play(1);
        // Progress stops at 0.9 for as long as activation is withheld, even after a full second of
        // frames, and no scene has become active.
        Assert.Equal((0.9f, ""), (load.Progress, SceneLoader.ActiveName));

        load.AllowActivation = true;
        world.Play();
        Assert.Equal((1f, "Next"), (load.Progress, SceneLoader.ActiveName));
        Assert.Equal(["Survivor", "Newcomer"], world.Roots.Select(root => root.Name));
    }

    [Fact]
    public void An_exception_is_logged_with_its_object_even_with_the_log_off_and_the_frame_goes_on()
    {
        var lines = new List<LogEntry>();
        using var world = new World(new() { LogSink = lines.Add });
        Log.Enabled = false;
        Log.Info("chatter");
        new SceneObject("Culprit") { new Probe([]) { Updating = () => throw new InvalidOperationException("boom") } }.Spawn();
        world.Spawn(new Probe(diary));

        world.Step(0);

        // Exactly one entry means that the chatter was dropped while the exception got through the
        // disabled log.
        Assert.Matches("Culprit.*boom", Assert.Single(lines).Message);
        Assert.Contains("update", diary);
    }

    [Fact]
    public void Two_games_on_one_thread_share_nothing()
    {
        using var first = new World();
        Time.Scale = 0;
        var manager = first.Spawn(new TimeController());
        using var second = new World();

        // Creating the second world makes it current, so the scale of 0 and the controller set in
        // the first are not visible here.
        Assert.Equal((1f, false), (Time.Scale, TimeController.Instantiated));
        // Playing a world makes it current again, and its own controller is found.
        first.Play();
        Assert.Same(manager, TimeController.Instance);
    }

    [Fact]
    public void A_transform_keeps_its_world_pose_when_reparented_and_follows_its_parent()
    {
        using var world = new World();
        var parent = new SceneObject { At = new(0, 0, 10), Turned = new(0, 90, 0), Scaled = new(2) }.Spawn().Transform;
        var child = new SceneObject { At = new(4, 0, 10), Turned = new(20, 300, 40) }.Spawn().Transform;

        child.SetParent(parent);
        // The child lies 4 along X from the parent. A quarter turn points the parent's forward
        // along X and its scale is 2, so that offset becomes 2 along local Z.
        Near.Equal(new(0, 0, 2), child.LocalPosition);
        Near.Equal(new(20, 300, 40), child.EulerAngles);
        Near.Equal(Vector3.One, child.WorldScale);

        parent.LookAt(new(0, 0, 20));
        // The parent now faces along Z: 10 + 2 * 2 = 14.
        Near.Equal(new(0, 0, 14), child.Position);
    }

    [Fact]
    public void An_instant_double_click_is_seen_as_two_clicks_each_where_it_happened()
    {
        using var world = new World();
        var seen = new List<string>();
        // Both clicks are queued before any frame runs. The world then releases one press or
        // release per frame, together with the pointer position that belonged to it.
        foreach (int x in new[] { 10, 20 })
        {
            world.Input.MovePointer(new(x, 0));
            world.Input.Press(Key.Pointer);
            world.Input.Release(Key.Pointer);
        }

        for (int i = 0; i < 5; i++)
        {
            world.Play();
            seen.Add((Controls.WasPressed(Key.Pointer) ? "down" : Controls.WasReleased(Key.Pointer) ? "up" : "rest") + Controls.Pointer.X);
        }

        Assert.Equal("down10 up10 down20 up20 rest20", string.Join(' ', seen));
    }
}

/// <summary>Has a late update and nothing else to do in a frame.</summary>
internal sealed class LateOnly(List<string> diary) : Component
{
    protected override void LateUpdate() => diary.Add("L");
}

/*
 * Checks which instance a singleton keeps when a second one appears or a scene is replaced. The
 * tests spawn behaviours in a World, load small registered scenes through SceneLoader, and call
 * Play for a queued load or a delayed destruction to take effect. Manager and Shared are empty
 * singletons of the plain and the network kind, while TimeController is one that outlives a load.
 */
namespace Corvantis.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_second_manager_destroys_itself_and_clears_the_flag_but_the_first_stays_registered()
    {
        using var world = new World();
        var first = world.Spawn(new Manager());

        Assert.True(world.Spawn(new Manager()).IsDestroyed);
        Assert.Equal((first, false), (Manager.Instance, Manager.Instantiated));
        // The second manager cleared Instantiated, yet a third is still turned away, so
        // recognising a duplicate cannot depend on that flag.
        Assert.True(world.Spawn(new Manager()).IsDestroyed);
    }

    [Fact]
    public void A_load_ends_scene_managers_and_keeps_the_first_persistent_one()
    {
        using var world = new World();
        SceneLoader.Register(new("Again", () => [new() { new TimeController() }]));
        var first = world.Spawn(new TimeController());
        world.Spawn(new Manager());

        SceneLoader.Load("Again");
        world.Play();

        Assert.Equal((first, true), (TimeController.Instance, TimeController.Instantiated));
        Assert.Equal((null, false), (Manager.Instance, Manager.Instantiated));
        // The new scene brings its own TimeController, which must give way to the first. One root
        // left means that this duplicate and the Manager are both gone.
        Assert.Single(world.Roots);
    }

    [Fact]
    public void A_second_network_manager_lasts_to_the_end_of_its_frame()
    {
        using var world = new World();
        var (first, second) = (world.Spawn(new Shared()), world.Spawn(new Shared()));
        Assert.False(second.IsDestroyed);

        world.Play();

        Assert.Equal((first, true), (Shared.Instance, second.IsDestroyed));
    }

    [Fact]
    public void A_scene_manager_whose_scene_is_gone_holds_nothing_of_it()
    {
        using var world = new World();
        SceneLoader.Register(new("Next", () => [new()]));
        var (manager, shared) = SpawnedManagers(world);

        SceneLoader.Load("Next");
        world.Play();
        // Weak references do not keep their targets, so one still alive after the collection would
        // be held from elsewhere, such as a static field.
        GC.Collect();

        Assert.Equal((false, false), (manager.IsAlive, shared.IsAlive));
    }

    /// <summary>Away from the test's frame, so that no local of its own keeps them.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static (WeakReference Manager, WeakReference Shared) SpawnedManagers(World world) =>
        (new(world.Spawn(new Manager()).Object), new(world.Spawn(new Shared()).Object));

    private sealed class Manager : SingletonBehaviour<Manager>;

    private sealed class Shared : NetworkSingleton<Shared>;
}

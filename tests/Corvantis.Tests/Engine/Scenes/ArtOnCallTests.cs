/*
 * Follows meshes, textures and materials between a scene and a DeviceLedger, which stands in as
 * the renderer and lists what it was handed, holds and has released. Each test registers a scene
 * whose backdrop carries an ArtOnCall, loads it, and then switches Wanted. Baking runs on worker
 * threads, so the tests wait with Step until a state is reached. Letting go happens within a
 * single world step, so there the tests step once and compare. What decides a release is whether
 * anything else still draws the same art.
 */
namespace Corvantis.Tests;

/// <summary>A tree whose art is on call stays out of its scene's load, goes to the device when called for, and leaves it after.</summary>
public sealed class ArtOnCallTests
{
    [Fact]
    public void A_backdrop_on_call_is_left_out_of_the_load_handed_over_when_wanted_and_let_go_after_all_but_what_others_draw()
    {
        using var world = new World(new() { BakesArt = true });
        var device = new DeviceLedger();
        world.Provide<IRenderer>(device);
        // Drawn by both the showroom and the kerb in the backdrop, so it must stay on the device
        // when the backdrop is let go.
        var shared = Mesh.Built(mesh => mesh.Box(Vector3.Zero, Vector3.One));
        var (own, picture) = (Mesh.Built(mesh => mesh.Box(Vector3.Zero, Vector3.One * 2)), Texture.Computed(4, 4, _ => Color.White));
        var (plain, pictured) = (new Material("Lit"), new Material("Lit") { MainTexture = picture });
        var onCall = new ArtOnCall();
        var wantedAtLoad = new ArtOnCall { Wanted = true };
        var early = Mesh.Built(mesh => mesh.Box(Vector3.Zero, Vector3.One * 3));
        SceneLoader.Register(new("Stage", () =>
        [
            new SceneObject("Showroom") { new MeshRenderer(shared, plain) },
            new SceneObject("Backdrop") { onCall, new SceneObject("Street") { new MeshRenderer(own, pictured) }, new SceneObject("Kerb") { new MeshRenderer(shared, plain) } },
            new SceneObject("Shown") { wantedAtLoad, new MeshRenderer(early, plain) },
        ]));

        SceneLoader.LoadAsync("Stage");
        Step(world, () => SceneLoader.ActiveName == "Stage");
        Assert.Contains(early, device.Held);
        Assert.DoesNotContain(own, device.Held);
        Assert.DoesNotContain(pictured, device.Handed);
        // The art on call is not even baked during the load, let alone handed over.
        Assert.False(own.IsBaked || picture.IsBaked);

        onCall.Wanted = true;
        Step(world, () => onCall.IsReady);
        Assert.Equal(new HashSet<object> { shared, own, picture, early }, device.Held);
        Assert.Contains(pictured, device.Handed);
        Assert.True(device.Handed.IndexOf(picture) < device.Handed.IndexOf(pictured), "a material follows its texture");

        onCall.Wanted = false;
        world.Step(0.02f);
        // Only what the backdrop alone draws is released; the shared mesh stays for the showroom.
        Assert.Equal(new HashSet<Bakeable> { own, picture }, device.Released.ToHashSet());
        Assert.Equal(new HashSet<object> { shared, early }, device.Held);
        Assert.False(onCall.IsReady);

        // Called for again, it goes back whole; and wanted, the other one lets go of nothing that it still shows.
        (onCall.Wanted, wantedAtLoad.Wanted) = (true, false);
        Step(world, () => onCall.IsReady && device.Released.Contains(early));
        // Nothing but its own tree draws the early mesh, so it leaves once that tree is no longer
        // wanted, while the other tree's art is back.
        Assert.Equal(new HashSet<object> { shared, own, picture }, device.Held);
    }

    [Fact]
    public void A_backdrop_let_go_during_a_load_keeps_on_the_device_what_the_scene_on_its_way_in_draws()
    {
        using var world = new World(new() { BakesArt = true });
        var device = new DeviceLedger();
        world.Provide<IRenderer>(device);
        var (street, kerb) = (Mesh.Built(mesh => mesh.Box(Vector3.Zero, Vector3.One)), Mesh.Built(mesh => mesh.Box(Vector3.Zero, Vector3.One * 2)));
        var onCall = new ArtOnCall();
        SceneLoader.Register(new("Menu", () => [new SceneObject("Backdrop") { onCall, new MeshRenderer(street, new Material("Lit")), new SceneObject("Kerb") { new MeshRenderer(kerb, new Material("Lit")) } }]));
        SceneLoader.Register(new("Race", () => [new SceneObject("Road") { new MeshRenderer(street, new Material("Lit")) }]));
        SceneLoader.LoadAsync("Menu");
        Step(world, () => SceneLoader.ActiveName == "Menu");
        onCall.Wanted = true;
        Step(world, () => onCall.IsReady);

        var race = SceneLoader.LoadAsync("Race");
        // Set before the next step, so the race stays on its way in and the menu is still the
        // active scene when the backdrop is let go.
        race.AllowActivation = false;
        world.Step(0.02f);
        onCall.Wanted = false;
        world.Step(0.02f);
        // Both meshes belong to the backdrop, but the waiting scene draws the street too, so the
        // kerb alone may go.
        Assert.Equal([kerb], device.Released);
        Assert.Contains(street, device.Held);
    }

    [Fact]
    public void A_bake_that_fails_on_the_worker_fails_the_frame_that_would_hand_it_over()
    {
        using var world = new World(new() { BakesArt = true });
        var device = new DeviceLedger();
        world.Provide<IRenderer>(device);
        var broken = Mesh.Built(_ => throw new InvalidOperationException("a street with no points"));
        var onCall = new ArtOnCall();
        SceneLoader.Register(new("Broken", () => [new SceneObject("Backdrop") { onCall, new MeshRenderer(broken, new Material("Lit")) }]));
        SceneLoader.LoadAsync("Broken");
        // The load succeeds, because the broken mesh is on call and nothing has tried to bake it
        // yet.
        Step(world, () => SceneLoader.ActiveName == "Broken");

        onCall.Wanted = true;

        // Takes any exception type, as the error may arrive wrapped. Running out of time in Step
        // would throw as well, so the next line looks for the bake's own message, which ToString
        // also shows for inner exceptions.
        var failure = Assert.ThrowsAny<Exception>(() => Step(world, () => onCall.IsReady));
        Assert.Contains("a street with no points", failure.ToString());
        Assert.DoesNotContain(broken, device.Held);
    }

    /// <summary>The art bakes on worker threads meanwhile, so the bound is wall time, generous for a busy machine.</summary>
    private static void Step(World world, Func<bool> until)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The condition is checked first, so a state already reached costs no step. The short
        // sleep leaves the workers time to bake between steps.
        while (!until() && waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            world.Step(0.02f);
            Thread.Sleep(2);
        }

        Assert.True(until(), "in time");
    }
}

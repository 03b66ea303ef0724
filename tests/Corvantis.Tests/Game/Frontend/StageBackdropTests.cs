namespace Corvantis.Tests;

/// <summary>Of the menu's stage backdrops, only the one shown is on the device, and those a page away while the stage page is open.</summary>
public sealed class StageBackdropTests : IDisposable
{
    private readonly DeviceLedger device = new();
    private readonly PlayedGame game;

    public StageBackdropTests() => game = MenuGame.Open(onStart: world => world.Provide<IRenderer>(device));

    public void Dispose() => game.Dispose();

    private static QV_MainMenuHandler Hub => QV_MainMenuHandler.Instance;

    [Fact]
    public void The_shown_stage_is_on_the_device_its_neighbours_join_it_on_the_stage_page_and_those_out_of_reach_leave()
    {
        var backdrops = Backdrops();
        Assert.Equal(4, backdrops.Count);
        Assert.Equal(0, Hub.stageIndex);
        Assert.Equal([0], OnTheDevice(backdrops));

        game.Click("Compete");
        game.Run(1);
        Assert.Equal([0, 1, 3], OnTheDevice(backdrops));

        // A city's materials get ready under the city's own air, whose switches choose the shader that it is drawn with.
        foreach (var backdrop in OnTheDevice(backdrops).Select(i => backdrops[i]))
        {
            var air = backdrop.Object.Require<Atmosphere>();
            var materials = backdrop.Object.GetAllInChildren<Renderer>(includeInactive: true).SelectMany(renderer => renderer.MaterialsInUse);
            Assert.All(materials, material => Assert.Contains(device.Readied, readied => readied.Material == material && readied.Airs.Contains(air)));
        }

        game.Click("Next Stage");
        game.Run(1);
        Assert.Equal([0, 1, 2], OnTheDevice(backdrops));

        // Art that two cities share stays for the one that still shows, and so does the car parked on the stage.
        var released = device.Released.ToHashSet();
        Assert.NotEmpty(released);
        Assert.All(released, art => Assert.DoesNotContain(art, backdrops[1].Art));
        Assert.Empty(released.Intersect(Bakeable.UsedBy(Hub.createdCars)));

        game.Tap(Key.Escape);
        game.Run(1);
        Assert.Equal([1], OnTheDevice(backdrops));
    }

    private List<ArtOnCall> Backdrops() =>
        [.. game.World.Roots.SelectMany(root => root.GetAllInChildren<ArtOnCall>(includeInactive: true))];

    /// <summary>The backdrops whose every piece of art the device holds.</summary>
    private int[] OnTheDevice(List<ArtOnCall> backdrops)
    {
        var held = backdrops.Select(backdrop => backdrop.Art.Where(art => art is not AudioClip).All(device.Held.Contains)).ToList();
        return [.. Enumerable.Range(0, backdrops.Count).Where(i => held[i])];
    }
}

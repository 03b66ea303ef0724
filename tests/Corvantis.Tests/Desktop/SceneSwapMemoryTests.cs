/*
 * Checks, in a real window, which meshes and textures the renderer holds on the graphics device
 * while one scene gives way to another. Each test shows a first scene made of Art pairs, registers
 * a second one as "After", and starts its load with activation held back. The renderer's Holds is
 * then asked about each piece between played frames, so the order of playing and asking is what
 * gives the checks their meaning. The two tests differ in whether an opaque canvas covers the
 * swap.
 */
using Corvantis.Desktop.Windowing;

namespace Corvantis.Tests.Desktop;

/// <summary>A change of scene behind the loading screen never holds both scenes' art on the graphics device at once.</summary>
[Collection(WindowCollection.Name)]
public sealed class SceneSwapMemoryTests(VirtualDisplay display)
{
    [Fact]
    public void Behind_a_covering_screen_the_old_scenes_own_art_leaves_the_device_before_the_new_scene_arrives_and_shared_art_stays()
    {
        _ = display;
        using var window = new GameWindow(640, 360, waitForDisplay: false);
        using var session = new PhotoSession(window, new() { BakesArt = true }, Quality.Low, Path.GetTempPath());
        session.Game.RunFrames(1);
        var (shared, before, after) = (new Art(0x808080), new Art(0xC04020), new Art(0x2060C0));
        var poster = Texture.Computed(8, 8, _ => Color.Hex(0x203048));
        // Starts transparent so that the world beneath is drawn and its art reaches the device;
        // only afterwards does the cover go to full strength.
        var cover = new CanvasGroup { Alpha = 0 };
        session.Show(() =>
        {
            var screen = new ScreenCanvas("Cover", ScreenLayer.Loading, covers: true) { cover, new Photo(new TextureSprite(poster)).Stretch() };
            screen.KeepAcrossLoads();
            return [Eye(), Box(shared), Box(before), screen];
        });
        session.PlayOnScreen(2);
        cover.Alpha = 1;
        session.PlayOnScreen(1);
        // The baseline: without it, the later checks that the old art is gone would also pass if
        // it had never been uploaded.
        Assert.All(new[] { shared, before }.SelectMany(Pieces).Append(poster), art => Assert.True(session.Renderer.Holds(art)));

        SceneLoader.Register(new("After", () => [Eye(), Box(shared), Box(after)]));
        var load = SceneLoader.LoadAsync("After");
        // Keeps the old scene active, so what leaves the device next leaves because of the cover
        // and not because of the swap itself.
        load.AllowActivation = false;
        session.PlayOnScreen(1);
        Assert.All(Pieces(before), art => Assert.False(session.Renderer.Holds(art)));
        Assert.All(Pieces(shared).Append(poster), art => Assert.True(session.Renderer.Holds(art)));
        session.PlayOnScreen(30);

        // Ready to go in: what both draw, like the screen's picture, never left.
        Assert.All(new[] { shared, after }.SelectMany(Pieces).Append(poster), art => Assert.True(session.Renderer.Holds(art)));
        Assert.All(Pieces(before), art => Assert.False(session.Renderer.Holds(art)));
        load.AllowActivation = true;
        session.PlayOnScreen(2);
        Assert.Equal("After", SceneLoader.ActiveName);
        Assert.All(new[] { shared, after }.SelectMany(Pieces), art => Assert.True(session.Renderer.Holds(art)));
    }

    [Fact]
    public void A_load_that_nothing_covers_keeps_the_old_scenes_art_for_as_long_as_it_shows()
    {
        _ = display;
        using var window = new GameWindow(640, 360, waitForDisplay: false);
        using var session = new PhotoSession(window, new() { BakesArt = true }, Quality.Low, Path.GetTempPath());
        session.Game.RunFrames(1);
        var (before, after) = (new Art(0xC04020), new Art(0x2060C0));
        session.Show(() => [Eye(), Box(before)]);
        session.PlayOnScreen(2);

        SceneLoader.Register(new("After", () => [Eye(), Box(after)]));
        // Activation stays off to the end of the test, so the old scene is still the one on screen
        // when both sets of art are checked.
        SceneLoader.LoadAsync("After").AllowActivation = false;
        session.PlayOnScreen(30);

        Assert.All(new[] { before, after }.SelectMany(Pieces), art => Assert.True(session.Renderer.Holds(art)));
    }

    private sealed record Art(Mesh Mesh, Texture Texture)
    {
        /// <summary>
        /// Builds a mesh and a texture of its own for each Art, so two of them share no device
        /// resource even though their boxes have the same shape.
        /// </summary>
        public Art(uint colour) : this(Mesh.Built(mesh => mesh.Box(Vector3.Zero, Vector3.One)), Texture.Computed(16, 16, _ => Color.Hex(colour)))
        {
        }

    }

    private static Bakeable[] Pieces(Art art) => [art.Mesh, art.Texture];

    private static Material Textured(Texture texture)
    {
        var material = new Material("Unlit");
        material.Set("_MainTex", texture);
        return material;
    }

    private static SceneObject Eye() => new("Eye") { new Camera { Clear = CameraClear.Color, Background = Color.Black } };

    /// <summary>
    /// The object and its material are new at each call, but mesh and texture come from the Art:
    /// passing the same one to both scenes is what makes it shared.
    /// </summary>
    private static SceneObject Box(Art art)
    {
        var box = new SceneObject("Box") { At = new(0, 0, 6) };
        box.Add(new MeshRenderer(art.Mesh, Textured(art.Texture)));
        return box;
    }
}

namespace Corvantis.Engine.Graphics;

/// <summary>The host's means of drawing. A headless game has none.</summary>
public interface IRenderer
{
    /// <summary>Draws every enabled camera and overlay into the window.</summary>
    void DrawFrame();

    /// <summary>Draws one camera now, enabled or not. It may be called while another camera is being drawn.</summary>
    void Render(Camera camera);

    /// <summary>Copies an image, through a material's shader if there is one. No destination means the window.</summary>
    void Blit(Texture source, RenderTexture? destination, Material? material);

    /// <summary>Saves the present frame as a PNG at a multiple of the window's size.</summary>
    void Capture(string path, int scale);

    /// <summary>
    /// Gets ready what the renderer draws with of its own, such as the overlays' shaders, ahead of its first frame: a load that
    /// holds the frame calls it while its art bakes.
    /// </summary>
    void PrepareOwn()
    {
    }

    /// <summary>Puts baked art on the device ahead of a scene that is on its way in.</summary>
    void Prepare(Bakeable art)
    {
    }

    /// <summary>
    /// Says what a scene on its way in will draw, as soon as that is known and before any of it goes to the device: once nothing
    /// of the present scene shows, what only that scene drew can be let go, so that the two are never held together.
    /// </summary>
    void Expect(IReadOnlySet<Bakeable> coming)
    {
    }

    /// <summary>Frees the device's copies of these meshes and pictures; any that is drawn again goes back to the device then.</summary>
    void Release(IEnumerable<Bakeable> art)
    {
    }

    /// <summary>Gets a material's shader ready ahead of a scene that is on its way in.</summary>
    /// <param name="airs">Those that it may be drawn under, each of which may want other code; none for the plain air.</param>
    /// <returns>Whether it is ready; one that is not is being made ready elsewhere and is to be asked about again later.</returns>
    bool Prepare(Material material, IReadOnlyList<Atmosphere> airs) => true;

    /// <summary>Gets ready a material that a camera's whole picture is drawn through on its way to the window.</summary>
    /// <returns>Whether it is ready, as for <see cref="Prepare(Material, IReadOnlyList{Atmosphere})"/>.</returns>
    bool PreparePass(Material material) => true;
}

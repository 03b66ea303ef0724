using SkiaSharp;

namespace Corvantis.Desktop.Drawing;

/// <summary>Draws the current game into the window with OpenGL.</summary>
public sealed partial class WindowRenderer : IRenderer, IDisposable
{
    private readonly Painter painter = new();
    private readonly ScenePass scene;
    private readonly FlatPass flat;
    private readonly List<(float Order, Camera? Camera, IOverlay? Overlay)> layers = [];
    private Surface? standIn;

    public WindowRenderer() => (scene, flat) = (new(painter), new(painter));

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware => painter.IsSoftware;

    /// <summary>While set, frames are not drawn. Cameras that are asked to render still do.</summary>
    public bool SkipsFrames { get; set; }

    /// <summary>
    /// Whether a material's first draws are made on helper contexts before the window's own. It turns on by itself once a first draw
    /// in the window is seen to wait for the driver to build its code.
    /// </summary>
    public bool UsesHelpers { get => painter.UsesHelpers; set => painter.UsesHelpers = value; }

    /// <summary>
    /// While set, getting a material ready waits for the helper contexts instead of asking to be called again: for a host whose
    /// clock is not the wall's, so that a load takes the same frames however long the driver takes.
    /// </summary>
    public bool WaitsForHelpers { get => painter.WaitsForHelpers; set => painter.WaitsForHelpers = value; }

    /// <summary>While set, each pass of a frame is timed into it, at the cost of the device's overlap between passes.</summary>
    public PassTimes? Times
    {
        get;
        set
        {
            field = value;
            value?.Work = () => (painter.DrawCalls, painter.Triangles);
        }
    }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => painter.DrawCalls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => painter.Triangles;

    private Surface Window => standIn ?? new(0, Screen.Width, Screen.Height);

    public void DrawFrame()
    {
        Tidy();
        if (!SkipsFrames)
        {
            DrawClearingForTheNextScene();
        }
    }

    public void Capture(string path, int scale)
    {
        using var picture = Photograph(scale);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>Draws the present frame and reads it back, from the window itself unless it is to be larger.</summary>
    public SKBitmap Photograph(int scale = 1)
    {
        var film = scale > 1 ? new RenderTexture(Screen.Width * scale, Screen.Height * scale) : null;
        standIn = film is null ? null : SurfaceOf(film);
        DrawLayers();
        var picture = new SKBitmap(Window.Width, Window.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Window.Read().CopyTo(picture.GetPixelSpan());
        standIn = null;
        film?.Release();
        return picture;
    }

    public void Dispose()
    {
        stages.ForEach(stage => stage.Dispose());
        flat.Dispose();
        painter.Dispose();
    }

    private Surface SurfaceOf(RenderTexture? target) => target is null ? Window : painter.Textures[target].OpenForDrawing();

    private void DrawLayers()
    {
        (painter.DrawCalls, painter.Triangles) = (0, 0);
        SortLayers();
        bool cleared = false;
        int hiddenBelow = layers.FindLastIndex(layer => layer.Overlay?.HidesBeneath == true);
        for (int i = 0; i < layers.Count; i++)
        {
            var (_, camera, overlay) = layers[i];

            // What a camera draws into a texture may be read later, so only what goes to the window is spared.
            if (i < hiddenBelow && camera?.Target is null)
            {
                continue;
            }

            if (!cleared && camera?.Target is null)
            {
                cleared = true;
                ClearWindowFor(camera);
            }

            try
            {
                if (overlay is not null)
                {
                    var pass = Times?.Begin(overlay.GetType().Name, "overlay");
                    flat.Draw(overlay, Window);
                    End(pass);
                }
                else
                {
                    Render(camera!);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, (object?)overlay ?? camera!);
            }
        }

        if (!cleared)
        {
            ClearWindowFor(null);
        }
    }

    private void End(PassTimes.Pass? pass)
    {
        if (pass is { } begun)
        {
            Times!.End(begun);
        }
    }

    private void ClearWindowFor(Camera? first)
    {
        if (first is null || first.Clear == CameraClear.DepthOnly || first.Viewport != Rect.Unit)
        {
            Window.Bind(Window.Area, Window.Area);
            Surface.Clear(Color.Black);
        }
    }

    /// <summary>Cameras that draw into textures go first, so that whatever shows those textures is up to date.</summary>
    private void SortLayers()
    {
        layers.Clear();
        foreach (var camera in Rendering.Current.Cameras)
        {
            Insert(camera.Target is null ? camera.Order : camera.Order - 1e6f, camera, null);
        }

        foreach (var overlay in Rendering.Current.Overlays)
        {
            Insert(overlay.Order, null, overlay);
        }
    }

    private void Insert(float order, Camera? camera, IOverlay? overlay)
    {
        int at = layers.Count;
        while (at > 0 && layers[at - 1].Order > order)
        {
            at--;
        }

        layers.Insert(at, (order, camera, overlay));
    }
}

namespace Corvantis.Desktop.Drawing;

/// <summary>Draws what is flat: the overlays, and whole images copied through a shader.</summary>
internal sealed class FlatPass(Painter painter) : IDisposable
{
    private static readonly Mesh Sheet = Mesh.Built(mesh =>
        mesh.Quad(new Vector3(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)));

    private readonly Material plainOverlay = new("Overlay");
    private readonly Material plainCopy = new("Copy");
    private readonly ShaderParameters view = new();
    private readonly OverlayList list = new();
    private readonly GpuMesh triangles = GpuMesh.ForOverlay();

    public void Draw(IOverlay overlay, Surface surface)
    {
        list.Clear();
        overlay.Paint(list);
        if (list.Indices.Count == 0)
        {
            return;
        }

        Begin(surface, surface.Area, Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1));
        triangles.Follow(list);
        var scale = surface.Size / Screen.Size;
        for (int i = 0; i < list.Batches.Count; i++)
        {
            var (style, start) = list.Batches[i];
            int end = i + 1 < list.Batches.Count ? list.Batches[i + 1].Start : list.Indices.Count;
            var material = style.Material ?? plainOverlay;
            surface.Clip(style.Clip is { } clip ? Rect.Between(clip.Min * scale, clip.Max * scale) : surface.Area);
            if (Use(material, style.Texture, material.Blend == Blend.Opaque ? Blend.Alpha : material.Blend))
            {
                painter.Draw(triangles, start, end - start);
            }
        }
    }

    /// <summary>Stretches an image over the surface, touching only <paramref name="clip"/>.</summary>
    public void Copy(Texture source, Surface surface, Rect clip, Material? material, Blend blend, bool smoothEdges)
    {
        Begin(surface, clip, Matrix4x4.Identity);
        view.Set("_Texel", new Vector3(1f / source.Width, 1f / source.Height, 0));
        view.Set("_JaggedEdges", smoothEdges ? 1 : 0);
        if (Use(material ?? plainCopy, source, blend))
        {
            painter.Draw(painter.Upload(Sheet), 0, Sheet.Data.Indices.Length);
        }
    }

    /// <summary>
    /// Draws a sheet with each of the plain overlay's variants, bare and textured, in the state that overlays are drawn with: a
    /// software renderer builds their code on the first draw, which would otherwise hold the first frame that shows anything.
    /// </summary>
    /// <param name="clip">What of the surface it may touch, which may be nothing: the driver builds the code all the same.</param>
    public void Rehearse(Surface surface, Rect clip)
    {
        Begin(surface, clip, Matrix4x4.Identity);
        var sheet = painter.Upload(Sheet);
        foreach (var texture in new Texture?[] { null, Painter.White })
        {
            if (Use(plainOverlay, texture, Blend.Alpha))
            {
                painter.Draw(sheet, 0, Sheet.Data.Indices.Length);
            }
        }
    }

    public void Dispose() => triangles.Dispose();

    private void Begin(Surface surface, Rect clip, Matrix4x4 projection)
    {
        surface.Bind(surface.Area, clip);
        Painter.GoFlat();
        view.Set("ViewProjection", projection * surface.Orientation);
        view.Set("Flip", surface.IsFlipped ? -1 : 1);
        view.Set("ViewportSize", new Vector3(Screen.Size, 0));
        view.Set("Time", Time.Elapsed);
    }

    private bool Use(Material material, Texture? texture, Blend blend)
    {
        Painter.SetBlend(blend);
        view.Set("_MainTex", texture);
        return painter.Use(material.Shader, new(material, view, null, Rendering.Current.Globals)) is not null;
    }
}

namespace Corvantis.Engine.Ui;

/// <summary>What graphics paint with: it takes triangles in an element's own space and batches them in window pixels.</summary>
public sealed class Painter
{
    /// <summary>
    /// A graphic whose material has this shader is drawn by the interface's own, which reads the highlight's place
    /// ("_ShineLocation") from the graphic's corners: so every glinting button has a material of its own and yet
    /// shares the screen's one draw call.
    /// </summary>
    public const string GlintShader = "Shine";

    public const string GlintLocation = "_ShineLocation";

    private const float LargestPhasedGlyph = 32;
    private const float ZoomStep = 1.5f;
    private const float LargeArea = 300_000;

    private readonly List<ShownElement> shown = [];
    private OverlayList list = null!;
    private OverlayStyle style;
    private Matrix3x2 toWindow;
    private Vector2 uvOrigin;
    private Vector2 uvPerUnit;
    private Vector2 glint;
    private int frame = -1;

    /// <summary>Window pixels to a unit of the element being painted.</summary>
    public float Scale { get; private set; }

    /// <summary>The scale that pixels are rendered for. It moves in steps, so that a pop or a pulse renders nothing anew.</summary>
    public float RasterScale { get; private set; }

    /// <summary>Whether the element is upright and at its rendered size, so that texels can meet pixels exactly.</summary>
    public bool IsPixelAligned { get; private set; }

    internal Atlas Atlas { get; } = new();

    internal Contour Contour { get; } = new();

    /// <summary>Makes the next triangles plain colour.</summary>
    public void UseSolid() => Use(Atlas.White(list.Batches.Count > 0 ? list.Batches[^1].Style.Texture : null), Rect.Unit);

    /// <summary>Plain colour over a known area: a large one is worth a draw call of its own that reads no texture.</summary>
    public void UseSolid(Rect area)
    {
        if (area.Width * area.Height * Scale * Scale < LargeArea)
        {
            UseSolid();
            return;
        }

        style = style with { Texture = null };
        list.Add(style, [], []);
    }

    /// <summary>Adds a corner and returns its index. Its texture coordinates follow from where it lies.</summary>
    public int Vertex(Vector2 position, Color color) => Vertex(position, position, color);

    public void Triangle(int a, int b, int c)
    {
        list.Indices.Add(a);
        list.Indices.Add(b);
        list.Indices.Add(c);
    }

    public void Quad(Rect rect, Color color) => Quad(rect, color, Matrix3x2.Identity);

    /// <summary>Moves the rectangle's edges onto whole pixels, where that is possible.</summary>
    public Rect Snap(Rect rect)
    {
        if (!IsPixelAligned || rect.IsEmpty)
        {
            return rect;
        }

        var corner = Snap(rect.Min);
        return Rect.Between(corner, corner + Vector2.Max(Vector2.One, Vector2.Round(rect.Size * Scale)) / Scale);
    }

    /// <summary>Makes the next triangles show a region as if it were spread over a rectangle.</summary>
    internal void Use(TextureRegion region, Rect over)
    {
        style = style with { Texture = region.Texture };
        list.Add(style, [], []);
        uvPerUnit = (region.TopRight - region.BottomLeft) / over.Size;
        uvOrigin = region.BottomLeft - over.Min * uvPerUnit;
    }

    internal void Quad(Rect rect, Color color, Matrix3x2 placement)
    {
        int first = list.Vertices.Count;
        foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, new(rect.Max.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y)])
        {
            Vertex(Vector2.Transform(corner, placement), corner, color);
        }

        Triangle(first, first + 1, first + 2);
        Triangle(first, first + 2, first + 3);
    }

    internal void Glyph(Font font, ushort glyph, float size, Vector2 pen, Color color)
    {
        float pixels = MathF.Round(size * RasterScale * 4) / 4;
        int phase = 0;
        if (IsPixelAligned)
        {
            int phases = pixels <= LargestPhasedGlyph ? Atlas.Phases : 1;
            float steps = MathF.Round((pen.X * Scale + toWindow.M31) * phases), whole = MathF.Floor(steps / phases);
            phase = (int)(steps - whole * phases);
            pen = new((whole - toWindow.M31) / Scale, Snap(pen).Y);
        }

        var (region, box) = Atlas.Glyph(font, glyph, pixels, phase);
        var rect = Rect.Between(pen + box.Min / RasterScale, pen + box.Max / RasterScale);
        Use(region, rect);
        Quad(rect, color);
    }

    internal void Paint(Canvas canvas, OverlayList target)
    {
        if (frame != Time.Frame)
        {
            frame = Time.Frame;
            Atlas.ForgetIfFull();
        }

        list = target;
        canvas.Fit();
        canvas.RectTransform.UpdateLayout();
        shown.Clear();
        canvas.Collect(shown);
        var (scale, window) = (canvas.Scale, new Rect(0, 0, Screen.Width, Screen.Height));
        foreach (var (node, clip, inherited, _, _) in shown)
        {
            if (node.Graphic is not { } graphic || inherited.A * graphic.Alpha <= 0 || !Enter(node, scale)
                || node.WorldRect.Grown(graphic.Overhang * Scale).Intersect(clip).IsEmpty)
            {
                continue;
            }

            var material = graphic.Material;
            bool glints = material is { Shader: GlintShader };
            glint = glints && material!.Has(GlintLocation) ? new(material.GetFloat(GlintLocation), 1) : default;
            style = new(null, glints ? null : material, clip == window ? null : clip);
            PaintOrDisable(graphic, graphic.KeepsColor ? Color.White.WithAlpha(inherited.A) : inherited);
        }
    }

    /// <summary>A graphic that throws is reported once and then left out, so that the rest of the screen still shows.</summary>
    private void PaintOrDisable(Graphic graphic, Color inherited)
    {
        try
        {
            graphic.Paint(this, graphic.RectTransform.Rect, graphic.Color * inherited);
        }
        catch (Exception exception)
        {
            graphic.Enabled = false;
            Log.Exception(exception, graphic);
        }
    }

    private bool Enter(RectTransform node, float canvasScale)
    {
        ref readonly var matrix = ref node.LocalToWorld;
        toWindow = new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
        Scale = MathF.Sqrt(MathF.Max(new Vector2(matrix.M11, matrix.M12).LengthSquared(),
            new Vector2(matrix.M21, matrix.M22).LengthSquared()));

        float zoom = Scale / canvasScale;
        RasterScale = canvasScale * (zoom <= 1.2f ? 1 : MathF.Pow(ZoomStep, MathF.Min(4, MathF.Ceiling(MathF.Log(zoom, ZoomStep)))));
        IsPixelAligned = MathF.Abs(matrix.M11 - RasterScale) + MathF.Abs(matrix.M22 - RasterScale) + MathF.Abs(matrix.M12) < 1e-4f;
        return zoom > 0.01f;
    }

    // The small bias keeps a point that lies on a half pixel from flickering between the two sides.
    private Vector2 Snap(Vector2 point) =>
        (Vector2.Round(point * Scale + toWindow.Translation + new Vector2(0.01f)) - toWindow.Translation) / Scale;

    private int Vertex(Vector2 position, Vector2 sampleAt, Color color)
    {
        list.Vertices.Add(new(Vector2.Transform(position, toWindow), uvOrigin + sampleAt * uvPerUnit, color, glint));
        return list.Vertices.Count - 1;
    }
}

using SkiaSharp;
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>Paints a piece's ground from above: asphalt and verges, what its recipe adds, and the shadows of all that stands on it.</summary>
internal static class GroundPicture
{
    public const int Width = 768, Height = 384;
    private const float HalfSpan = 44, Length = City.PieceLength;

    /// <summary>A repeating speckle round mid grey, for the stones in the asphalt.</summary>
    public static Texture Grain { get; } = Texture.Computed(256, 256,
        uv => new Vector3(0.5f + 0.3f * Fractal.Noise(uv.X * 997, uv.Y * 991)).ToColor(), repeats: true);

    public static Vector2 Uv(float x, float z) => new(x / (2 * HalfSpan) + 0.5f, z / Length);

    /// <summary>The ground that all of a city's pieces share, from its colour at (x, z).</summary>
    public static PixelLayer Base(Func<float, float, Vector3> colour) => PixelLayer.Of(Width, Height, (column, row) =>
        new Vector4(colour(((column + 0.5f) / Width - 0.5f) * 2 * HalfSpan, (row + 0.5f) / Height * Length), 1));

    /// <summary>Noise whose two ends meet, so that no piece shows a seam, and which dies away before the picture's sides.</summary>
    public static float Mottle(float x, float z, float sizeX, float sizeZ) => Ramp(HalfSpan, HalfSpan - 8, MathF.Abs(x)) *
        float.Lerp(Fractal.Billows(x / sizeX, z / sizeZ, 3), Fractal.Billows(x / sizeX, (z - Length) / sizeZ, 3), z / Length);

    /// <summary>Worn asphalt: paler in the wheel tracks, darker where oil drips between them and dusty by the kerbs.</summary>
    public static Vector3 Asphalt(Vector3 colour, float x, float z)
    {
        float fromLane = MathF.Abs(Scalar.Repeat(x, 3.5f) - 1.75f);
        float wear = 0.05f * Ramp(0.45f, 0, MathF.Abs(fromLane - 0.85f)) - 0.075f * Ramp(0.55f, 0, fromLane);
        return colour * (1 + wear + 0.045f * Mottle(x, z, 0.5f, 22) + 0.04f * Mottle(x, z, 3, 7) + 0.1f * Ramp(6.8f, 7.4f, MathF.Abs(x)));
    }

    public static void Paint(SKCanvas canvas, PixelLayer shared, PieceDraft draft)
    {
        shared.Draw(canvas, SKRect.Create(Width, Height));
        using var brush = new Brush(canvas);
        brush.Within(Width / 2f, 0, Width / (2 * HalfSpan), Height / Length, () =>
        {
            Repairs(brush, new RandomSource(draft.Solid.Geometry.Vertices.Count));
            draft.GroundStrokes.ForEach(stroke => stroke(brush));
            if (draft.Light.Shade != Vector3.One)
            {
                Shadows(brush, draft);
            }
        });
    }

    private static void Repairs(Brush brush, RandomSource dice)
    {
        brush.Rect(dice.Range(-2, 2) * 3.5f + 0.4f, dice.Between(4, 40), dice.Between(1.5f, 2.7f), dice.Between(5, 16), default, 0.07f);
        float x = dice.Around(5), z = dice.Between(4, 30), drift = dice.Around(1.2f);
        foreach (float track in new[] { x - 0.8f, x + 0.8f })
        {
            brush.Line(track, z, track + drift, z + 22, 0.22f, default, 0.08f);
        }
    }

    private static void Shadows(Brush brush, PieceDraft draft)
    {
        Vector3 shade = draft.Light.Shade;
        Vector2 fall = draft.Light.ShadowFall;
        SKPoint Cast(Vector3 point) => new(point.X + fall.X * MathF.Max(0, point.Y), point.Z + fall.Y * MathF.Max(0, point.Y));

        using var blur = SKImageFilter.CreateBlur(0.13f, 0.18f);
        using var layer = new SKPaint { BlendMode = SKBlendMode.Multiply, ImageFilter = blur };
        brush.Canvas.SaveLayer(layer);
        foreach (Geometry solid in new[] { draft.Solid.Geometry, draft.Near.Geometry, draft.Landmark.Geometry })
        {
            foreach (Vector3[] corners in solid.Indices.Select(i => solid.Vertices[i].Position).Chunk(3).Where(c => c.Any(p => p.Y > 0.2f)))
            {
                SKPoint a = Cast(corners[0]), b = Cast(corners[1]), c = Cast(corners[2]);
                brush.Polygon(shade, 1, a.X, a.Y, b.X, b.Y, c.X, c.Y);
            }
        }
        foreach (var (from, to, thickness) in draft.Cutouts.Wires)
        {
            brush.Line(Cast(from).X, Cast(from).Y, Cast(to).X, Cast(to).Y, thickness * 1.3f, shade);
        }
        var dice = new RandomSource(1);
        foreach (var (foot, width, height, pointed) in draft.Cutouts.Silhouettes)
        {
            // A stack of ragged discs, as the boughs themselves would throw.
            for (float up = 0.1f; up < 1; up += MathF.Min(0.25f, width / height * 0.12f))
            {
                float radius = width * 0.44f * (pointed ? 1.05f - up : MathF.Sin(up * MathF.PI));
                SKPoint at = Cast(foot + new Vector3(dice.Around(radius * 0.3f), up * height, dice.Around(radius * 0.3f)));
                brush.Oval(at.X, at.Y, radius * dice.Between(0.7f, 1.1f), radius * dice.Between(0.7f, 1.1f), shade);
            }
        }
        brush.Blended(SKBlendMode.DstOut, () => ClearEdges(brush));
        foreach (var (from, to) in draft.Solid.Profiles)
        {
            brush.Rect(Cast(from).X, -2, Cast(to).X - Cast(from).X, Length + 4, shade);
        }
        brush.Canvas.Restore();
    }

    // A shadow cannot continue on the next piece, so it melts away before the join.
    private static void ClearEdges(Brush brush)
    {
        brush.Fade(-HalfSpan, -0.5f, 2 * HalfSpan, 4, SKColors.Black, SKColors.Transparent);
        brush.Fade(-HalfSpan, Length + 0.5f, 2 * HalfSpan, -4, SKColors.Black, SKColors.Transparent);
        for (float inset = 1; inset < 9; inset++)
        {
            brush.Rect(-HalfSpan - 1, -1, inset + 1, Length + 2, default, 1 / inset);
            brush.Rect(HalfSpan - inset, -1, inset + 1, Length + 2, default, 1 / inset);
        }
    }
}

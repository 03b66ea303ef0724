/*
 * Builds the triangles for a shape's fill, outline and glow. Trace must run first: it stores the
 * target and measurements and reduces the outline to points, each a corner with two directions.
 * Fill, Outline and Glow then ask Ring for copies of that outline at chosen distances, and Join
 * bridges two copies with triangles. A ring has one vertex per point, in the same order, which is
 * what lets Join pair them by index.
 */
namespace Corvantis.Engine.Ui;

/// <summary>Turns a shape's convex outline into triangles. Edges are smoothed by a ring one pixel wide that fades out.</summary>
internal sealed class Contour
{
    private readonly List<Point> points = [];
    private Painter painter = null!;
    private Rect rect;
    private float radius;
    private float halfPixel;
    private bool needsSmoothing;

    public void Trace(Painter target, Rect bounds, Shape shape)
    {
        (painter, rect, halfPixel) = (target, bounds, 0.5f / target.Scale);
        float shortest = MathF.Min(rect.Width, rect.Height);
        float lean = MathF.Tan(shape.Lean * Scalar.DegToRad) * rect.Height / 2;
        float cut = MathF.Min(shape.Cut, shortest / 2);
        radius = MathF.Min(shape.Radius, shortest / 2 * MathF.Cos(shape.Lean * Scalar.DegToRad));
        needsSmoothing = lean != 0 || cut > 0 || radius > 0 || !painter.IsPixelAligned;

        // Anticlockwise from the bottom. A gradient that holds its last colour needs a seam there, which the fan starts on.
        Span<Vector2> corners = stackalloc Vector2[7];
        int count = 0;
        float seam = rect.Max.X - rect.Width * shape.Fill.Hold;
        // The seam must meet the straight parts of both the top and bottom edges, clear of slants,
        // cuts and arcs; with Hold at 0 it falls on the right side and is skipped.
        bool seamed = MathF.Min(seam - rect.X, rect.Max.X - seam) > MathF.Abs(lean) + radius + cut + 1;
        if (seamed)
        {
            corners[count++] = new(seam, rect.Y);
        }

        corners[count++] = new(rect.Max.X - lean - cut, rect.Y);
        if (cut > 0)
        {
            // The right side runs 2 * lean across over the full height, so this point lies on it
            // at height cut.
            corners[count++] = new(rect.Max.X - lean + 2 * lean * cut / rect.Height, rect.Y + cut);
        }

        corners[count++] = new(rect.Max.X + lean, rect.Max.Y);
        if (seamed)
        {
            corners[count++] = new(seam, rect.Max.Y);
        }

        corners[count++] = new(rect.X + lean, rect.Max.Y);
        corners[count++] = new(rect.X - lean, rect.Y);

        float roundness = MathF.Max(radius, shape.Glow.A > 0 ? shape.GlowSize / 2 : 0) * painter.Scale;
        // A roundness of 16 pixels gives ceil(4 * 1.4) = 6 steps, hence 7 points per rounded
        // corner.
        int steps = Math.Min(24, (int)MathF.Ceiling(MathF.Sqrt(roundness) * 1.4f));
        points.Clear();
        for (int i = 0; i < count; i++)
        {
            AddCorner(corners[(i + count - 1) % count], corners[i], corners[(i + 1) % count], steps);
        }
    }

    public void Fill(Shade shade, Color tint)
    {
        // The solid part stops half a pixel inside and fades out half a pixel outside, which
        // centres the soft edge on the true one.
        int inner = Ring(needsSmoothing ? -halfPixel : 0, shade, tint);
        for (int i = 2; i < points.Count; i++)
        {
            painter.Triangle(inner, inner + i - 1, inner + i);
        }

        if (needsSmoothing)
        {
            Join(inner, Ring(halfPixel, shade, tint.WithAlpha(0)));
        }
    }

    public void Outline(Shade shade, Color tint, float width)
    {
        float pixels = MathF.Max(1, MathF.Round(width * painter.RasterScale));
        // At scale 1 a width of 3 puts rings at 0.5, -0.5, -2.5 and -3.5: two solid pixels between
        // two fading ones. A one-pixel line skips the third ring.
        float depth = MathF.Max(pixels / painter.RasterScale, 2 * halfPixel);
        int ring = Join(Ring(halfPixel, shade, tint.WithAlpha(0)), Ring(-halfPixel, shade, tint));
        if (pixels > 1)
        {
            ring = Join(ring, Ring(halfPixel - depth, shade, tint));
        }

        Join(ring, Ring(-halfPixel - depth, shade, tint.WithAlpha(0)));
    }

    public void Glow(Color color, float size)
    {
        // For a size of 20 the alpha falls from 1 at the edge to 0.5 at 5, 0.14 at 11.6 and 0 at
        // 20.
        ReadOnlySpan<(float Reach, float Strength)> falloff = [(0.25f, 0.5f), (0.58f, 0.14f), (1, 0)];
        int ring = Ring(-halfPixel, color, Color.White);
        foreach (var (reach, strength) in falloff)
        {
            ring = Join(ring, Ring(reach * size, color, Color.White.WithAlpha(strength)));
        }
    }

    private static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    private void AddCorner(Vector2 previous, Vector2 corner, Vector2 next, int steps)
    {
        var (before, after) = (Outward(previous, corner), Outward(corner, next));
        float alignment = Vector2.Dot(before, after);
        // The mitre projects to length 1 on both normals, so moving along it shifts both edges by
        // the same distance; a square bottom-right corner gives (1, -1).
        var mitre = (before + after) / (1 + alignment);
        if (steps == 0 || alignment > 0.999f)
        {
            points.Add(new(corner, mitre, mitre));
            return;
        }

        var turn = Matrix3x2.CreateRotation(MathF.Acos(alignment) / steps);
        for (int step = 0; step <= steps; step++, before = Vector2.TransformNormal(before, turn))
        {
            points.Add(new(corner, mitre, before));
        }
    }

    /// <summary>Adds the outline moved outwards by a distance and returns the index of its first vertex.</summary>
    private int Ring(float distance, Shade shade, Color tint)
    {
        distance = MathF.Max(distance, -MathF.Min(rect.Width, rect.Height) / 2);
        float arc = MathF.Max(radius + distance, 0);
        int last = 0;
        foreach (var (corner, mitre, normal) in points)
        {
            // With radius 8 and distance 0.5, arc is 8.5 and the mitre term -8: the arc's centre
            // stays put and only its radius changes.
            var position = corner + mitre * (distance - arc) + normal * arc;
            last = painter.Vertex(position, shade.At(rect, position) * tint);
        }

        return last + 1 - points.Count;
    }

    private int Join(int from, int to)
    {
        // Starting previous at the last point closes the loop.
        for (int i = 0, previous = points.Count - 1; i < points.Count; previous = i++)
        {
            painter.Triangle(from + previous, from + i, to + i);
            painter.Triangle(from + previous, to + i, to + previous);
        }

        return to;
    }

    private readonly record struct Point(Vector2 Corner, Vector2 Mitre, Vector2 Normal);
}

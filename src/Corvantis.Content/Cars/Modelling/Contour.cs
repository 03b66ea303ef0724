/*
 * Represents a flat convex shape that can be clipped, shrunk, rounded and crossed by lines.
 * Corners come in as centimetres and are kept divided by 100. The factory methods and the
 * reshaping methods all end in Around, which rebuilds the hull, so the anticlockwise order that
 * Edge relies on for its outward normals holds. An instance is not reshaped in place; each
 * operation returns another Contour, which may be empty when a cut leaves nothing.
 */
namespace Corvantis.Content.Cars;

/// <summary>A convex, anticlockwise outline to be projected on a body.</summary>
internal sealed class Contour
{
    /// <summary>
    /// With no points, Min stays at float.MaxValue and Max at float.MinValue, so Min exceeds Max.
    /// </summary>
    private Contour(Vector2[] points)
    {
        Points = points;
        Min = points.Aggregate(new Vector2(float.MaxValue), Vector2.Min);
        Max = points.Aggregate(new Vector2(float.MinValue), Vector2.Max);
    }

    public Vector2[] Points { get; }
    public Vector2 Min { get; }
    public Vector2 Max { get; }
    public Vector2 Centre => (Min + Max) / 2;
    /// <summary>
    /// Repeats the first point to close the outline, so it needs at least one point.
    /// </summary>
    public Vector2[] Loop => [.. Points, Points[0]];

    /// <summary>
    /// Keeps the given order and makes no hull, so it also suits open lines.
    /// </summary>
    public static Vector2[] Line(params (float X, float Y)[] cm) => [.. cm.Select(p => new Vector2(p.X, p.Y) / 100)];

    /// <summary>Corners in centimetres, in any order.</summary>
    public static Contour Cm(params (float X, float Y)[] corners) => Around(Line(corners));

    /// <summary>The right-hand corners, in centimetres, of an outline that spans the centre line.</summary>
    public static Contour Across(params (float X, float Y)[] corners) => Cm([.. corners, .. corners.Select(p => (-p.X, p.Y))]);

    public static Contour Box(float left, float bottom, float right, float top) =>
        Cm((left, bottom), (right, bottom), (right, top), (left, top));

    public static Contour Oval(float x, float y, float radiusX, float radiusY, int sides = 14) => Cm([
        .. Enumerable.Range(0, sides).Select(i => MathF.SinCos(MathF.Tau * i / sides))
            .Select(turn => (x + turn.Cos * radiusX, y + turn.Sin * radiusY))]);

    /// <summary>The convex hull of some points.</summary>
    public static Contour Around(IEnumerable<Vector2> points)
    {
        var sorted = points.ToList();
        sorted.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new List<Vector2>();
        // The first pass builds the lower side from left to right, and the second, over the
        // reversed list, the upper side back again. With no points the loop is skipped, and a
        // single point ends as an empty outline.
        for (int half = 0; half < 2 && sorted.Count > 0; half++, sorted.Reverse())
        {
            int start = hull.Count;
            foreach (var point in sorted)
            {
                // Drops the last point unless the path turns left there, which also removes points
                // on a straight line. Counting from start keeps the second pass from eating into
                // the first.
                while (hull.Count >= start + 2 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 1e-7f)
                {
                    hull.RemoveAt(hull.Count - 1);
                }

                hull.Add(point);
            }

            // The last point of each half is also the first of the other, so it is left out here.
            hull.RemoveAt(hull.Count - 1);
        }

        return new([.. hull]);
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Edge <paramref name="index"/> as an outward normal and its distance from the origin.</summary>
    public (Vector2 Normal, float Offset) Edge(int index)
    {
        var along = Vector2.Normalize(Points[(index + 1) % Points.Length] - Points[index]);
        // Turns the edge a quarter clockwise: a bottom edge running along (1, 0) gets (0, -1),
        // which points out of an anticlockwise outline.
        var normal = new Vector2(along.Y, -along.X);
        return (normal, Vector2.Dot(normal, Points[index]));
    }

    /// <summary>Softens every sharp corner over some centimetres.</summary>
    public Contour Rounded(float cm) => Around(Points.SelectMany<Vector2, Vector2>((corner, i) =>
    {
        Vector2 back = Points[(i + Points.Length - 1) % Points.Length] - corner, on = Points[(i + 1) % Points.Length] - corner;
        // A cosine below -.88 means the corner opens wider than about 152 degrees, too blunt to
        // need softening.
        if (Vector2.Dot(Vector2.Normalize(back), Vector2.Normalize(on)) < -.88f)
        {
            return [corner];
        }

        // The cut is capped at 45% of the side, so the cuts from its two ends cannot meet.
        back *= MathF.Min(cm / 100 / back.Length(), .45f);
        on *= MathF.Min(cm / 100 / on.Length(), .45f);
        // The middle point is the halfway point of a quadratic curve with the corner as its
        // control point. Cuts under 2.5 cm get a plain bevel.
        return cm < 2.5f ? [corner + back, corner + on] : [corner + back, corner + (back + on) / 4, corner + on];
    }));

    /// <summary>The outline with every edge moved inwards by some centimetres.</summary>
    public Contour Inset(float cm) => Enumerable.Range(0, Points.Length).Select(Edge)
        .Aggregate(this, (rest, edge) => rest.Behind(edge.Normal, edge.Offset - cm / 100));

    /// <summary>What lies to the left of the line running through two points.</summary>
    public Contour LeftOf(Vector2 from, Vector2 to)
    {
        // The normal points to the right of the direction of travel, and Behind keeps the other
        // side. The two points must differ, or there is no direction to normalise.
        var normal = Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));
        return Behind(normal, Vector2.Dot(normal, from));
    }

    /// <summary>The stretch of an endless line that lies inside the outline; empty when it misses.</summary>
    public Vector2[] Chord(Vector2 through, Vector2 direction)
    {
        // Both limits are multiples of direction, measured from through. Edges the line heads out
        // of lower leave, and edges it heads into raise enter; a parallel edge matters only if the
        // line lies outside it.
        float enter = -100, leave = 100;
        for (int i = 0; i < Points.Length; i++)
        {
            var (normal, offset) = Edge(i);
            float closing = Vector2.Dot(normal, direction), room = offset - Vector2.Dot(normal, through);
            if (closing > 1e-6f)
            {
                leave = MathF.Min(leave, room / closing);
            }
            else if (closing < -1e-6f)
            {
                enter = MathF.Max(enter, room / closing);
            }
            else if (room < 0)
            {
                return [];
            }
        }

        // Stretches of .01 or less count as a miss, as do those where enter passes leave.
        return leave - enter > .01f ? [through + direction * enter, through + direction * leave] : [];
    }

    /// <summary>
    /// Keeps the part where the dot product with normal is at most offset. A corner exactly on the
    /// line is kept once, as the product below is then zero.
    /// </summary>
    private Contour Behind(Vector2 normal, float offset)
    {
        var kept = new List<Vector2>();
        for (int i = 0; i < Points.Length; i++)
        {
            Vector2 a = Points[i], b = Points[(i + 1) % Points.Length];
            float here = Vector2.Dot(normal, a) - offset, there = Vector2.Dot(normal, b) - offset;
            if (here <= 0)
            {
                kept.Add(a);
            }

            if (here * there < 0)
            {
                // The two signed distances give the crossing point: -1 and 3 put it a quarter of
                // the way from a to b.
                kept.Add(Vector2.Lerp(a, b, here / (here - there)));
            }
        }

        return Around(kept);
    }
}

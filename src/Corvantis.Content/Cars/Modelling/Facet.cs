namespace Corvantis.Content.Cars;

/// <summary>A corner of a facet. <c>Grid</c> is where it lay before its shell was bent into shape.</summary>
internal readonly record struct SkinPoint(Vector3 Position, Vector3 Normal, Vector3 Grid = default, float Shade = 1)
{
    public static SkinPoint Lerp(in SkinPoint a, in SkinPoint b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t),
        Vector3.Lerp(a.Grid, b.Grid, t), float.Lerp(a.Shade, b.Shade, t));

    public SkinPoint Moved(Vector3 by) => this with { Position = Position + by };
}

/// <summary>The part of a car that a facet belongs to, which decides the vinyl it carries.</summary>
internal enum BodyPanel
{
    Other,
    Side,
    Deck,
    Bonnet,
    Roof,
}

/// <summary>One convex, nearly flat polygon of a model.</summary>
internal sealed class Facet
{
    public Facet(SkinPoint[] points, Finish finish, BodyPanel panel = BodyPanel.Other)
    {
        (Points, Finish, Panel) = (points, finish, panel);
        Min = Max = points[0].Position;
        foreach (var point in points)
        {
            Min = Vector3.Min(Min, point.Position);
            Max = Vector3.Max(Max, point.Position);
            Facing += point.Normal / points.Length;
        }
    }

    public SkinPoint[] Points { get; }
    public Finish Finish { get; }
    public BodyPanel Panel { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Facing { get; }

    /// <summary>Set once a cut has replaced this facet with its pieces.</summary>
    public bool IsGone { get; set; }

    /// <summary>The part of a polygon where <paramref name="distance"/> is negative; empty when there is none.</summary>
    public static SkinPoint[] Clip(SkinPoint[] points, Func<SkinPoint, float> distance)
    {
        const float Slack = 1e-5f;
        Span<float> distances = stackalloc float[points.Length];
        bool anyIn = false, anyOut = false;
        for (int i = 0; i < points.Length; i++)
        {
            distances[i] = distance(points[i]);
            anyIn |= distances[i] < -Slack;
            anyOut |= distances[i] > Slack;
        }
        if (!anyIn || !anyOut) return anyIn ? points : [];

        var kept = new List<SkinPoint>(points.Length + 1);
        for (int i = 0; i < points.Length; i++)
        {
            int next = (i + 1) % points.Length;
            var (here, there) = (distances[i], distances[next]);
            if (here <= Slack) kept.Add(points[i]);
            if (MathF.Min(here, there) < -Slack && MathF.Max(here, there) > Slack)
            {
                kept.Add(SkinPoint.Lerp(points[i], points[next], here / (here - there)));
            }
        }
        return [.. kept];
    }
}

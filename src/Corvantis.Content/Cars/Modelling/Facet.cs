/*
 * Holds a polygon with its bounds and mean normal, worked out once in the constructor so that a
 * viewpoint can reject it cheaply. Clip trims a polygon against one line at a time, and Facade.Cut
 * chains it over the edges of an outline. Cutting makes new facets and marks the old one as gone.
 */
namespace Corvantis.Content.Cars;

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
            // The mean is not normalised, so it shortens as the corner normals diverge.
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
        // Corners this close to the line count as lying on it, which avoids sliver pieces.
        const float Slack = 1e-5f;
        Span<float> distances = stackalloc float[points.Length];
        bool anyIn = false, anyOut = false;
        for (int i = 0; i < points.Length; i++)
        {
            distances[i] = distance(points[i]);
            anyIn |= distances[i] < -Slack;
            anyOut |= distances[i] > Slack;
        }

        if (!anyIn || !anyOut)
        {
            // An untouched polygon comes back as the same array; Facade.Cut compares references to
            // tell that nothing needs splitting.
            return anyIn ? points : [];
        }

        Span<SkinPoint> kept = stackalloc SkinPoint[points.Length * 2];
        int count = 0;
        for (int i = 0; i < points.Length; i++)
        {
            int next = (i + 1) % points.Length;
            var (here, there) = (distances[i], distances[next]);
            if (here <= Slack)
            {
                kept[count++] = points[i];
            }

            if (MathF.Min(here, there) < -Slack && MathF.Max(here, there) > Slack)
            {
                // Distances of -1 and 3 give .25, a quarter of the way to the next corner.
                kept[count++] = SkinPoint.Lerp(points[i], points[next], here / (here - there));
            }
        }

        return kept[..count].ToArray();
    }
}

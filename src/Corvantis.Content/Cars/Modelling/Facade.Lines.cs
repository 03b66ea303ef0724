/*
 * Draws ribbons on the bodywork as seen from the facade's viewpoint. Stroke takes points with
 * sideways directions from Stations, probes the body under them with Find and joins neighbouring
 * rows into quads; Hatch works out parallel chords of a cut-out and hands each to Stroke. Find
 * skips facets that a cut has taken, so a ribbon lies on what earlier cuts have left. The quads go
 * straight to the skin and replace nothing below them.
 */
namespace Corvantis.Content.Cars;

internal sealed partial class Facade
{
    /// <summary>Lays a ribbon along a path; width and lift in centimetres. A soft ribbon fades towards its edges.</summary>
    public Facade Stroke(Vector2[] path, float width, Finish finish, float lift = .3f, bool soft = false)
    {
        if (path.Length < 2)
        {
            return this;
        }

        // Twice the width, in metres. The longest mitre reaches one width from the path, so the
        // box covers the outer lanes too. The list is made before any quad is added, so a ribbon
        // cannot land on itself.
        var margin = new Vector2(width / 50);
        var under = Seen(path.Aggregate(Vector2.Min) - margin, path.Aggregate(Vector2.Max) + margin);
        float[] lanes = soft ? [-.5f, 0, .5f] : [-.5f, .5f];

        SkinPoint[]? previous = null;
        foreach (var (at, side) in Stations(path))
        {
            var middle = Find(under, at);
            // Without body under the middle the row is null, which breaks the ribbon; it starts
            // afresh at the next station that hits.
            var row = middle is null ? null : Array.ConvertAll(lanes, lane =>
            {
                var offset = side * (lane * width / 100);
                // At an edge or a step the ribbon keeps the plane of its middle rather than jumping to another surface.
                var point = Find(under, at + offset) is { } found
                    && Vector3.Distance(found.Position, middle.Value.Position) < width / 20
                    ? found : middle.Value.Moved(view.Across * offset.X + view.Up * offset.Y);
                return point.Moved(point.Normal * (lift / 100)) with { Shade = soft && lane != 0 ? .12f : 1 };
            });
            if (previous is not null && row is not null)
            {
                for (int i = 1; i < row.Length; i++)
                {
                    skin.Add(finish, previous[i - 1], previous[i], row[i], row[i - 1]);
                }
            }

            previous = row;
        }

        return this;
    }

    /// <summary>Fills a cut-out with parallel bars; the angle is in degrees from the horizontal, the rest in centimetres.</summary>
    public Facade Hatch(float degrees, float pitch, float width, Finish finish, float lift = .8f)
    {
        if (skin.Detail == CarDetail.Far)
        {
            return this;
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var inner = Border.Inset(.2f);
        // Half the border's diagonal in centimetres over the pitch: .5 m at a pitch of 5 gives 5,
        // so eleven bars, the middle one through the centre.
        int count = (int)((Border.Max - Border.Min).Length() * 50 / pitch);
        for (int i = -count; i <= count; i++)
        {
            var through = Border.Centre + new Vector2(-sin, cos) * (i * pitch / 100);
            // Only when the first coordinate is x does a negative value mean crossing the centre
            // line; in a side view it is merely a negative z.
            if (Border.Min.X < 0 && view.Across == Vector3.UnitX)
            {
                inner = inner.LeftOf(new(1e-4f, 1), new(1e-4f, 0));
            }

            Stroke(inner.Chord(through, new(cos, sin)), width, finish, lift);
        }

        return this;
    }

    /// <summary>The point of the bodywork nearest the viewer at these coordinates.</summary>
    public SkinPoint? Find(Vector2 at) => Find(Seen(at, at), at);

    private SkinPoint? Find(List<Facet> among, Vector2 at)
    {
        SkinPoint? nearest = null;
        foreach (var facet in among)
        {
            if (!view.Sees(facet, at, at))
            {
                continue;
            }

            var points = facet.Points;
            var origin = view.Flatten(points[0]);
            for (int i = 2; i < points.Length; i++)
            {
                Vector2 b = view.Flatten(points[i - 1]) - origin, c = view.Flatten(points[i]) - origin;
                float area = Contour.Cross(b, c);
                // Seen edge-on, a triangle has no area to divide by.
                if (MathF.Abs(area) < 1e-9f)
                {
                    continue;
                }

                float u = Contour.Cross(at - origin, c) / area, v = Contour.Cross(b, at - origin) / area;
                // The slack lets a point on an edge shared by two triangles hit despite rounding.
                if (u < -1e-3f || v < -1e-3f || u + v > 1.001f)
                {
                    continue;
                }

                // Equals the first corner plus u and v times the two edges: with both at .25 it
                // goes halfway along the far edge, then halfway out to it. The floor on the
                // divisor covers a hit on the first corner itself.
                var hit = SkinPoint.Lerp(points[0], SkinPoint.Lerp(points[i - 1], points[i], v / MathF.Max(u + v, 1e-6f)), u + v);
                if (nearest is null || Vector3.Dot(hit.Position - nearest.Value.Position, view.Out) > 0)
                {
                    nearest = hit;
                }
            }
        }

        return nearest;
    }

    /// <summary>Points along a path, close enough to follow the body, each with its mitred sideways direction.</summary>
    private IEnumerable<(Vector2 At, Vector2 Side)> Stations(Vector2[] path)
    {
        bool closed = path[0] == path[^1];
        int runs = path.Length - 1;
        float step = skin.Detail == CarDetail.Full ? .07f : .14f;
        Vector2 SideOf(int run)
        {
            // A closed path wraps, so its first and last stations get the same mitre; an open one
            // repeats its end run. Neighbouring points must differ, or the run has no direction.
            run = closed ? (run + runs) % runs : Math.Clamp(run, 0, runs - 1);
            var along = Vector2.Normalize(path[run + 1] - path[run]);
            return new(-along.Y, along.X);
        }

        for (int i = 0; i <= runs; i++)
        {
            Vector2 before = SideOf(i - 1), after = SideOf(i);
            // Keeps the width even round a bend: a right angle gives a side 1.41 long. The floor
            // of .5 caps it at 2 in sharp turns.
            yield return (path[i], (before + after) / MathF.Max(1 + Vector2.Dot(before, after), .5f));
            // At full detail a run of .2 m makes 3 pieces, so two stations are added between its
            // ends.
            int pieces = i < runs ? (int)MathF.Ceiling(Vector2.Distance(path[i], path[i + 1]) / step) : 0;
            for (int piece = 1; piece < pieces; piece++)
            {
                yield return (Vector2.Lerp(path[i], path[i + 1], (float)piece / pieces), after);
            }
        }
    }
}

namespace Corvantis.Content.Cars;

/// <summary>The right half of a round-edged box without a floor, bent into a body or a cabin.</summary>
/// <remarks>Normals are measured from within each bent facet, so a kink on a grid line becomes a crisp crease.</remarks>
internal abstract class Shell
{
    /// <summary>Grid lines of the flat faces. The rounded edges lie beyond the last column and row and both end stations.</summary>
    protected abstract (float[] Columns, float[] Rows, float[] Stations) Grid(CarDetail detail);

    /// <summary>Radii of the rounded edges: sideways, upwards, at the tail and at the nose.</summary>
    protected abstract (float Side, float Top, float Rear, float Front) Radii { get; }

    public abstract Vector3 Bend(Vector3 grid);

    /// <summary>The panel at a point of the box's face, given that face's outward direction.</summary>
    protected abstract BodyPanel PanelAt(Vector3 onBox, Vector3 face);

    public List<Facet> Build(CarDetail detail, Finish finish)
    {
        var (columns, rows, stations) = Grid(detail);
        var (side, top, rear, front) = Radii;
        Vector3 low = new(0, 0, stations[0]), high = new(columns[^1], rows[^1], stations[^1]);
        float[] edge = detail == CarDetail.Full ? [.268f, .577f, 1] : [1];
        float[] xs = [.. columns, .. edge.Select(t => high.X + side * t)];
        float[] ys = [.. rows, .. edge.Select(t => high.Y + top * t)];
        float[] zs = [.. edge.Select(t => low.Z - rear * t).Reverse(), .. stations, .. edge.Select(t => high.Z + front * t)];

        Vector3 Round(Vector3 onBox)
        {
            Vector3 core = Vector3.Clamp(onBox, low, high), radii = new(side, top, onBox.Z < low.Z ? rear : front);
            return core + Vector3.Normalize((onBox - core) / radii) * radii;
        }

        SkinPoint Corner(Vector3 at, Vector3 first, Vector3 second, float sign)
        {
            const float Step = 6e-4f;
            Vector3 grid = Round(at), position = Bend(grid);
            var normal = Vector3.Cross(Bend(Round(at + first * Step)) - position, Bend(Round(at + second * Step)) - position);
            return new(position, Vector3.Normalize(normal) * sign, grid);
        }

        var facets = new List<Facet>();
        void Face(Vector3 origin, Vector3 u, float[] us, Vector3 v, float[] vs)
        {
            for (int i = 1; i < us.Length; i++)
            {
                for (int j = 1; j < vs.Length; j++)
                {
                    facets.Add(new([
                        Corner(origin + u * us[i - 1] + v * vs[j - 1], u, v, 1),
                            Corner(origin + u * us[i] + v * vs[j - 1], -u, v, -1),
                        Corner(origin + u * us[i] + v * vs[j], -u, -v, 1), Corner(origin + u * us[i - 1] + v * vs[j], u, -v, -1),
                    ], finish, PanelAt(origin + u * us[i] + v * vs[j], Vector3.Cross(u, v))));
                }
            }
        }

        Face(Vector3.UnitY * ys[^1], Vector3.UnitZ, zs, Vector3.UnitX, xs);
        Face(Vector3.UnitX * xs[^1], Vector3.UnitY, ys, Vector3.UnitZ, zs);
        Face(Vector3.UnitZ * zs[^1], Vector3.UnitX, xs, Vector3.UnitY, ys);
        Face(Vector3.UnitZ * zs[0], Vector3.UnitY, ys, Vector3.UnitX, xs);
        return facets;
    }

    protected static float[] Spread(float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps))];
}

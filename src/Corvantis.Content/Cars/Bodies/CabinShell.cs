namespace Corvantis.Content.Cars;

/// <summary>Bends a box into the glasshouse: its top follows the roof line from the rear deck over to the bonnet.</summary>
internal sealed class CabinShell(BodyShape body, CabinShape cabin) : Shell
{
    private const float Crown = .055f;

    private readonly float depth = cabin.Roof.Peak - body.Shoulder[cabin.Roof.End] + .16f;

    public float HalfWidth { get; } = body.Width / 2 - cabin.Inset;
    public float Belt { get; } = body.Shoulder[(cabin.Roof.Start + cabin.Roof.End) / 2];

    protected override (float Side, float Top, float Rear, float Front) Radii => (.1f, .065f, .09f, .03f);

    /// <summary>The line where the flat side meets the rounded edge of the roof, as (z, y).</summary>
    public IEnumerable<Vector2> Gutter(CarDetail detail) => Grid(detail).Stations
        .Select(z => Bend(new(HalfWidth, depth - Radii.Top, z))).Select(point => new Vector2(point.Z, point.Y));

    /// <summary>A point of the roof; <paramref name="across"/> runs from 0 in the middle to 1 at the side.</summary>
    public Vector3 Top(float across, float z) => Bend(new(across * HalfWidth, depth, z));

    /// <summary>The outline (x, z) in which the cabin stands on a deck of the given height.</summary>
    public Contour Footprint(Func<float, float, float> deck)
    {
        var points = new List<Vector2>();
        foreach (float across in new[] { 0, .45f, .75f, .95f })
        {
            var above = Spread(cabin.Roof.Start + .1f, cabin.Roof.End, 120)
                .Where(z => Top(across, z) is var p && p.Y > deck(p.X, p.Z) + .02f).ToList();
            foreach (float z in across < .9f ? [above[0], above[^1]] : Spread(above[0], above[^1], 5))
            {
                var top = Top(across, z);
                var foot = Bend(new(across * HalfWidth, depth - (top.Y - deck(top.X, top.Z)), z));
                points.AddRange(new(foot.X, foot.Z), new(-foot.X, foot.Z));
            }
        }

        return Contour.Around(points);
    }

    public override Vector3 Bend(Vector3 grid)
    {
        var roof = cabin.Roof;
        float across = grid.X / HalfWidth, bow = across * across;
        float y = grid.Y - depth + roof[grid.Z] - Crown * bow, rise = y - Belt;
        float share = (grid.Z - roof.Start) / (roof.End - roof.Start);
        float front = MathF.Max(0, share * 2 - 1), rear = MathF.Max(0, 1 - share * 2);
        (front, rear) = (front * front, rear * rear);

        float halfWidth = HalfWidth - cabin.Lean * rise * (1 + .35f * rise) - cabin.Taper * rear - .025f * front;
        return new(across * halfWidth, y, grid.Z - cabin.Bow * bow * front + (.12f * bow + cabin.Rake * rise) * rear);
    }

    protected override BodyPanel PanelAt(Vector3 onBox, Vector3 face) => face.Y > 0 ? BodyPanel.Roof : BodyPanel.Other;

    protected override (float[] Columns, float[] Rows, float[] Stations) Grid(CarDetail detail)
    {
        var (side, top, rear, front) = Radii;
        var (columns, rows, steps) = detail switch { CarDetail.Full => (4, 3, 26), CarDetail.Near => (2, 2, 14), _ => (1, 1, 7) };
        return (Spread(0, HalfWidth - side, columns), Spread(0, depth - top, rows),
            Spread(cabin.Roof.Start + rear, cabin.Roof.End - front, steps));
    }
}

namespace Corvantis.Content.Cars;

/// <summary>Bends a box into the body below the windows: bonnet, wings, flanks, nose and tail.</summary>
internal sealed class BodyShell(BodyShape shape) : Shell
{
    private const float Crown = .045f;

    // Insets against the share of the body's height. Their creases lie on the grid's rows.
    private static readonly Profile Flank = new((0, .045f, 0), (.2f, .012f, 0), (.5f, .012f, .25f), (.78f, 0, 0), (1, .065f, 0));
    private static readonly Profile NoseSection = new((0, .02f, 0), (.2f, .03f, .1f), (.6f, 0, .3f), (1, .02f, 0));
    private static readonly Profile TailSection =
        new((0, .13f, 0), (.2f, .035f, 0), (.44f, 0, 0), (.5f, .045f, 0), (.78f, .06f, 0), (1, .02f, 0));

    private readonly float halfWidth = shape.Width / 2, halfLength = shape.Length / 2;
    private readonly float depth = shape.Shoulder[0] - shape.Floor;
    private readonly float cowl = shape.Cabin?.Roof.End ?? shape.Length;

    protected override (float Side, float Top, float Rear, float Front) Radii => (.135f, .08f, .075f, .16f);

    /// <summary>The height of the bonnet, door tops or boot lid.</summary>
    public float Deck(float x, float z)
    {
        float across = x / halfWidth;
        float bonnet = Profile.Fade(cowl - .9f, cowl + .1f, z) * (1 - .8f * Profile.Fade(halfLength - .8f, halfLength + .1f, z));
        float valley = shape.Valley * (bonnet + .45f * Profile.Fade(shape.RearAxle + .7f, shape.RearAxle, z));
        float bulge = shape.Bulge * bonnet * Math.Clamp((.48f - across) / .12f, 0, 1);
        float kick = shape.Kick * Square(MathF.Max(0, 1 - (z + halfLength) / .5f)) * (1 - .7f * Square(Square(across)));
        return shape.Shoulder[z] + Crown * (1 - across * across) + kick + bulge - valley * (1 - Profile.Fade(.15f, .9f, across));
    }

    public float Floor(float z) =>
        float.Lerp(shape.Floor, shape.TailFloor, Profile.Fade(shape.RearAxle + .4f, -halfLength + .1f, z));

    /// <summary>Where the tail's surface lies at a point of the rear view.</summary>
    public float TailAt(float x, float y) =>
        Bend(new(MathF.Abs(x) * 1.1f, depth * (y - shape.TailFloor) / (Deck(x, -halfLength) - shape.TailFloor), -halfLength)).Z;

    /// <summary>A point on the lower edge of the nose, from the centre line (0) round to the front wheel (1).</summary>
    public Vector3 Chin(float share)
    {
        var (side, _, _, front) = Radii;
        var (sin, cos) = MathF.SinCos(Math.Clamp(share * 2 - 1, 0, 1) * MathF.PI / 2);
        return Bend(new(MathF.Min(share * 2, 1) * (halfWidth - side) + sin * side, 0, halfLength - front + cos * front));
    }

    public override Vector3 Bend(Vector3 grid)
    {
        float across = grid.X / halfWidth, up = grid.Y / depth;
        float y = float.Lerp(Floor(grid.Z), Deck(grid.X, grid.Z), up);

        float nose = Square(MathF.Max(0, 1 - (halfLength - grid.Z) / 1.5f));
        float tail = Square(MathF.Max(0, 1 - (halfLength + grid.Z) / 1.1f));
        float sweep = .7f * Square(across) + .3f * Square(Square(across));
        float z = grid.Z - nose * (shape.NoseSweep * sweep + NoseSection[up] * shape.Sculpt + shape.NoseLean * up * up)
            + tail * (shape.TailSweep * sweep + TailSection[up] * shape.Sculpt + shape.TailLean * up * up);

        float doors =
            Profile.Fade(shape.RearAxle, shape.RearAxle + .9f, z) * Profile.Fade(shape.FrontAxle, shape.FrontAxle - .9f, z);
        float hollow = up is > .2f and < .78f ? MathF.Sin(MathF.PI * (up - .2f) / .58f) : 0;
        float inset = shape.Sculpt * (.022f + Flank[up]) + doors * (shape.Waist + shape.Scallop * hollow);

        // Round each arch the flank flattens into a plane, so that the opening is a clean circle.
        float axle = z > (shape.FrontAxle + shape.RearAxle) / 2 ? shape.FrontAxle : shape.RearAxle;
        float fromWheel = new Vector2(z - axle, y - shape.TyreRadius).Length() - shape.TyreRadius;
        inset = float.Lerp(inset, .012f + .03f * Square(1 - up), .85f * Profile.Fade(.5f, -.05f, fromWheel));

        // The lower tail tucks in, so that the chase camera sees the tyres.
        float tuck = .15f * Square(1 - up) * Profile.Fade(shape.RearAxle + .1f, shape.RearAxle - .7f, z);
        inset += shape.Sculpt * (.06f * nose * nose + .045f * tail + tuck);
        return new(across * (halfWidth - inset), y, z);
    }

    protected override BodyPanel PanelAt(Vector3 onBox, Vector3 face) =>
        face.X > 0 ? BodyPanel.Side
        : face.Y > 0 ? onBox.Z > cowl - .5f ? BodyPanel.Bonnet : BodyPanel.Deck
        : face.Z > 0 && onBox.Y > depth * .6f ? BodyPanel.Bonnet
        : BodyPanel.Other;

    protected override (float[] Columns, float[] Rows, float[] Stations) Grid(CarDetail detail)
    {
        var (side, top, rear, front) = Radii;
        (float[] columns, float[] rows, int steps) = detail switch
        {
            CarDetail.Full => ([0, .18f, .36f, .48f, .58f, .67f, .76f], [0, .2f, .32f, .44f, .5f, .59f, .69f, .78f], 30),
            CarDetail.Near => ([0, .36f, .48f], [0, .2f, .44f, .5f, .78f], 14),
            _ => (new float[] { 0 }, new[] { 0, .44f }, 5),
        };
        return ([.. columns.Select(share => share * halfWidth), halfWidth - side],
            [.. rows.Select(share => share * depth), depth - top], Spread(rear - halfLength, halfLength - front, steps));
    }

    private static float Square(float value) => value * value;
}

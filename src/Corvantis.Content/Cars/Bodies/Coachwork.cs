/*
 * Builds the right half of one vehicle at one level of detail. The constructor takes the painted
 * panels from the shell, copies them into Skin, hands the same list to four facades and raises the
 * cabin if the shape has one. A design then dresses the facades in centimetres, while the shape
 * itself is in metres, hence the factors of 100. Complete comes last: it cuts the wheel arches
 * through Side and closes the underside, so ArchLip must be set before it.
 */
namespace Corvantis.Content.Cars;

/// <summary>The right half of a vehicle and the tools, all measuring in centimetres, that a design dresses it with.</summary>
internal sealed partial class Coachwork
{
    private readonly BodyShape shape;
    private readonly BodyShell body;
    private readonly List<Facet> panels;

    public Coachwork(BodyShape shape, CarDetail detail)
    {
        this.shape = shape;
        body = new(shape);
        Skin = new(detail);
        Unmirrored = new(detail);
        panels = body.Build(detail, Finish.Paint);
        Skin.Facets.AddRange(panels);
        Nose = new(Skin, panels, Viewpoint.Front(shape.FrontAxle + .12f));
        Tail = new(Skin, panels, Viewpoint.Rear(shape.RearAxle - shape.TyreRadius));
        Side = new(Skin, panels, Viewpoint.Side(shape.Width * .3f));
        Top = new(Skin, panels, Viewpoint.Top(.5f));
        // A shape may have no cabin; a design for such a shape must not call Bonnet at full
        // detail, which reads the cabin's roof unchecked.
        if (shape.Cabin is { } cabinShape)
        {
            RaiseCabin(cabinShape);
        }
    }

    public BodyShape Shape => shape;
    public float NoseHeight => shape.Shoulder[shape.Length / 2] * 100;
    public Skin Skin { get; }

    /// <summary>What must not be mirrored, such as the characters of the number plate.</summary>
    public Skin Unmirrored { get; }

    public Facade Nose { get; }
    public Facade Tail { get; }
    public Facade Side { get; }
    public Facade Top { get; }

    /// <summary>The finish and the width of the lips round the wheel arches.</summary>
    public (Finish Finish, float Width) ArchLip { get; set; } = (Finish.Paint, 2.5f);

    private bool IsFar => Skin.Detail == CarDetail.Far;
    private bool IsFull => Skin.Detail == CarDetail.Full;
    /// <summary>
    /// Leaves 3.2 cm round the tyre: a radius of .34 gives .372. Doors uses it too, to keep the
    /// shut lines off the rear arch.
    /// </summary>
    private float ArchRadius => shape.TyreRadius + .032f;

    /// <summary>Opens the wheel arches and closes the underside; the last step of every design.</summary>
    public void Complete()
    {
        OpenArch(shape.FrontAxle);
        OpenArch(shape.RearAxle);
        // The slab ends 1 cm inboard of the back walls that OpenArch sets 5 cm inside the tyre, so
        // the two don't meet in one plane.
        float inner = shape.Width / 2 - shape.TyreWidth - .06f, end = shape.Length / 2 - .22f, low = shape.Floor + .01f;
        Skin.Slab(Contour.Around([
            new(-end, shape.TailFloor + .01f), new(shape.RearAxle, low), new(end - shape.NoseSweep / 2, low),
            new(shape.FrontAxle + ArchRadius, .42f), new(-end, .42f)]), 0, inner, Finish.Cavity);
    }

    private void OpenArch(float axle)
    {
        var hub = new Vector2(axle, shape.TyreRadius);
        int steps = Skin.Detail switch { CarDetail.Full => 18, CarDetail.Near => 8, _ => 4 };
        // A half circle from front to rear over the hub, then two points on the ground. With a
        // tyre radius of .34 the crown is at .34 + .372 = .712 m.
        var opening = Contour.Around(Enumerable.Range(0, steps + 1).Select(i => MathF.SinCos(MathF.PI * i / steps))
            .Select(turn => hub + new Vector2(turn.Cos, turn.Sin) * ArchRadius)
            .Concat([new(axle - ArchRadius * .97f, 0), new(axle + ArchRadius * .97f, 0)]));
        var pieces = Side.Cut(opening);
        float back = shape.Width / 2 - shape.TyreWidth - .05f;
        Skin.Flat(Finish.Cavity, Vector3.UnitX,
            Array.ConvertAll(opening.Points, p => new Vector3(back, MathF.Max(p.Y, shape.Floor), p.X)));

        foreach (var (a, b, outward) in Side.Rim(opening, pieces))
        {
            Vector3 start = a.Position, end = b.Position;
            Skin.Flat(Finish.Cavity, -outward, start, end, end with { X = back }, start with { X = back });
            if (IsFar)
            {
                continue;
            }

            SkinPoint[] first = LipSection(start, hub), second = LipSection(end, hub);
            for (int i = 1; i < first.Length; i++)
            {
                Skin.Add(ArchLip.Finish, first[i - 1], second[i - 1], second[i], first[i]);
            }
        }
    }

    private SkinPoint[] LipSection(Vector3 edge, Vector2 hub)
    {
        // Below the hub the upward part is held at zero, so the lip points straight fore or aft
        // there and doesn't curl under the wheel.
        Vector3 radial = Vector3.Normalize(new(0, MathF.Max(edge.Y - hub.Y, 0), edge.Z - hub.X)), side = Vector3.UnitX;
        float width = ArchLip.Width / 100;
        SkinPoint rim = new(edge + side * .012f, Vector3.Normalize(side + radial * .05f));
        SkinPoint crest = new(edge + side * .01f + radial * width, Vector3.Normalize(side + radial * .35f));
        SkinPoint root = new(edge - side * .05f + radial * (width + .03f), Vector3.Normalize(side * .8f + radial));
        return IsFull ? [new(edge - side * .01f, -radial, Shade: .3f), rim, crest, root] : [rim, crest, root];
    }
}

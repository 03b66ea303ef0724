/*
 * Fits the cockpit and the brake calipers, at full detail only. Accents sinks a tub into the deck
 * under the cabin, then sets seats, fascia and steering wheel in it, placed from the roof line and
 * the belt; it needs RaiseCabin to have run.
 */
namespace Corvantis.Content.Cars;

internal sealed partial class Coachwork
{
    private static readonly Finish Upholstery = new(0x3A3D46, .05f);

    /// <summary>The car's second colour, on its brake calipers and its seats.</summary>
    public void Accents(uint rgb)
    {
        if (!IsFull)
        {
            return;
        }

        Calipers(new(rgb, .6f, Emission: .1f));
        // The depth of 24 cm matches the floor below, which lies .24 m under the belt; change both
        // together.
        Top.Sink(Cabin.Footprint(body.Deck).Inset(1.5f), 24, Finish.Plastic, Upholstery);

        float header = shape.Cabin!.Roof.KeyAt(^2), x = Cabin.HalfWidth * .42f;
        float seat = header - .5f, head = Cabin.Top(.5f, seat).Y - .12f, floor = Cabin.Belt - .24f;
        // Lower rings lie further forward, by .28 m for each metre below the head, so the backrest
        // leans back.
        Vector3[] Ring(float y, float halfWidth, float halfDepth) => Array.ConvertAll(
            Contour.Oval(0, 0, halfWidth, halfDepth, 8).Points, p => new Vector3(x + p.X, y, seat + p.Y + (head - y) * .28f));

        // The seats are half as bright as the calipers.
        Skin.Loft(new(rgb >> 1 & 0x7F7F7F, .5f), Ring(floor, 23, 8), Ring(head - .22f, 23, 7), Ring(head - .16f, 11, 5),
            Ring(head - .03f, 12, 6), Ring(head, 7, 3));

        float dash = shape.Cabin.Roof.End - shape.Cabin.Bow - .3f, top = body.Deck(0, dash + .3f);
        var fascia = Contour.Around([new(dash, floor), new(dash - .03f, top + .02f), new(dash + .3f, top - .04f),
            new(dash + .3f, floor)]);
        Skin.Slab(fascia, 0, Cabin.HalfWidth - .14f, Upholstery);
        var column = Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateRotationX(.35f) * Matrix4x4.CreateTranslation(-x,
            top - .01f, dash - .14f);
        // Goes into Unmirrored, since Skin would give the car two steering wheels. The profile
        // ends where it starts, which closes the rim.
        Unmirrored.Lathe(Finish.Gunmetal, column, 12, new(0, .125f), new(-.018f, .143f), new(0, .16f), new(.018f, .143f),
            new(0, .125f));
    }

    /// <summary>They belong to the body, so that they stay still while the wheels turn.</summary>
    private void Calipers(Finish finish)
    {
        float radius = shape.TyreRadius, x = shape.Track / 2 + radius * .1f;
        // The sign puts each caliper on the side of its axle that faces the car's middle: behind
        // the front one, ahead of the rear one.
        foreach (var (axle, side) in new[] { (shape.FrontAxle, -1), (shape.RearAxle, 1) })
        {
            var arc = new[] { -.5f, -.17f, .17f,
                .5f }.Select(angle => new Vector2(side * MathF.Cos(angle), MathF.Sin(angle)) * radius);
            var block = Contour.Around(arc.SelectMany(way => new[] { way * .5f, way * .67f })
                .Select(p => p + new Vector2(axle, radius)));
            Skin.Slab(block, x, x + radius * .08f, finish);
        }
    }
}

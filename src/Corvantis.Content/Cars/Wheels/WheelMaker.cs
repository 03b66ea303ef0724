/*
 * Collects a wheel's surfaces in Skin, at a fineness set by the car detail. Sport or Plain lays
 * down the tyre and what fills it, then Spokes, Turn and Hub add to the same skin and return the
 * same maker, so calls can be chained. All sizes are fractions of the tyre's radius, and x runs
 * from -Face at the back to Face at the front.
 */
namespace Corvantis.Content.Cars;

/// <summary>Builds a wheel of radius 1 about the x axis, with its face towards +x.</summary>
internal sealed class WheelMaker(CarDetail detail)
{
    public const float Width = .74f;
    public const float Face = Width / 2;

    public static readonly Finish Alloy = new(0xFFFFFF, .9f, .45f, Emission: .05f, Painted: true);
    private static readonly Finish AlloyShade = new(0x808080, .4f, .55f, Painted: true);

    private readonly int sides = detail switch { CarDetail.Full => 28, CarDetail.Near => 12, _ => 8 };

    public Skin Skin { get; } = new(detail);

    /// <summary>A tyre round a bright rim, with a brake disc in the dark behind.</summary>
    public WheelMaker Sport(float rim = .79f, float lip = .045f, Finish? lipFinish = null)
    {
        Turn(Finish.Rubber, new(-Face, .9f), new(-Face + .07f, 1), new(Face - .1f, 1), new(Face - .02f, .96f),
            new(Face + .01f, .88f), new(Face - .025f, rim));
        Turn(lipFinish ?? Alloy, new(Face - .015f, rim + .005f), new(Face + .005f, rim - .015f), new(Face - lip * .6f, rim - lip));
        // The barrel runs back to x = 0, where a dark disc closes it; the brake disc stands just
        // in front of that, at .08.
        Turn(Finish.Plastic, new(Face - lip * .6f, rim - lip), new(0, rim - lip - .02f));
        Disc(Finish.Cavity, 0, rim);
        Disc(Finish.Cavity, -Face, .9f, facing: -1);
        Disc(Finish.Gunmetal, .08f, .58f);
        return this;
    }

    /// <summary>An everyday tyre with a slotted hub cap.</summary>
    public WheelMaker Plain()
    {
        Turn(Finish.Rubber, new(-Face, 1), new(Face - .05f, 1), new(Face, .64f));
        // The cap is a little wider than the tyre's opening, .66 against .64, so no gap shows
        // between them.
        Disc(new(0xC4CAD2, .6f, .4f), Face, .66f);
        for (int i = 0; detail != CarDetail.Far && i < 6; i++)
        {
            float angle = MathF.Tau * i / 6;
            Skin.Flat(Finish.Cavity, Vector3.UnitX, At(angle, .24f, Face + .01f), At(angle - .3f, .56f, Face + .01f),
                At(angle + .3f, .56f, Face + .01f));
        }

        return this;
    }

    /// <summary>Repeats a spoke round the wheel. Each knot gives a radius, a turn in degrees and a half width.</summary>
    public WheelMaker Spokes(int count, float dish, params (float Radius, float Turn, float HalfWidth)[] knots)
    {
        for (int i = 0; i < count; i++)
        {
            Vector3 Edge(int knot, float side)
            {
                var (radius, turn, halfWidth) = knots[knot];
                // Dividing the half width by the radius turns it into an angle, so a spoke keeps
                // its width as it runs outwards: .07 at radius .4 is .175 radians. A knot's radius
                // must therefore be above zero.
                float angle = MathF.Tau * i / count + float.DegreesToRadians(turn) + side * halfWidth / radius;
                // Dish sinks the spoke towards the hub: with .12, x is .35 at radius .8 and about
                // .26 at .13. A radius beyond .8 would raise a negative number to a broken power
                // and give NaN.
                return At(angle, radius, Face - .02f - dish * MathF.Pow(1 - radius / .8f, 1.5f));
            }

            for (int k = 1; k < knots.Length; k++)
            {
                foreach (int side in new[] { -1, 1 })
                {
                    Vector3 inner = Edge(k - 1, side), outer = Edge(k, side), sideways = Vector3.Normalize(outer - Edge(k, 0));
                    Vector3 ridge = Vector3.UnitX * .012f, back = Vector3.UnitX * -.09f;
                    // Each half of the face rises to a ridge along the spoke's middle, and its
                    // normal tips outwards, so the two halves catch the light differently.
                    Skin.Flat(Alloy, Vector3.Normalize(Vector3.UnitX + sideways * .3f), inner, outer, Edge(k, 0) + ridge,
                        Edge(k - 1, 0) + ridge);
                    Skin.Flat(AlloyShade, sideways, inner, outer, outer + back, inner + back);
                }
            }
        }

        return this;
    }

    public WheelMaker Hub(float radius, float dish, Finish? cap = null)
    {
        // The hub sinks by about two thirds of the dish, to follow the spokes' inner ends; a
        // negative dish pushes it out past the face.
        float x = Face - dish * .65f;
        Skin.Lathe(Alloy, Matrix4x4.Identity, 12, new(x - .08f, radius * 1.1f), new(x, radius), new(x + .005f, .09f));
        Disc(cap ?? Finish.Piano, x + .01f, .1f);
        return this;
    }

    /// <summary>
    /// Each point of the section is an x and a radius, as in Sport, where the tyre is listed from
    /// back to front.
    /// </summary>
    public WheelMaker Turn(Finish finish, params Vector2[] section)
    {
        Skin.Lathe(finish, Matrix4x4.Identity, sides, section);
        return this;
    }

    private void Disc(Finish finish, float x, float radius, int facing = 1) =>
        Skin.Flat(finish, Vector3.UnitX * facing,
            [.. Enumerable.Range(0, sides).Select(i => At(MathF.Tau * i / sides, radius, x))]);

    /// <summary>
    /// Angle 0 points up, and a quarter turn points along +z.
    /// </summary>
    private static Vector3 At(float angle, float radius, float x) => new(x, MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
}

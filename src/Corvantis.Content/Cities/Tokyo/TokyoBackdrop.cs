/*
 * Paints the distant view round the city from back to front, each layer covering the last: sky,
 * stars, moon, mountain, three rows of towers, haze and the far end of the road. Paint sets the
 * order and the bearings in degrees, and the other methods draw one thing each round a bearing of
 * their own, with y growing upwards from the horizon. One dice runs through the stars and towers,
 * so a changed draw shifts those after it.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>Tokyo's distance: rain clouds lit from below, the moon, the mountain, a sea of towers and the lattice tower.</summary>
internal static class TokyoBackdrop
{
    public static readonly Vector3 Haze = Rgb(0x4A2A6E);
    private static readonly Vector3 Zenith = Rgb(0x080A24), MidSky = Rgb(0x1C1648), Orange = Rgb(0xFF6A28);

    public static void Paint(Panorama panorama)
    {
        var dice = new RandomSource(4);
        panorama.Wash(Panorama.Bottom, Panorama.Top, 4, Sky);
        for (int star = 0; star < 420; star++)
        {
            panorama.At(dice.Around(180), brush => brush.Oval(0, dice.Between(200, 700), 1, 1, Vector3.One, dice.Between(0.1f, 0.6f)));
        }
        panorama.At(-5.5f, Moon);
        panorama.At(-15, Mountain);
        // Rows go from far to near: the first is low and hazy, the last high and clear.
        foreach (var (tallest, haze) in new[] { (70f, 0.7f), (120f, 0.45f), (150f, 0.2f) })
        {
            for (float degrees = -178; degrees < 178; degrees += dice.Between(1.2f, 3.4f))
            {
                // Lower towards the road's end and before the mountain, to leave them a sky to stand against.
                float room = 0.3f + 0.7f * Ramp(8, 24, MathF.Abs(degrees + 6));
                panorama.At(degrees, brush => Tower(brush, dice, tallest * room * dice.Between(0.35f, 1), haze));
            }
            // Drawn after the middle row, the lattice tower has its foot hidden by the nearest
            // one. The test relies on the same literal standing in the table above.
            if (haze == 0.45f)
            {
                panorama.At(4.2f, LatticeTower);
            }
        }
        // Two ramps stack up: none at 0.06, where the wash ends without an edge, half at -0.03 and
        // full cover at -0.07. The road comes afterwards and stays clear of it.
        panorama.Wash(Panorama.Bottom, 0.06f, 4, (_, rise) => new Vector4(Haze, 0.5f * Ramp(0.06f, -0.01f, rise) + 0.5f * Ramp(-0.03f, -0.07f, rise)));
        panorama.At(0, brush =>
        {
            brush.Polygon(Rgb(0x34244E), 1, -1, 0, 1, 0, 208, -80, -208, -80);
            brush.Glow(0, 4, 70, 36, Rgb(0xFFA880), 0.5f);
        });
    }

    private static Vector4 Sky(float bearing, float rise)
    {
        Vector3 clear = Mix(Mix(Rgb(0x84388C), MidSky, MathF.Sqrt(Ramp(-0.02f, 0.36f, rise))), Zenith, Ramp(0.22f, 0.6f, rise));
        // Treats the clouds as a flat ceiling, so they shrink towards the horizon: depth is about
        // 9.4 at a rise of 0 and 3 at 0.34. MathF.Max stops the divisor from reaching zero below
        // the horizon. Sine and cosine of the bearing let the pattern close round the full circle.
        float depth = 1.5f / (MathF.Max(rise, 0) + 0.16f);
        float cloud = Ramp(0, 0.5f, Fractal.Billows(MathF.Sin(bearing) * depth * 0.6f + 3, MathF.Cos(bearing) * depth, 4));
        return new Vector4(Mix(clear, Mix(Rgb(0x8C3C90), Rgb(0x34286C), rise * 2.6f), cloud * 0.65f * Ramp(0.7f, 0.5f, rise)), 1);
    }

    private static void Moon(Brush brush)
    {
        brush.Glow(0, 285, 150, 150, Rgb(0xA8A0F0), 0.35f);
        brush.Glow(0, 285, 55, 55, Rgb(0xE0D8FF), 0.7f);
        brush.Oval(0, 285, 25, 25, Rgb(0xF6F0FF));
        foreach (var (x, y, radius) in new[] { (-8f, 293f, 12f), (8, 296, 8), (10, 280, 11), (-7, 274, 7) })
        {
            brush.Glow(x * 0.8f, y - 1, radius * 1.5f, radius * 1.2f, Rgb(0xB8B0DC), 0.4f);
        }
    }

    private static void Mountain(Brush brush)
    {
        brush.Shape("M-330 0Q-110 50 -24 168L-8 164L6 167L24 165Q110 50 330 0Z", Rgb(0x34266C));
        // The snow begins with the same four summit points as the mountain, so the outlines meet;
        // change both together.
        brush.Shape("M-24 168L-8 164L6 167L24 165Q46 136 70 114L46 122L38 104L22 122L8 100L-6 120L-24 102L-34 124L-66 112Q-44 140 -24 168Z",
            Rgb(0x9C8CD8));
    }

    private static void Tower(Brush brush, RandomSource dice, float height, float haze)
    {
        // Farther rows have finer windows: a haze of 0.7 gives a pitch of 4.2, and 0.2 gives 6.2.
        float width = dice.Between(18, 40), pitch = 7 - haze * 4;
        Vector3 wall = Mix(Rgb(0x12102E), Rgb(0x5A2E7C), haze), lamp = Rgb(dice.Odds(0.7f) ? 0xFFD490u : 0x9CD8FFu);
        brush.Rect(-width / 2, -80, width, height + 80, wall);
        brush.Rect(-width / 4, height - 1, width / 2, dice.Between(0, 8), wall);
        for (float y = -50; y < height - 4; y += pitch)
        {
            for (float x = -width / 2 + 2; x < width / 2 - 4; x += pitch)
            {
                if (dice.Odds(0.3f))
                {
                    brush.Rect(x, y, pitch * 0.62f, pitch * 0.4f, lamp, (1 - haze * 0.7f) * dice.Between(0.4f, 1));
                }
            }
        }
        if (dice.Odds(0.3f))
        {
            brush.Rect(-width / 2, height - 2, width, 2, TokyoSheet.Neon(dice.Range(0, 7)), 1 - haze);
        }
        if (height > 70)
        {
            brush.Glow(0, height + 8, 5, 5, Rgb(0xFF3838), 1);
        }
    }

    private static void LatticeTower(Brush brush)
    {
        static float HalfWidth(float y) => 2 + 52 * MathF.Exp(-y / 72);
        brush.Glow(0, 110, 120, 230, Orange, 0.34f);
        // The height moves on by the old step before the step shrinks, so floors lie at 0, 24,
        // 46.08 and so on, never closer than 9.
        for (float y = 0, step = 24; y < 262; y += step, step = MathF.Max(9, step * 0.92f))
        {
            float low = HalfWidth(y), high = HalfWidth(y + step);
            Vector3 steel = y > 130 && (int)(y / 26) % 2 == 0 ? Rgb(0xFFF0DC) : Mix(Rgb(0xFFB040), Orange, y / 110);
            brush.Polygon(Orange, 0.22f, -low, y, -high, y + step, high, y + step, low, y);
            brush.Line(-low, y, low, y, 1.6f, steel);
            foreach (int side in new[] { -1, 1 })
            {
                brush.Line(side * low, y, side * high, y + step, 3, steel);
                // These two lines cross in each half of the storey and form an X on either side of
                // the middle.
                brush.Line(side * low, y, 0, y + step, 1.2f, steel);
                brush.Line(0, y, side * high, y + step, 1.2f, steel);
            }
        }
        brush.Rounded(-21, 112, 42, 16, 3, Rgb(0xFFF4E0));
        brush.Rect(-19, 118, 38, 4, Rgb(0x40B8F0));
        brush.Rounded(-10, 208, 20, 11, 3, Rgb(0xFFF4E0));
        brush.Line(0, 262, 0, 322, 2.4f, Rgb(0xFFC8A0));
        brush.Glow(0, 322, 9, 9, Rgb(0xFF4040), 1);
    }
}

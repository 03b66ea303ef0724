/*
 * Paints the panorama round Roma's horizon, from the farthest layer to the nearest. Paint lays
 * down sky, sun, hills, a hazy row of buildings, the basilica, a clearer row, then ground and
 * road; later layers cover earlier ones, so the order matters. Quarter draws one random building
 * at the bearing Paint has set, and Basilica uses Dome three times. Sky and the sun's disc share
 * SunBearing and SunRise, which keeps the glow centred on the disc.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>Roma's distance: the setting sun, long gilded clouds, the hills, tiled roofs and the great dome on its basilica.</summary>
internal static class RomaBackdrop
{
    public static readonly Vector3 Haze = Rgb(0xF9C58C);
    /// <summary>
    /// The bearing is in radians, about -24 degrees; the rise is in the units of Sky, 1000 of a
    /// brush's units to 1.
    /// </summary>
    private const float SunBearing = -0.42f, SunRise = 0.17f;
    private static readonly Vector3 Zenith = Rgb(0x5C68A8), MidSky = Rgb(0xD08E94), Cream = Rgb(0xFFF2C8);
    private static readonly Vector3 Lit = Rgb(0xFFDCA8), Shaded = Rgb(0xC49488), Opening = Rgb(0x8C6470);

    public static void Paint(Panorama panorama)
    {
        var dice = new RandomSource(12);
        panorama.Wash(Panorama.Bottom, Panorama.Top, 2, Sky);
        panorama.At(float.RadiansToDegrees(SunBearing), brush =>
        {
            brush.Glow(0, SunRise * 1000, 110, 110, Rgb(0xFFFCE4), 1);
            brush.Oval(0, SunRise * 1000, 29, 29, Rgb(0xFFFFF6));
        });
        panorama.Land(5, 9, Hills, (point, normal) => Mix(Mix(Rgb(0xB884A0), Rgb(0xE0A498), -normal.X * 2), Haze, Ramp(0.55f, -0.1f, point.Y)));
        foreach (var (tallest, haze) in new[] { (40f, 0.62f), (24f, 0.42f) })
        {
            for (float degrees = -178; degrees < 178; degrees += dice.Between(0.5f, 1.5f))
            {
                panorama.At(degrees, brush => Quarter(brush, dice, tallest * dice.Between(0.45f, 1), haze));
            }
            // True only for the first row, so the basilica stands between the two and the nearer
            // row can hide its foot.
            if (haze > 0.5f)
            {
                panorama.At(3.2f, Basilica);
            }
        }
        // Reaches 0.004 above the horizon and so buries the bottom edge of the buildings, which
        // start at 0.
        panorama.Wash(Panorama.Bottom, 0.004f, 2, (_, rise) => new Vector4(Mix(Rgb(0x8C8434), Haze, 0.55f * Ramp(-0.05f, 0.004f, rise)), 1));
        panorama.At(0, brush => brush.Polygon(Mix(Rgb(0x74625C), Haze, 0.4f), 1, -1, 0, 1, 0, 208, -80, -208, -80));
    }

    private static Vector4 Sky(float bearing, float rise)
    {
        // Bearing counts for 0.62 of its size, which widens the glow sideways. Warmth is 1 at the
        // sun and falls to about 0.36 at a distance of 0.3.
        float fromSun = new Vector2((bearing - SunBearing) * 0.62f, rise - SunRise).Length(), warmth = MathF.Exp(-fromSun * 3.4f);
        Vector3 clear = Mix(Mix(Haze, MidSky, Ramp(0, 0.24f, rise)), Zenith, Ramp(0.16f, 0.56f, rise));
        clear = Mix(Mix(clear, Rgb(0xFFB870), warmth * 1.25f * Ramp(0.72f, 0.4f, rise)), Cream, MathF.Exp(-fromSun * 10));
        // Treats the clouds as a flat ceiling: depth grows towards the horizon and packs them into
        // long bands. The added 0.13 caps it at about 13 and keeps the divisor above zero.
        float depth = 1.7f / (MathF.Max(rise, 0) + 0.13f);
        // The ramp clears the clouds towards a bearing of 3.14 on either side, where the ends of
        // the panorama meet and the noise would not match.
        float body = Fractal.Billows(bearing * 2.4f + 8, depth * 2.1f, 5) * Ramp(3.14f, 2.8f, MathF.Abs(bearing));
        Vector3 rim = Mix(Rgb(0xFFB494), Cream, warmth * 1.7f), heart = Mix(Rgb(0x9C6C9C), Rgb(0xF09C74), warmth * 2);
        float cover = Ramp(0.02f, 0.34f, body) * Ramp(0.04f, 0.15f, rise) * Ramp(0.7f, 0.5f, rise);
        return new Vector4(Mix(clear, Mix(rim, heart, Ramp(0.2f, 0.75f, body + rise * 0.4f)), cover * 0.85f), 1);
    }

    // Kilometres.
    private static float Hills(Vector2 place) =>
        Ramp(5, 7.5f, place.Length()) * (0.42f + 0.36f * Fractal.Billows(place.X * 0.35f, place.Y * 0.35f, 3));

    /// <summary>One house, pine, bell tower or cupola of the skyline.</summary>
    private static void Quarter(Brush brush, RandomSource dice, float height, float haze)
    {
        Vector3 wall = Mix(Rgb(dice.Pick<uint>([0xD89050, 0xC06C50, 0xE0B080])), Haze, haze), roof = Mix(Rgb(0x904438), Haze, haze);
        // One draw settles the kind: under 0.28 a pine, over 0.9 a bell tower, between 0.84 and
        // 0.9 a house with a cupola, otherwise a plain house.
        float half = dice.Between(8, 15), kind = dice.Value;
        if (kind < 0.28f)
        {
            Vector3 green = Mix(Rgb(0x3E5030), Haze, haze);
            brush.Line(0, 0, 0, height + 6, 1.4f, green);
            brush.Oval(0, height + 8, half, 4.5f, green);
            brush.Oval(half * 0.6f, 4, half, height * 0.45f, green);
            return;
        }
        if (kind > 0.9f)
        {
            (half, height) = (4, height * 1.8f);
        }
        else if (kind > 0.84f)
        {
            brush.Oval(0, height + 8, half * 0.7f, 13, Mix(Rgb(0x806C84), Haze, haze));
            brush.Line(0, height, 0, height + 27, 1.8f, roof);
        }
        brush.Rect(-half, 0, half * 2, height, wall * 0.93f);
        brush.Rect(-half, 0, half * 0.5f, height, wall * 1.08f);
        brush.Polygon(roof, 1, -half - 1.5f, height, -half * 0.3f, height + 5, half * 0.3f, height + 5, half + 1.5f, height);
        for (float y = height - 7; y > 0; y -= 7)
        {
            for (float x = 2.5f - half; x < half - 2; x += 5)
            {
                brush.Rect(x, y, 1.8f, 3.4f, roof * 0.85f);
            }
        }
    }

    private static void Basilica(Brush brush)
    {
        // The domes come first, so that the facade paints over their feet.
        brush.Within(-84, 62, 0.36f, 0.36f, () => Dome(brush));
        brush.Within(84, 62, 0.36f, 0.36f, () => Dome(brush));
        brush.Within(0, 72, 1, 1, () => Dome(brush));
        brush.Fade(-112, 0, 224, 68, Mix(Shaded, Haze, 0.8f).ToSkia(), Mix(Shaded, Lit, 0.35f).ToSkia());
        for (float x = -108; x < 112; x += 15.4f)
        {
            brush.Rect(x - 2, 0, 4, 50, Lit, 0.8f);
            brush.Rect(x + 5.2f, 30, x < 100 ? 5 : 0, 12, Opening, 0.7f);
            brush.Oval(x, 72, 1.5f, 5, Shaded);
        }
        brush.Rect(-114, 50, 228, 4, Lit);
        brush.Rect(-114, 66, 228, 2.5f, Lit);
        brush.Shape("M-38 54L0 72L38 54Z", Shaded);
        brush.Shape("M-38 54L0 72L38 54Z", Lit, thickness: 2.5f);
    }

    private static void Dome(Brush brush)
    {
        brush.Rect(-52, -10, 104, 56, Shaded);
        brush.Shape("M-47 54C-47 100 -22 120 -9 124H9C22 120 47 100 47 54Z", Rgb(0x94849C));
        brush.Shape("M-47 54C-47 100 -22 120 -9 124H-3C-12 112 -22 90 -22 54Z", Rgb(0xDCB8A4));
        brush.Rect(-49, 42, 98, 14, Mix(Shaded, Lit, 0.4f));
        for (int rib = -4; rib <= 4; rib++)
        {
            // Ribs stand at equal angles on a round drum, so from the front they crowd towards the
            // edges; the outermost reaches about 0.99 of the half width.
            float across = MathF.Sin(rib * 0.36f);
            Vector3 stone = Mix(Lit, Shaded, 0.3f + across * 0.55f);
            // One rib outline is squeezed sideways to its place and mirrored on the left. The
            // 0.001 keeps the middle rib from a scale of zero; the line after the loop draws that
            // rib at a visible width.
            brush.Within(0, 0, across + 0.001f, 1, () => brush.Shape("M45 54C45 100 21 119 7 124H10C24 121 49 100 49 54Z", stone));
            brush.Rect(across * 52 - 2.2f, 6, 4.4f, 34, stone);
            brush.Rect(MathF.Sin((rib + 0.5f) * 0.36f) * 50 - 2.5f, 13, rib < 4 ? 5 : 0, 18, Opening);
        }
        brush.Line(0, 54, 0, 124, 2, Mix(Lit, Shaded, 0.3f));
        brush.Rect(-56, 38, 112, 4.5f, Lit);
        brush.Rect(-56, 2, 112, 4.5f, Lit);
        brush.Shape("M-12 123H12V128H8V143H10L2 160V165H-2V160L-10 143H-8V128H-12Z", Mix(Shaded, Lit, 0.55f));
        brush.Shape("M-3.5 130V140M3.5 130V140", Opening, thickness: 2.4f);
        brush.Shape("M0 164V178M-4 173H4", Lit, thickness: 1.8f);
    }
}

/*
 * Paints the scenery that surrounds the city, from sky to sea, onto a Panorama. Paint is the entry
 * point and works from far to near: sky, peaks, foothills, then three groups of buildings, their
 * reflection, the water and a strip of road. Sky gives a colour for each bearing and rise, while
 * each land layer pairs a height function with a shading function. The random sources have fixed
 * seeds, so the skyline comes out alike on each run.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>Vancouver's distance: summer clouds, snowy peaks, wooded shores and the glass towers across the water.</summary>
internal static class VancouverBackdrop
{
    public static readonly Vector3 Haze = Rgb(0xBFDCF2), Sea = Rgb(0x0F5F96);
    private static readonly Vector3 Zenith = Rgb(0x1F68D0), MidSky = Rgb(0x4F9FEA);

    public static void Paint(Panorama panorama)
    {
        // The order is the depth order, since later layers cover earlier ones. What should show in
        // the water must be painted before Reflect, and the road strip comes last so that neither
        // reflection nor water touches it.
        panorama.Wash(Panorama.Bottom, Panorama.Top, 2, Sky);
        panorama.Land(5, 10, Peaks, ShadePeaks);
        panorama.Land(2.2f, 4, Foothills, ShadeFoothills);
        panorama.At(-25, Downtown);
        panorama.At(27, brush => Towers(brush, new RandomSource(8), -150, 150, 45, 0.5f));
        panorama.At(-75, brush => Towers(brush, new RandomSource(9), -260, 260, 70, 0.35f));
        panorama.Reflect();
        // The water is laid over the reflection at an opacity of about 0.6, varied by noise, so
        // the mirrored skyline shows through. Below a rise of -0.05 it thickens, and by -0.078 it
        // is opaque. The noise runs far faster with rise than with bearing, which draws the
        // ripples out sideways.
        panorama.Wash(Panorama.Bottom, 0, 2, (bearing, rise) => new Vector4(
            Mix(Sea, Haze, 0.3f * Ramp(-0.03f, 0, rise)), float.Lerp(0.6f + 0.12f * Fractal.Noise(bearing * 40, rise * 700), 1, Ramp(-0.05f, -0.078f, rise))));
        panorama.At(0, brush => brush.Polygon(Mix(Rgb(0x686D78), Haze, 0.3f), 1, -1, 0, 1, 0, 208, -80, -208, -80));
    }

    private static Vector4 Sky(float bearing, float rise)
    {
        Vector3 clear = Mix(Mix(Haze, MidSky, Ramp(-0.02f, 0.24f, rise)), Zenith, Ramp(0.14f, 0.55f, rise));
        // Outside this band the ramps in cover would be zero anyway, so the noise is skipped. It
        // also keeps the division by rise + 0.2 well away from zero.
        if (rise is < 0.1f or > 0.68f)
        {
            return new Vector4(clear, 1);
        }
        // Projects the view onto a flat cloud layer: the lower one looks, the further out the
        // sample lies, 7.7 units at a rise of 0.1 but 2.6 at 0.68. Clouds therefore crowd together
        // towards the horizon.
        Vector2 overhead = new Vector2(MathF.Sin(bearing), MathF.Cos(bearing)) * (2.3f / (rise + 0.2f)) + new Vector2(14.2f, 3.4f);
        float body = Fractal.Billows(overhead.X, overhead.Y, 3) - 0.35f * Ramp(0.45f, 0.68f, rise) - 0.2f * Ramp(0.2f, 0.1f, rise);
        // Fine billows are added only where there is some body already, so they roughen clouds
        // without scattering specks over clear sky.
        body += body > 0 ? 0.2f * Fractal.Billows(bearing * 42, rise * 80, 3) : 0;
        float cover = Ramp(0.14f, 0.25f, body) * Ramp(0.1f, 0.13f, rise) * Ramp(0.68f, 0.6f, rise);
        if (cover <= 0)
        {
            return new Vector4(clear, 1);
        }
        // A second sample, shifted a little towards the light, tells how much cloud stands in its
        // way. With 0.2 there and a body of 0.5 the sum is 0.55, halfway along the ramp, so the
        // colour is midway between white and blue-grey.
        Vector2 sunward = overhead - new Vector2(MathF.Sin(bearing) - 0.5f, MathF.Cos(bearing)) * 0.13f;
        float buried = Ramp(0.2f, 0.9f, Fractal.Billows(sunward.X, sunward.Y, 2) + body * 0.7f);
        return new Vector4(Mix(clear, Mix(Vector3.One, Rgb(0xB4C8E8), buried), cover), 1);
    }

    // Heights and distances are in kilometres.
    private static float Peaks(Vector2 place)
    {
        // The range rises from nothing at 5 km, stands at full height from 7.2 to 8.5 km and then
        // falls away. There, with noise at 0 and ridges at 0.5, a peak is 0.85 * 1.325, about 1.13
        // km.
        float distance = place.Length(), range = Ramp(5, 7.2f, distance) * Ramp(10.2f, 8.5f, distance);
        float massif = 0.85f + 0.4f * Fractal.Noise(-place.X * 0.21f + 4.1f, place.Y * 0.21f + 0.7f);
        return range * massif * (0.55f + 1.55f * Fractal.Ridges(-place.X * 0.4f + 9.3f, place.Y * 0.4f + 1.2f, 6));
    }

    private static Vector3 ShadePeaks(Vector3 point, Vector3 normal)
    {
        float sun = Ramp(0.1f, 0.65f, SunOn(point, normal));
        // Snow lies lower on gentle slopes than on steep ones. Leaving the noise aside, level
        // ground whitens from about 0.56 km, but a face with normal.Y of 0.3 only from about 1.33
        // km.
        float snow = Ramp(0.98f, 1.06f, point.Y + 0.2f * Fractal.Noise(point.X * 9, point.Z * 5 + point.Y * 3) + (normal.Y - 0.62f) * 1.1f);
        Vector3 rock = Mix(Rgb(0x3C64A4), Rgb(0x7C9CC8), sun), woods = Mix(Rgb(0x2C6494), Rgb(0x4890A0), sun);
        Vector3 colour = Mix(Mix(woods, rock, Ramp(0.55f, 0.85f, point.Y)), Mix(Rgb(0x9CB8E6), Rgb(0xFFFDF8), sun), snow);
        return Mix(colour, Haze, 0.1f + 0.6f * Ramp(0.8f, 0.05f, point.Y));
    }

    private static float Foothills(Vector2 place)
    {
        // Hills ahead dip to 0.35 of their height around the centre line, which opens a gap on the
        // peaks. The switch at Y = 0 leaves no step, because it matters only within 1.1 km and
        // land starts at 2.2 km.
        float distance = place.Length(), pass = place.Y > 0 ? 0.35f + 0.65f * Ramp(0, 1.1f, MathF.Abs(place.X)) : 1;
        float hills = 0.17f + 0.17f * Fractal.Billows(place.X * 0.9f, place.Y * 0.9f + 5, 2);
        return Ramp(2.2f, 3.4f, distance) * pass * hills * 1.35f + 0.0025f * Fractal.Noise(place.X * 80, place.Y * 80) + 0.003f;
    }

    private static Vector3 ShadeFoothills(Vector3 point, Vector3 normal) =>
        Mix(Mix(Rgb(0x14505C), Rgb(0x38845C), Ramp(0.1f, 0.85f, SunOn(point, normal))), Haze, 0.25f + 0.25f * Ramp(0.14f, 0, point.Y));

    // From the viewer's right wherever one looks: slopes lit from behind the viewer would have no shape.
    private static float SunOn(Vector3 point, Vector3 normal)
    {
        // Needs a point off the vertical axis, or there is no direction to normalise. The result
        // may be negative, so callers pass it through a ramp.
        Vector3 away = Vector3.Normalize(point with { Y = 0 });
        return Vector3.Dot(normal, new Vector3(away.Z, 0, -away.X) * 0.85f + Vector3.UnitY * 0.45f - away * 0.2f);
    }

    private static void Downtown(Brush brush)
    {
        // One source feeds the three rows in turn, so changing how many numbers one row draws
        // reshapes everything after it. Rows go from hazy to clear, and the low front row hides
        // the feet of those behind.
        var dice = new RandomSource(21);
        Towers(brush, dice, -290, 270, 105, 0.45f);
        Towers(brush, dice, -270, 240, 150, 0.2f);
        LookoutTower(brush);
        Towers(brush, dice, -300, 280, 62, 0.12f);
        for (float x = -330; x < 320; x += dice.Between(3, 7))
        {
            brush.Oval(x, 4, dice.Between(4, 8), dice.Between(4, 10), Mix(Rgb(0x2E6E58), Rgb(0x74B068), dice.Value));
        }
        brush.Rect(-335, 0, 660, 2, Rgb(0xD8DCD4));

        // The pier's roof of five white sails.
        brush.Rect(95, 0, 130, 9, Rgb(0xE6EEF4));
        for (float x = 100; x < 220; x += 24)
        {
            // Sails 27 wide stand 24 apart, so each overlaps the one before by 3. The fifth starts
            // at 196 and ends at 223, just inside the pier's end at 225.
            brush.Within(x, 9, 1, 1, () => brush.Shape("M0 0Q12 8 16 28Q18 8 27 0Z", Vector3.One));
            brush.Within(x, 9, 1, 1, () => brush.Shape("M0 0Q12 8 16 28L13 0Z", Rgb(0xBCD0E8)));
        }
    }

    private static void Towers(Brush brush, RandomSource dice, float from, float to, float tallest, float haze)
    {
        uint[] glazing = [0x3C9CB4, 0x4A84C8, 0x6CC0C8, 0xB4C4DC, 0x3468A8, 0x7CB0DC];
        for (float x = from; x < to; x += dice.Between(2, 14))
        {
            // The bell makes the skyline highest midway between from and to. With a tallest of
            // 105, a tower there is 63 to 110 high, while one at the very start is about 25 to 43.
            float width = dice.Between(17, 30), side = width * 0.32f, bell = MathF.Sin(MathF.PI * (x - from + 25) / (to - from + 50));
            float height = tallest * (0.3f + 0.7f * bell) * dice.Between(0.6f, 1.05f);
            Vector3 glass = Mix(Rgb(dice.Pick(glazing)), Haze, haze), pale = Mix(glass, Vector3.One, 0.6f);
            brush.Rect(x + width * 0.25f, height - 1, width * 0.5f, dice.Between(3, 8), pale * 0.9f);
            brush.Fade(x, 0, width, height, (glass * 0.72f).ToSkia(), (glass * 0.95f).ToSkia());
            brush.Fade(x + width - side, 0, side, height, glass.ToSkia(), pale.ToSkia());
            for (float y = 4; y < height; y += 4.5f)
            {
                brush.Rect(x, y, width, 1, pale, 0.5f);
                brush.Rect(x + dice.Between(0, width - 5), y - 3.5f, 5, 3.5f, pale, 0.35f);
            }
            brush.Rect(x + width * 0.3f, 0, 1, height, pale, 0.55f);
            x += width;
        }
    }

    private static void LookoutTower(Brush brush) => brush.Within(-50, 0, 1, 1.12f, () =>
    {
        brush.Rect(-11, 0, 22, 132, Rgb(0xC8CCD4));
        brush.Rect(3, 0, 8, 132, Rgb(0xF2F0EA));
        brush.Rect(-3, 0, 3, 150, Rgb(0x6C8CAC));
        // The pod is drawn after the shaft, which reaches 150, and so hides its top.
        brush.Shape("M-6 132H6V142L21 151V158L10 166H2L0 204L-2 166H-10L-21 158V151L-6 142Z", Rgb(0xEEF0F2));
        brush.Rect(-21, 152, 42, 4, Rgb(0x3C6890));
    });
}

/*
 * Draws the roulette's pictures in code, in layers from the back to the front. The round ones move
 * the origin to the centre and measure angles in degrees clockwise from the top, which Wedge and
 * Arc turn into Skia's angles. Wheel and Lit depend on the number of sectors and are drawn on
 * request, while the hub, pointer and wind are fixed. Lit is laid over Wheel, so both must be
 * given the same number of sectors and keep the same radii.
 */
using SkiaSharp;
using static Corvantis.Content.Screens.Pen;

namespace Corvantis.Content.Screens;

/// <summary>The roulette's pictures: the wheel with its rim of lights, the lit sector, the hub, the pointer and the wind.</summary>
public static class WheelArt
{
    /// <summary>
    /// RouletteWheel divides the wanted size by this to scale the parts it places, so its own
    /// distances are in these units.
    /// </summary>
    public const int Size = 560;
    /// <summary>
    /// The ring between Face and Rim holds the colour strokes at 259 and the lights at 270, whose
    /// halos of radius 8 end just at 278.
    /// </summary>
    private const float Rim = 278, Face = 250, HubRadius = 66;

    /// <summary>The sectors clockwise from the top, each with a stroke of its chest's colour on the rim.</summary>
    public static Sprite Wheel(IReadOnlyList<uint> rimColours) => new Drawing(Size, Size, canvas =>
    {
        canvas.Translate(Size / 2f, Size / 2f);
        int sectors = rimColours.Count;
        float step = 360f / sectors;
        canvas.Disc(0, 0, Rim, Radial(new(0, 0), Rim, Rgb(0x1B2140), Rgb(0x3A4678), Rgb(0x222A52)));
        canvas.Disc(0, 0, Rim - 3, Flat(0x6874A8, 0.8f).Stroked(2));
        for (int i = 0; i < sectors; i++)
        {
            // Half a step back centres sector 0 on the top: with 8 sectors a step is 45, so sector
            // 0 spans -22.5 to 22.5 and sector 1 goes on to 67.5.
            canvas.Shape(Wedge(Face, -step / 2 + i * step, step), Radial(new(0, 0), Face, Rgb(i % 2 == 0 ? 0x161C3Eu : 0x1D2550u), Rgb(i % 2 == 0 ? 0x232C5Eu : 0x2C3670u)));
            // Trimming 1.5 degrees at each end leaves a gap of 3 between neighbouring colours.
            canvas.Shape(Arc(Face + 9, -step / 2 + i * step + 1.5f, step - 3), Flat(rimColours[i], 0.9f).Stroked(7, round: false));
        }

        // The dividers need a pass of their own: the last sector borders divider 0 and would paint
        // over half of it.
        for (int i = 0; i < sectors; i++)
        {
            var edge = Polar(Face, -step / 2 + i * step);
            using var line = Flat(0x0A0E22).Stroked(5);
            canvas.DrawLine(0, 0, edge.X, edge.Y, line);
        }

        canvas.Disc(0, 0, Face, Flat(0x0A0E22).Stroked(6));
        // Three lights to a sector: with a step of 45 they stand at 0, 15 and 30 degrees, and the
        // one at 15 is white.
        for (int light = 0; light < sectors * 3; light++)
        {
            var at = Polar(Face + 20, light * step / 3);
            canvas.Disc(at.X, at.Y, 8, Flat(light % 3 == 1 ? 0xFFFFFFu : 0x2FDDFFu, 0.25f, blur: 4));
            canvas.Disc(at.X, at.Y, 4, Flat(light % 3 == 1 ? 0xFFFFFFu : 0x2FDDFFu));
        }
    });

    /// <summary>The sector under the pointer, lit hot; it stays put while the wheel turns beneath it.</summary>
    public static Sprite Lit(int sectors) => new Drawing(Size, Size, canvas =>
    {
        canvas.Translate(Size / 2f, Size / 2f);
        float step = 360f / sectors;
        // The face's outline is 6 wide and reaches in to 247, so the wedge stops there and leaves
        // it whole.
        canvas.Shape(Wedge(Face - 3, -step / 2, step), Linear(new(0, -Face), new(0, -HubRadius), Rgb(0xFF6A2B, 0.9f), Rgb(0xF5174F, 0.85f), Rgb(0xF5174F, 0.2f)));
        // One unit wider than the wheel's own stroke at this radius, so it hides the chest's
        // colour beneath.
        canvas.Shape(Arc(Face + 9, -step / 2 + 1.5f, step - 3), Flat(0xFFC738).Stroked(8, round: false));
    });

    public static readonly Sprite Hub = new Drawing(150, 150, canvas =>
    {
        canvas.Translate(75, 75);
        canvas.Disc(0, 0, 72, Flat(0x080B1A, 0.6f, blur: 4));
        canvas.Disc(0, 0, HubRadius, Flat(0x46528A));
        canvas.Disc(0, 0, HubRadius - 7, Radial(new(0, -20), HubRadius, Rgb(0x1A2146), Rgb(0x080B1A)));
        // Each stripe is 9 high with 4 between, and narrower than the last: half is 30, 21, then
        // 12.
        for (int stripe = 0; stripe < 3; stripe++)
        {
            float y = -18 + stripe * 13, half = 30 - stripe * 9;
            canvas.Polygon(Linear(new(-30, 0), new(30, 0), Rgb(0xFF6A2B), Rgb(0xF5174F)),
                new(-half - 6, y), new(half + 6, y), new(half - 2, y + 9), new(-half + 2, y + 9));
        }
    });

    public static readonly Sprite Pointer = new Drawing(64, 64, canvas =>
    {
        canvas.Polygon(Flat(0x080B1A, 0.5f, blur: 3), new(6, 8), new(58, 8), new(32, 60));
        canvas.Polygon(Flat(0x080B1A), new(4, 4), new(60, 4), new(32, 56));
        canvas.Polygon(Vertical(8, 48, 0xFFFFFF, 0xD5DCF5), new(12, 9), new(52, 9), new(32, 46));
    });

    /// <summary>Streaks of speed over the wheel, shown while it turns fast.</summary>
    public static readonly Sprite Wind = new Drawing(Size, Size, canvas =>
    {
        canvas.Translate(Size / 2f, Size / 2f);
        // The radii run from 90 to 226, inside the face. Starts 47 degrees apart and sweeps of 50,
        // 68 or 86 keep the streaks from lining up.
        for (int streak = 0; streak < 9; streak++)
        {
            canvas.Shape(Arc(90 + streak * 17, streak * 47, 50 + streak % 3 * 18), Flat(0xFFFFFF, 0.22f, blur: 2).Stroked(3 + streak % 2 * 2));
        }
    });

    /// <summary>
    /// Skia counts angles from three o'clock, so 90 is taken off to start at the top. ArcTo without
    /// a forced move draws the first side from the centre, and Close draws the other.
    /// </summary>
    private static SKPath Wedge(float radius, float from, float sweep)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        path.ArcTo(new SKRect(-radius, -radius, radius, radius), from - 90, sweep, false);
        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// Only the curve, left open, so that stroking it draws no sides to the centre.
    /// </summary>
    private static SKPath Arc(float radius, float from, float sweep)
    {
        using var path = new SKPathBuilder();
        path.AddArc(new SKRect(-radius, -radius, radius, radius), from - 90, sweep);
        return path.Detach();
    }
}

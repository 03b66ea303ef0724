/*
 * Paints the poster's car around an origin on the ground at its middle, with negative y going up.
 * DrawCar lays the glow and shadow, then runs DrawCarBody and DrawCarTail once for each side under
 * a mirrored canvas, so their paths describe the right half only. Later shapes cover earlier ones,
 * so the order of the calls is the order of depth.
 */
using SkiaSharp;
using static Corvantis.Content.Screens.Pen;

namespace Corvantis.Content.Screens;

public static partial class LoadingPoster
{
    /// <summary>
    /// The right half of the outline, closed along the middle line; it serves both as the fill and
    /// as the clip for the highlights.
    /// </summary>
    private const string Body = "M0 -192Q46 -192 62 -186Q76 -172 88 -142Q120 -138 134 -120Q146 -100 146 -66L143 -28L128 -14H0Z";

    /// <summary>A supercar from behind, standing on the origin.</summary>
    private static void DrawCar(SKCanvas canvas)
    {
        canvas.Oval(0, 6, 210, 34, Flat(0x2FDDFF, 0.4f, blur: 20));
        canvas.Oval(0, -2, 160, 17, Flat(0x000000, 0.9f, blur: 6));
        foreach (int side in (int[])[-1, 1])
        {
            // A move by nothing, taken so that the flip, clip and shift are undone before the next
            // side.
            using var mirrored = canvas.Moved(0, 0);
            canvas.Scale(side, 1);

            // Each half reaches a hair over the middle and is cut off there, so that no seam shows.
            canvas.ClipRect(new(0, -300, 300, 200));
            // The clip is already set, so only the drawing shifts: its inner edge lands at -1 and
            // is cut at 0.
            canvas.Translate(-1, 0);
            canvas.Oval(92, 58, 34, 50, Flat(0xFF2A4F, 0.3f, blur: 16));
            // The left rim is cyan and the right one pink, to agree with the neon of the barrier
            // on that side.
            DrawCarBody(canvas, rimLight: side < 0 ? 0x9FF4FFu : 0xFF8AD0u);
            DrawCarTail(canvas);
        }

        // The plate spans the middle and carries letters, so it is drawn once, outside the
        // mirrored passes.
        canvas.Box(-27, -47, 54, 15, Vertical(-47, -32, 0xF4F7FF, 0xA9B4D9), radius: 2);
        canvas.Translate(-20, -36);
        canvas.Shape(Fonts.Black.Outline("CVT 300", 10.3f), Flat(0x121833));
    }

    private static void DrawCarBody(SKCanvas canvas, uint rimLight)
    {
        // The tyre reaches from -60 down to 2; the body painted over it ends at -14, which leaves
        // the foot in view.
        canvas.Box(96, -60, 46, 62, Vertical(-40, 2, 0x05060C, 0x171A2B), radius: 9);
        canvas.Shape("M84 -148L98 -154L99 -162Q114 -166 120 -158Q118 -150 100 -151L87 -143Z",
            Vertical(-165, -148, 0x1BB5D8, 0x0A2140));
        canvas.Shape(Body,
            Linear(new(0, -192), new(0, -14), Rgb(0x2BC8E8), Rgb(0x0C78A8), Rgb(0x1EC3E6), Rgb(0x0A5C8C), Rgb(0x06264A)));
        // The clip cuts off the outer half of the rim stroke and its blur. It must end before the
        // wing below, which reaches x 140, past the body there.
        using (canvas.Moved(0, 0))
        {
            canvas.Clip(Body);
            canvas.Shape("M60 -188Q76 -172 88 -142Q120 -138 134 -120Q146 -100 146 -66L143 -28",
                Flat(rimLight, 0.9f, blur: 3).Stroked(7));
            canvas.Shape("M72 -150Q84 -128 92 -104", Flat(0x04203C, 0.6f, blur: 4).Stroked(8));
            canvas.Shape("M-10 -97Q90 -98 136 -92", Flat(0xD8FBFF, 0.85f, blur: 1.5f).Stroked(2.5f));
        }

        canvas.Shape("M0 -184Q40 -184 55 -180Q64 -168 69 -150Q36 -146 0 -146Z", Vertical(-184, -146, 0x4B2478, 0x070A1C));
        canvas.Shape("M0 -142Q36 -142 66 -145L76 -110Q40 -106 0 -106Z", Flat(0x061428));
        canvas.Shape("M0 -135Q36 -135 66 -137M0 -126Q36 -126 69 -128M0 -116Q36 -116 71 -119",
            Flat(0x1799C4).Stroked(3, round: false));
        canvas.Shape("M0 -186H24", Flat(0xFF2A4F).Stroked(2.2f, round: false));
        canvas.Shape("M68 -122H74L72 -100H66Z", Flat(0x05060C));
        canvas.Shape("M0 -129Q80 -129 138 -132L140 -122Q80 -119 0 -119Z", Vertical(-131, -120, 0x343A6B, 0x05060C));
        canvas.Shape("M0 -129Q80 -129 138 -132", Flat(rimLight, 0.8f).Stroked(1, round: false));
        canvas.Shape("M136 -140L143 -137L142 -116L137 -118Z", Flat(0x1799C4));
    }

    private static void DrawCarTail(SKCanvas canvas)
    {
        const string Lamp = "M0 -82H70L130 -85L118 -68H88M76 -75H112";
        canvas.Shape("M0 -89L137 -91L124 -61L70 -58H0Z", Flat(0x090612));
        // The same line is stroked three times, ever narrower and paler, to read as a glow, a tube
        // and a hot core.
        canvas.Shape(Lamp, Flat(0xFF1740, 0.9f, blur: 8).Stroked(11));
        canvas.Shape(Lamp, Flat(0xFF2A4F).Stroked(4.5f));
        canvas.Shape(Lamp, Flat(0xFFD2C4).Stroked(1.5f));
        canvas.Shape("M0 -52H60L78 -38L124 -40L130 -12L96 -6H0Z", Vertical(-52, -6, 0x05060C, 0x12162C));
        canvas.Shape("M100 -53L134 -55L132 -45L108 -44Z", Flat(0x061428));
        canvas.Shape("M14 -24V-5M40 -24L42 -5", Flat(0x343A6B).Stroked(2.2f));
        foreach (float x in (float[])[70, 92])
        {
            canvas.Disc(x, -22, 15, Flat(0x2F8CFF, 0.75f, blur: 7));
            canvas.Disc(x, -22, 8.5f, Radial(new(x, -22), 9, Rgb(0xFFFFFF), Rgb(0x5CE6FF), Rgb(0x123C9E)));
            // The ring covers radii 8 to 10 and so hides the edge of the flame disc at 8.5.
            canvas.Disc(x, -22, 9, Vertical(-31, -13, 0xF4F7FF, 0x5A6494).Stroked(2));
        }
    }
}

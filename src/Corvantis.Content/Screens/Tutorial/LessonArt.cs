/*
 * Paints the leaning device in coordinates centred on its own middle, then the two arrows in the
 * plain coordinates of the 150 by 96 canvas, so that the lean does not turn them.
 */
using SkiaSharp;

namespace Corvantis.Content.Screens;

/// <summary>The picture of the steering lesson where tilt steers: a device leaning, between two curved arrows.</summary>
internal static class LessonArt
{
    public static readonly Sprite Tilt = new Drawing(150, 96, canvas =>
    {
        using (canvas.Moved(75, 50, degrees: -16))
        {
            canvas.Box(-22, -40, 44, 80, Pen.Flat(0x080B1A, 0.9f), radius: 8);
            canvas.Box(-22, -40, 44, 80, Pen.Flat(0xFFFFFF).Stroked(3), radius: 8);
            canvas.Box(-15, -31, 30, 56, Pen.Vertical(-31, 25, 0x2FDDFF, 0x1A8CFF), radius: 3);
            canvas.Disc(0, 32, 2.5f, Pen.Flat(0xFFFFFF));
        }

        // The right arrow mirrors the left about x = 75: 30 becomes 120 and 22 becomes 128, so
        // change both together.
        canvas.Shape("M30 30Q14 50 30 72", Pen.Flat(0x2FDDFF).Stroked(4));
        canvas.Polygon(Pen.Flat(0x2FDDFF), new SKPoint(22, 64), new SKPoint(37, 68), new SKPoint(27, 80));
        canvas.Shape("M120 30Q136 50 120 72", Pen.Flat(0x2FDDFF).Stroked(4));
        canvas.Polygon(Pen.Flat(0x2FDDFF), new SKPoint(128, 64), new SKPoint(113, 68), new SKPoint(123, 80));
    });
}

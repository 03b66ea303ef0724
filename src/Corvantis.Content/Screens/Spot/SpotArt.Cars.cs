/*
 * Draws the car pictures that NightDrive scales into its scene. Car sets up the centimetre grid
 * and a ground shadow, then runs a drawing twice, the second time mirrored. DrawHero and
 * DrawSaloon stack their shapes from back to front, so a later shape covers an earlier one, and
 * both finish with DrawLamp.
 */
using SkiaSharp;

namespace Corvantis.Content.Screens;

// Cars from behind, in centimetres: x from the middle, y down, the road at y = 148. Only the right half is drawn.
public static partial class SpotArt
{
    /// <summary>
    /// The grid is 240 by 160 cm: 720 pixels give a 720 by 480 picture at 3 pixels a centimetre. A
    /// width that is not a multiple of 3 loses a fraction in the height.
    /// </summary>
    private static TextureSprite Car(int pixels, Action<SKCanvas> drawHalf) => new(Texture.Painted(pixels, pixels * 2 / 3, canvas =>
    {
        canvas.Translate(pixels / 2f, 0);
        canvas.Scale(pixels / 240f);
        // Painted once, before the clipping, as it already spans both sides.
        canvas.Oval(0, 147, 106, 7, Pen.Flat(0x02030A, 0.9f, blur: 3));
        for (int side = 0; side < 2; side++)
        {
            canvas.Save();
            // Shapes may cross the middle, such as the number plates from -20 to 20: the clip cuts
            // them at x = 0 and the mirrored pass supplies the rest. Lettering would come out
            // mirrored on one side.
            canvas.ClipRect(new SKRect(0, 0, 120, 160));
            drawHalf(canvas);
            canvas.Restore();
            // Must follow Restore, which would otherwise undo the flip. Restore also drops the
            // clip; left in place, it would leave the mirrored half nothing to paint on.
            canvas.Scale(-1, 1);
        }
    }));

    private static void DrawHero(SKCanvas canvas)
    {
        // The wheel comes first, so that the body hides its top. It ends at 100 + 48 = 148, on the
        // road.
        canvas.Box(68, 100, 32, 48, Pen.Vertical(100, 148, 0x1B1E30, 0x07080F), radius: 7);
        canvas.Shape("M66 54L84 49Q90 49 90 54L88 59L68 61Z", Pen.Vertical(49, 61, 0xFF8A4C, 0xA8143C));
        canvas.Shape("M0 27Q32 27 44 31Q56 42 68 66H0Z", Pen.Vertical(27, 66, 0xFFA066, 0xD8283F));
        canvas.Shape("M0 33Q26 33 37 35Q45 44 52 62H0Z", Pen.Vertical(33, 62, 0x50256E, 0x0A0C20));
        for (int slat = 0; slat < 3; slat++)
        {
            // The slats widen from 40 to 47 on the way down, staying inside the window as its edge
            // slopes outwards.
            canvas.Box(0, 45 + slat * 5.5f, 40 + slat * 3.5f, 1.6f, Pen.Flat(0xFF7A45, 0.6f));
        }

        canvas.Shape("M0 63H56Q84 60 95 72Q103 86 102 108L99 132Q97 137 88 137H0Z", Pen.Vertical(60, 128, 0xFF7A3A, 0x8E0F3C));
        canvas.Shape("M0 75H60Q84 72 96 78", Pen.Flat(0xFFD2B0, 0.6f, blur: 0.8f).Stroked(1.6f));
        canvas.Shape("M0 83H62L96 80Q98 92 90 98L58 102H0Z", Pen.Flat(0x0B0714));
        canvas.Shape("M0 111H58L70 106L92 108L90 138H0Z", Pen.Vertical(106, 138, 0x14101F, 0x05060C));
        for (int fin = 0; fin < 4; fin++)
        {
            canvas.Box(9 + fin * 22, 128, 2, 13, Pen.Flat(0x303552));
        }

        canvas.Box(-20, 113, 40, 11, Pen.Flat(0xB9C0DE), radius: 1.5f);
        canvas.Box(-14, 117, 28, 3, Pen.Flat(0x27305A));
        // NightDrive.PaintFlames aims at this exhaust: 42 cm from the middle and 148 - 122 = 26 cm
        // above the road are its 0.42 and 0.26. Move them together.
        canvas.Disc(42, 122, 7.5f, Pen.Vertical(114, 130, 0xD6DCF5, 0x565E88));
        canvas.Disc(42, 122, 5.5f, Pen.Flat(0x05060C));
        canvas.Box(42, 60, 4, 13, Pen.Flat(0x0B0D1C));
        canvas.Shape("M0 58H92L99 52V67L92 64H0Z", Pen.Vertical(54, 66, 0x3A4070, 0x080A18));
        DrawLamp(canvas, "M0 88H60L91 85L86 93L62 96");
    }

    /// <summary>
    /// Only the bodywork and mirror take the two colours; glass, plate and lamps are the same for
    /// all saloons.
    /// </summary>
    private static void DrawSaloon(SKCanvas canvas, uint light, uint dark)
    {
        canvas.Box(62, 108, 24, 40, Pen.Flat(0x090A14), radius: 6);
        canvas.Box(76, 46, 19, 11, Pen.Vertical(46, 57, light, dark), radius: 4);
        canvas.Shape("M0 8Q40 8 54 13Q66 30 76 58Q90 64 90 86L89 126Q88 132 80 132H0Z", Pen.Vertical(0, 124, light, dark));
        canvas.Shape("M0 17Q36 17 48 20Q57 33 63 52Q30 55 0 55Z", Pen.Vertical(17, 55, 0x4A2468, 0x0A0C20));
        canvas.Shape("M0 65Q50 65 80 63", Pen.Flat(0xFFFFFF, 0.4f).Stroked(1.4f));
        canvas.Shape("M0 103H88", Pen.Flat(0x080B1A, 0.45f).Stroked(1.4f));
        canvas.Shape("M0 118H70L84 122L82 133H0Z", Pen.Flat(0x0B0D1C));
        canvas.Box(-22, 83, 44, 12, Pen.Flat(0xDDE2F5), radius: 1.5f);
        canvas.Box(-16, 87.5f, 32, 3, Pen.Flat(0x27305A));
        canvas.Shape("M44 73L88 71Q90 82 86 88L50 86Z", Pen.Flat(0x4A0718));
        DrawLamp(canvas, "M51 78L83 76L82 83");
    }

    private static void DrawLamp(SKCanvas canvas, string stroke)
    {
        // Three strokes along one line, from wide to narrow: a blurred glow, the red lamp and a
        // pale core. In another order the wide ones would bury the core.
        canvas.Shape(stroke, Pen.Flat(0xFF1744, 0.9f, blur: 6).Stroked(9));
        canvas.Shape(stroke, Pen.Flat(0xFF3355).Stroked(4));
        canvas.Shape(stroke, Pen.Flat(0xFFD6CC).Stroked(1.4f));
    }
}

/*
 * Draws the drivers' portraits in code, on a canvas of 100 by 100. Both the avatars and the
 * unknown rival start with DrawBust for the backdrop and shoulders, then lay the shared helmet
 * outline over it. Avatar goes on to add stripe, shading and visor, each painted over the last, so
 * the order of the calls is the order of the layers.
 */
using SkiaSharp;
using static Corvantis.Content.Screens.Pen;

namespace Corvantis.Content.Screens;

// Drivers' portraits: a helmet in profile, facing right.
public static partial class Art
{
    /// <summary>
    /// Serves both as the shape to fill and as the clip for the stripe and shading, so those follow
    /// any change to it.
    /// </summary>
    private const string HelmetOutline = "M17 49C15 27 31 14 51 14C69 14 82 25 85 42L86 58L89 68L82 82Q56 84 25 71Q18 62 17 49Z";
    private const string VisorOutline = "M43 39Q64 35 85 41L87 60Q64 62 50 54Q43 48 43 39Z";

    /// <summary>The first is the player's, the others are rivals'.</summary>
    public static IReadOnlyList<Sprite> Avatars { get; } =
    [
        Avatar(backdrop: (0x1B7BDB, 0x0D2A66), shell: (0xFFFFFF, 0xA9B8E6), stripe: 0xF5174F),
        Avatar(backdrop: (0xF5174F, 0x5E0A33), shell: (0x3A446E, 0x0E1226), stripe: 0xFFC738),
        Avatar(backdrop: (0x8A4BFF, 0x2A1466), shell: (0xFFD24A, 0xD9820A), stripe: 0x0B0E1F),
        Avatar(backdrop: (0x17B987, 0x08443E), shell: (0xFF8A45, 0xCF2F1B), stripe: 0xFFFFFF),
        Avatar(backdrop: (0xFF9A2B, 0x8A2410), shell: (0x4FE3FF, 0x1668C9), stripe: 0xFFFFFF),
        Avatar(backdrop: (0x46528A, 0x121833), shell: (0xFF86C8, 0xB81F7C), stripe: 0x4BE38B),
    ];

    /// <summary>The back of a rival's card, while nobody has been found.</summary>
    public static readonly Sprite UnknownAvatar = new Drawing(100, 100, canvas =>
    {
        DrawBust(canvas, (0x27305A, 0x121833));
        canvas.Shape(HelmetOutline, Flat(0x0B0F24));
        // Moves the origin to where the question mark's outline starts; nothing is drawn after it,
        // so the shift is not undone.
        canvas.Translate(39, 65);
        canvas.Shape(Fonts.BlackItalic.Outline("?", 44), Flat(0x69739C));
    });

    private static void DrawBust(SKCanvas canvas, (uint Top, uint Bottom) backdrop)
    {
        canvas.Box(0, 0, 100, 100, Vertical(0, 100, backdrop.Top, backdrop.Bottom));
        canvas.Shape("M22 0H40L19 100H1ZM46 0H52L31 100H25Z", Flat(0xFFFFFF, 0.08f));
        canvas.Shape("M9 100Q13 84 33 79V70H63V81Q80 86 84 100Z", Flat(0x0B0E1F));
    }

    private static Drawing Avatar((uint, uint) backdrop, (uint Light, uint Shade) shell, uint stripe) => new(100, 100, canvas =>
    {
        DrawBust(canvas, backdrop);
        // A stripe of 0x0B0E1F would vanish against the shoulders, which have that same colour, so
        // the shell's light colour stands in: the third avatar gets 0xFFD24A here.
        canvas.Shape("M22 100Q24 88 33 82L39 85Q31 91 30 100Z", Flat(stripe == 0x0B0E1F ? shell.Light : stripe));
        canvas.Shape(HelmetOutline, Linear(new(35, 14), new(62, 84), Rgb(shell.Light), Rgb(shell.Shade)));
        // Moves nothing; the scope is there to end the clips set inside it. The disc drawn
        // afterwards reaches left to x 39.8, beyond the visor's edge at 43, and would otherwise be
        // cut.
        using (canvas.Moved(0, 0))
        {
            canvas.Clip(HelmetOutline);
            canvas.Shape("M12 46Q36 14 82 26L86 35Q40 22 14 58Z", Flat(stripe));
            canvas.Shape("M20 66Q56 80 86 78V90H20Z", Flat(0x080B1A, 0.45f));
            canvas.Shape("M30 22Q44 14 60 17", Flat(0xFFFFFF, 0.45f, blur: 1.2f).Stroked(2));
            // Narrows the clip further, to keep the slanted glints within the visor.
            canvas.Clip(VisorOutline);
            canvas.Shape(VisorOutline, Linear(new(58, 36), new(72, 64), Rgb(0x0B1440), Rgb(0x1A5BB0), Rgb(0x3FE6FF)));
            canvas.Shape("M66 36H72L64 62H58ZM75 36H77L69 62H67Z", Flat(0xFFFFFF, 0.33f));
        }

        canvas.Disc(44, 45, 4.2f, Flat(0x27305A));
        canvas.Disc(44, 45, 4.2f, Flat(0xA9B4D9).Stroked(1));
        canvas.Shape("M70 66H81M68 71.5H78", Flat(0x121833, 0.85f).Stroked(2.2f));
    });
}

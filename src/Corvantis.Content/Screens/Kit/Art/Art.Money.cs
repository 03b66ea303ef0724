/*
 * Draws the money pictures: two small icons, and piles in five sizes built from repeated pieces. A
 * pile is described by its stacks or layers, which CashPile and GoldPile turn into a list of
 * positions. Pile then centres that list in the picture and draws the piece at each position, back
 * to front. The public overloads taking a size only pick from the ready piles, clamping sizes
 * outside 0 to 4; those taking a scale build them.
 */
using SkiaSharp;
using static Corvantis.Content.Screens.Pen;

namespace Corvantis.Content.Screens;

// Cash and gold bars, singly and in piles.
public static partial class Art
{
    public static readonly Sprite Cash = new Drawing(48, 48, canvas =>
    {
        using var tilted = canvas.Moved(24, 23, degrees: -12);
        // The same note again in dark green, 2 right and 5 down, which shows as the thickness
        // below the light one.
        canvas.Box(-19, -7, 40, 22, Flat(0x128A4B), radius: 2.5f);
        canvas.Box(-21, -12, 40, 22, Vertical(-12, 10, 0x8CF7B8, 0x35CF78), radius: 2.5f);
        canvas.Oval(-1, -1, 6, 6.5f, Flat(0x11803F));
        canvas.Disc(-14, -1, 1.9f, Flat(0x11803F));
        canvas.Disc(12, -1, 1.9f, Flat(0x11803F));
    });

    public static readonly Sprite Gold = new Drawing(48, 48, canvas =>
    {
        // At 0.72 the ingot, 59 wide and 39 high, comes to about 42 by 28 and fits the 48 square.
        using var placed = canvas.Moved(12, 35, 0.72f);
        DrawIngot(canvas);
    });

    /// <summary>
    /// Stacks with a higher row stand further back and must be listed first, or they would cover
    /// those in front.
    /// </summary>
    private static readonly Sprite[] CashPiles =
    [
        CashPile(1.5f, (0, 0, 1)),
        CashPile(1.4f, (0, 0, 3)),
        CashPile(1.15f, (0, 1, 4), (0, 0, 2)),
        CashPile(0.98f, (0, 2, 5), (0, 1, 4), (0, 0, 2)),
        CashPile(0.76f, (0, 2, 6), (1, 2, 5), (0, 1, 4), (1, 1, 3), (0, 0, 2), (1, 0, 1)),
    ];

    /// <summary>
    /// Numbers after the scale are bars per layer, from the bottom up: 3, 2, 1 makes six bars.
    /// </summary>
    private static readonly Sprite[] GoldPiles =
    [
        GoldPile(1.35f, 1), GoldPile(1.15f, 2, 1), GoldPile(0.98f, 3, 2), GoldPile(0.94f, 3, 2, 1), GoldPile(0.8f, 4, 3, 2, 1),
    ];

    /// <summary>Bundles of notes, from one (size 0) to a heap (size 4).</summary>
    public static Sprite CashPile(int size) => CashPiles[Math.Clamp(size, 0, CashPiles.Length - 1)];

    /// <summary>Gold bars, from one (size 0) to a pyramid (size 4).</summary>
    public static Sprite GoldPile(int size) => GoldPiles[Math.Clamp(size, 0, GoldPiles.Length - 1)];

    /// <summary>
    /// Each level rises by 9, and odd levels shift 1.5 sideways so that the stack looks hand-piled.
    /// Column 1, row 0, level 1 lands at (49.5, 5). The rectangle holds the bounds of DrawBundle's
    /// shapes and must change with them.
    /// </summary>
    private static Drawing CashPile(float scale, params (int Column, int Row, int Height)[] stacks) => Pile(scale, DrawBundle,
        new SKRect(0, -21, 65, 14),
        stacks.SelectMany(stack => Enumerable.Range(0, stack.Height).Select(level =>
            new SKPoint(stack.Column * 48 + stack.Row * 20 + level % 2 * 1.5f, stack.Column * 14 - stack.Row * 13 - level * 9))));

    /// <summary>
    /// Each layer starts half a bar along and 14 higher, so bars rest over the joints below: the
    /// first bar of level 1 lies at (12.5, -10.25).
    /// </summary>
    private static Drawing GoldPile(float scale, params int[] layers) => Pile(scale, DrawIngot,
        new SKRect(-13, -35, 46, 4),
        layers.SelectMany((count, level) => Enumerable.Range(0, count).Select(i =>
            new SKPoint((i + level * 0.5f) * 25, (i + level * 0.5f) * 7.5f - level * 14))));

    /// <summary>Copies of one piece, back to front, centred in the picture.</summary>
    private static Drawing Pile(float scale, Action<SKCanvas> drawPiece, SKRect piece, IEnumerable<SKPoint> places) => new(128, 112, canvas =>
    {
        // The middle of the outermost positions plus the middle of one piece gives the pile's
        // centre. One bundle at scale 1.5 has x 32.5, so the shift is 64 - 48.75 = 15.25. Without
        // any position, Min would throw.
        float x = (places.Min(place => place.X) + places.Max(place => place.X)) / 2 + piece.MidX;
        float y = (places.Min(place => place.Y) + places.Max(place => place.Y)) / 2 + piece.MidY;
        using var centred = canvas.Moved(64 - x * scale, 56 - y * scale, scale);
        foreach (var place in places)
        {
            using var placed = canvas.Moved(place.X, place.Y);
            drawPiece(canvas);
        }
    });

    private static void DrawIngot(SKCanvas canvas)
    {
        // The whole silhouette lies under the end, side and top faces, which are painted over it.
        canvas.Shape("M-13 -4L12 4L46 -19L41 -31L25 -35L-8 -16Z", Flat(0xE8960F));
        canvas.Shape("M-13 -4L12 4L8 -11L-8 -16Z", Vertical(-16, 4, 0xFFD24A, 0xF5A814));
        canvas.Shape("M12 4L46 -19L41 -31L8 -11Z", Vertical(-30, 4, 0xEFA218, 0xBF7108));
        canvas.Shape("M-8 -16L8 -11L41 -31L25 -35Z", Vertical(-35, -11, 0xFFF6C4, 0xFFDF70));
        canvas.Shape("M-8 -16L8 -11L41 -31M8 -11L12 4", Flat(0xFFFBE0, 0.7f).Stroked(0.6f));
    }

    private static void DrawBundle(SKCanvas canvas)
    {
        canvas.Shape("M0 -9L46 5L65 -7V2L46 14L0 0Z", Flat(0x23A95E));
        canvas.Shape("M46 5L65 -7V2L46 14Z", Flat(0x147A43));
        canvas.Shape("M0 -6L46 8L65 -4M0 -3L46 11L65 -1", Flat(0xA5F8C8, 0.55f).Stroked(0.6f, round: false));
        canvas.Shape("M0 0L46 14L65 2", Flat(0x0A4F2B).Stroked(0.7f, round: false));
        canvas.Shape("M0 -9L19 -21L65 -7L46 5Z", Vertical(-21, 5, 0x7DF2AE, 0x43DB85));
        canvas.Shape("M6 -9.6L19.6 -18.4L59 -6.4L45.4 2.4Z", Flat(0x1B9C54).Stroked(0.8f));
        canvas.Oval(19, -12, 3, 1.7f, Flat(0x1B9C54));
        canvas.Oval(46, -4, 3, 1.7f, Flat(0x1B9C54));
        // The paper band comes last, over the top and down the side, so that it wraps the finished
        // bundle.
        canvas.Shape("M18 -3.5L37 -15.5L47 -12.5L28 -.5Z", Flat(0xF4F7FF));
        canvas.Shape("M18 -3.5L28 -.5V8.5L18 5.5Z", Flat(0xC3CDEE));
    }
}

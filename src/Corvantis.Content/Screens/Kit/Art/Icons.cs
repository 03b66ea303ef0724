/*
 * Builds the icons once, as static fields, so that their users share the sprites. Most go through
 * Glyph, which turns SVG path data into a white fill, then a white stroke, then a cut that rubs
 * parts out; Circle supplies path text for the round parts. Versus, Settings and Flag need
 * lettering, rotation or a loop and draw on the canvas themselves. Static fields initialise in
 * textual order, so one that reuses another must stand below it.
 */
using SkiaSharp;
using static Corvantis.Content.Screens.Pen;

namespace Corvantis.Content.Screens;

/// <summary>The white glyphs of the interface, drawn on a 24 grid and tinted where they are used.</summary>
public static class Icons
{
    /// <summary>
    /// The argument is named because Glyph's first parameter is the fill. Round caps add half the
    /// width at each end, so y 4 to 20 covers 2.5 to 21.5.
    /// </summary>
    public static readonly Sprite Back = Glyph(stroke: "M15 4L7 12L15 20", width: 3);
    public static readonly Sprite Next = Glyph(stroke: "M9 4L17 12L9 20", width: 3);
    public static readonly Sprite Close = Glyph(stroke: "M5 5L19 19M19 5L5 19", width: 3);
    public static readonly Sprite Tick = Glyph(stroke: "M3.5 13L9 18.5L20.5 6", width: 3.2f);
    public static readonly Sprite Plus = Glyph(stroke: "M12 4.5V19.5M4.5 12H19.5", width: 3.2f);
    public static readonly Sprite Play = Glyph("M6 3L21 12L6 21Z");
    public static readonly Sprite Pause = Glyph("M5 4H10V20H5ZM14 4H19V20H14Z");
    public static readonly Sprite Left = Glyph("M18 3L3 12L18 21Z");
    /// <summary>
    /// The same instance as Play, which must be initialised first or this would be null.
    /// </summary>
    public static readonly Sprite Right = Play;
    public static readonly Sprite Gas = Glyph("M12 1.5L21 9V14L12 6.6L3 14V9ZM12 10.5L21 18V23L12 15.6L3 23V18Z");
    public static readonly Sprite Nitro = Glyph("M14.5 1L4 14H10.5L9 23L20 9.5H13.2Z");
    public static readonly Sprite Home = Glyph("M12 2L23 12H20V22H14.5V15H9.5V22H4V12H1Z");
    public static readonly Sprite OneWay = Glyph("M6.5 2L12 10H8.2V22H4.8V10H1ZM17.5 2L23 10H19.2V22H15.8V10H12Z");
    /// <summary>
    /// OneWay with its left arrow turned over, each y becoming 24 - y.
    /// </summary>
    public static readonly Sprite TwoWay = Glyph("M6.5 22L12 14H8.2V2H4.8V14H1ZM17.5 2L23 10H19.2V22H15.8V10H12Z");
    public static readonly Sprite Vinyl = Glyph("M8 3H13L6 21H1ZM15 3H18.5L11.5 21H8ZM20.5 3H23L16 21H13.5Z");
    public static readonly Sprite Horn = Glyph("M1 9.5H7L15 4V20L7 14.5H1Z", "M18.5 7.5L21.5 6M19 12H22.5M18.5 16.5L21.5 18");
    /// <summary>
    /// The arc ends at (17, 6.3), close to the middle of the arrowhead's long side at (17.5, 6.5),
    /// so the two join up.
    /// </summary>
    public static readonly Sprite Retry = Glyph("M22 2V11H13Z", "M20 13A8 8 0 1 1 17 6.3", width: 3);
    public static readonly Sprite Pencil = Glyph("M2 22L3.5 16L14.5 5L19 9.5L8 20.5ZM16 3.5L18.5 1L23 5.5L20.5 8Z");
    public static readonly Sprite Pin = Glyph("M12 23C7 16.5 4 13 4 9A8 8 0 0 1 20 9C20 13 17 16.5 12 23Z", cut: Circle(12, 9, 3.2f));
    /// <summary>
    /// Alert cuts the same dot and bar turned upside down: the dot's y 7 becomes 17.
    /// </summary>
    public static readonly Sprite Info = Glyph(Circle(12, 12, 10.5f), cut: Circle(12, 7, 1.8f) + "M10.5 10.5H13.5V18.5H10.5Z");
    public static readonly Sprite Alert = Glyph(Circle(12, 12, 10.5f), cut: Circle(12, 17, 1.8f) + "M10.5 5.5H13.5V13.5H10.5Z");
    public static readonly Sprite Person = Glyph(Circle(12, 7, 5) + "M3 22C3 11.5 21 11.5 21 22Z");
    /// <summary>
    /// The stems stay within the note heads: 8.7 plus half the stroke is 9.7, and the left head
    /// ends at 6 + 3.8 = 9.8.
    /// </summary>
    public static readonly Sprite Music = Glyph(Circle(6, 18, 3.8f) + Circle(17, 16, 3.8f), "M8.7 18V5.5L19.7 3.5V16M8.7 8L19.7 6");
    public static readonly Sprite Sound = Glyph("M2 9H6.5L12.5 4V20L6.5 15H2Z", "M16 8.5Q18.5 12 16 15.5M19 5.5Q24 12 19 18.5");
    public static readonly Sprite Speed = Glyph(Circle(12, 15, 2.4f), "M3.5 18.5A9.5 9.5 0 1 1 20.5 18.5M12 15L16.5 9", 2.4f);
    public static readonly Sprite Neon = Glyph("M4 5H20A3 3 0 0 1 20 11H4A3 3 0 0 1 4 5Z", "M7 15L5 19.5M12 15V21M17 15L19 19.5");

    /// <summary>
    /// A quadratic curve goes only halfway to its control point, so the left arc reaches x 1.5, or
    /// 0.5 with half its stroke, and stays on the grid although the control point lies outside it.
    /// </summary>
    public static readonly Sprite Brake = Glyph(
        Circle(12, 12, 7.3f), "M3.8 5.5Q-.8 12 3.8 18.5M20.2 5.5Q24.8 12 20.2 18.5",
        cut: "M10.7 7H13.3V13H10.7ZM10.7 14.5H13.3V17H10.7Z");

    public static readonly Sprite Gift = Glyph(
        "M2 7.5H22V12H2ZM3.5 13.2H20.5V22H3.5Z", "M12 7C5 7 6 1.5 9 2.5Q11 3.5 12 7Q13 3.5 15 2.5C18 1.5 19 7 12 7", 1.8f,
        cut: "M11 7.8H13V22H11Z");

    public static readonly Sprite Cart = Glyph(
        "M5.5 5.5H23L20 14H7.5Z" + Circle(9, 20.8f, 2) + Circle(18, 20.8f, 2), "M1.5 3H4.8L8 16.5H19.5");

    public static readonly Sprite Garage = Glyph(
        "M12 2L23 8V22H19V10H5V22H1V8ZM6.5 11.7H17.5V14H6.5ZM6.5 15.7H17.5V18H6.5ZM6.5 19.7H17.5V22H6.5Z");

    /// <summary>
    /// Lowercase h and v are relative in path data, so the small holes are 2 by 2 wherever they
    /// start.
    /// </summary>
    public static readonly Sprite Video = Glyph(
        "M3 4H21Q23 4 23 6V18Q23 20 21 20H3Q1 20 1 18V6Q1 4 3 4Z",
        cut: "M9 7.5L16.5 12L9 16.5ZM3 6.5h2v2H3ZM3 11h2v2H3ZM3 15.5h2v2H3ZM19 6.5h2v2H19ZM19 11h2v2H19ZM19 15.5h2v2H19Z");

    public static readonly Sprite Lock = Glyph(
        "M4.5 10H19.5V22H4.5Z", "M8 10V7A4 4 0 0 1 16 7V10", 2.5f, cut: "M10.7 13H13.3V19H10.7Z");

    /// <summary>
    /// The inner circle lies inside both outlines, so the even-odd rule in Glyph leaves it white
    /// and rubs out only the ring from radius 2.6 to 4.8.
    /// </summary>
    public static readonly Sprite Camera = Glyph(
        "M1.5 7H6.5L8.5 4H15.5L17.5 7H22.5V20H1.5Z", cut: Circle(12, 13, 4.8f) + Circle(12, 13, 2.6f));

    public static readonly Sprite Timer = Glyph(
        Circle(12, 14, 9) + "M8.5 1H15.5V3.5H8.5Z", "M18.5 6.5L20.3 4.7", cut: "M10.8 8H13.2V15H10.8Z");

    public static readonly Sprite Gem = Glyph(
        "M6 3.5H18L23 9H1ZM1.5 10.5H6.5L10.5 21ZM8.2 10.5H15.8L12 22ZM17.5 10.5H22.5L13.5 21Z");

    public static readonly Sprite Cone = Glyph(
        "M10.5 2H13.5L15 7H9ZM8.4 9H15.6L17 13.5H7ZM6.4 15.5H17.6L18.8 19.5H22V22H2V19.5H5.2Z");

    public static readonly Sprite Car = Glyph(
        "M6 4H18L20.5 10L23 11.5V20.5H18.5V18H5.5V20.5H1V11.5L3.5 10Z",
        cut: "M7.4 6H16.6L18.2 10H5.8ZM3.5 13H8V15H3.5ZM16 13H20.5V15H16Z");

    public static readonly Sprite Paint = Glyph(
        "M12 1C16 7 20 10.5 20 15A8 8 0 0 1 4 15C4 10.5 8 7 12 1Z", cut: "M7 15H8.8Q9 18 12 18.2V20Q7.3 19.8 7 15Z");

    public static readonly Sprite Flame = Glyph(
        "M13 1C13 7 20 9 20 15.5A8 7.5 0 0 1 4 15.5C4 12 6 10 7.5 7.5Q8.5 10 9.5 10.5C9 6 10.5 3.5 13 1Z",
        cut: "M12 13C13.5 15 15 16 15 18A3 3 0 0 1 9 18C9 16 10.5 15 12 13Z");

    /// <summary>
    /// Five spokes, 72 degrees apart and about 9 long, end inside the rim, whose stroke covers
    /// radius 8.65 to 10.95.
    /// </summary>
    public static readonly Sprite Wheel = Glyph(
        Circle(12, 12, 3), Circle(12, 12, 9.8f) + "M12 12V3M12 12L20.6 9.2M12 12L17.3 19.3M12 12L6.7 19.3M12 12L3.4 9.2", 2.3f);

    public static readonly Sprite Steering = Glyph(
        "M3 10Q12 7 21 10V13Q14 13.5 13.5 21H10.5Q10 13.5 3 13Z", Circle(12, 12, 9.7f), 2.6f);

    public static readonly Sprite Trophy = Glyph(
        "M6 2H18V9Q18 14 13.5 15V18.5H17V22H7V18.5H10.5V15Q6 14 6 9Z", "M6 4.5H2.5Q2.5 11 7 11M18 4.5H21.5Q21.5 11 17 11", 1.8f);

    public static readonly Sprite Hand = Glyph(
        "M8 3A2 2 0 0 1 12 3V9L19 10.5Q21 11 20.7 13.5L19.5 23H9.5L3 15.5Q2.5 12.5 5.5 13L8 15Z");

    public static readonly Sprite Versus = new Drawing(24, 24, canvas =>
    {
        canvas.Translate(-0.6f, 18.6f);
        canvas.Shape(Fonts.BlackItalic.Outline("VS", 19.5f, tracking: -0.6f), White());
    });

    public static readonly Sprite Settings = new Drawing(24, 24, canvas =>
    {
        canvas.Translate(12, 12);
        canvas.Disc(0, 0, 6, White().Stroked(5));
        // The canvas keeps its rotation from pass to pass, so eight turns of 45 degrees close the
        // circle. A tooth spans 6 to 11 from the centre and the ring 3.5 to 8.5, so their overlap
        // leaves no gap.
        for (int tooth = 0; tooth < 8; tooth++)
        {
            canvas.Box(-2.3f, -11, 4.6f, 5, White(), radius: 1);
            canvas.RotateDegrees(45);
        }
    });

    public static readonly Sprite Flag = new Drawing(24, 24, canvas =>
    {
        // Moves x left by a fifth of y, which leans the flag and keeps it on the grid: the top
        // right corner at x 24.5, y 2.5 lands on x 24.
        canvas.Skew(-0.2f, 0);
        canvas.Shape("M6.5 2.5V22", White().Stroked(2.2f));
        for (int square = 0; square < 12; square++)
        {
            // Three rows of four squares. Square 6 is row 1, column 2, and its odd sum makes it
            // faint.
            var (row, column) = Math.DivRem(square, 4);
            canvas.Box(8.5f + column * 4, 2.5f + row * 4, 4, 4, Flat(0xFFFFFF, (row + column) % 2 == 0 ? 1 : 0.25f));
        }
    });

    /// <summary>One icon for each kind of mission, in the order of <c>TipoCarrera</c>.</summary>
    public static Sprite[] RaceKinds => [Versus, Timer, TwoWay, OneWay, Gem];

    /// <summary>
    /// Makes a new paint for each call, because the Pen methods dispose of the paint they draw
    /// with.
    /// </summary>
    private static SKPaint White() => Flat(0xFFFFFF);

    /// <summary>
    /// Uses two half turns, since an SVG arc that ends where it starts draws nothing: Circle(12,
    /// 12, 3) gives "M9 12a3 3 0 1 0 6 0a3 3 0 1 0 -6 0Z". Invariant formatting keeps the decimal
    /// point whatever the culture, as path data requires.
    /// </summary>
    private static string Circle(float x, float y, float radius) => FormattableString.Invariant(
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    /// <summary>
    /// Skips the parts that are null. The cut has to come last, because it rubs out only what is
    /// already drawn.
    /// </summary>
    private static Drawing Glyph(string? fill = null, string? stroke = null, float width = 2, string? cut = null) => new(24, 24, canvas =>
    {
        if (fill is not null)
        {
            canvas.Shape(fill, White());
        }
        if (stroke is not null)
        {
            canvas.Shape(stroke, White().Stroked(width));
        }
        if (cut is null)
        {
            return;
        }

        var holes = SKPath.ParseSvgPathData(cut);
        // Makes nested outlines alternate between hole and solid; with the default winding rule,
        // circles that run the same way would merge into one hole.
        holes.FillType = SKPathFillType.EvenOdd;
        canvas.Shape(holes, Eraser());
    });
}

/*
 * Holds the logo, stars, effects, pointer and wheel as static sprites, each drawn by a callback on
 * its own small canvas. The wing and the star's corners come from helpers shared by several
 * pictures. Most callbacks first move the origin to the middle of the shape, so the coordinates
 * after that are relative to it. Later calls paint over earlier ones.
 */
using SkiaSharp;
using static Corvantis.Content.Screens.Pen;

namespace Corvantis.Content.Screens;

/// <summary>The full-colour pictures of the interface: the logo, stars and sparkles here, the rest in the other files.</summary>
public static partial class Art
{
    /// <summary>
    /// Three separate closed slats in one path, together 122 by 85, which is also the size of the
    /// Wing drawing.
    /// </summary>
    private const string WingOutline = "M0 0H122L114 20H25ZM33 28H110L102 48H56ZM63 56H98L86 85Z";

    public static readonly Sprite Wing = new Drawing(122, 85, DrawWing);

    public static readonly Sprite Logo = new Drawing(740, 92, canvas =>
    {
        // The shift of 4 ends with this statement, so the lettering is placed from the untouched
        // origin, just past the wing's width of 122.
        using (canvas.Moved(0, 4)) DrawWing(canvas);
        canvas.Translate(123, 87);
        canvas.Shape(Fonts.BlackItalic.Outline("CORVANTIS", 117, tracking: -2.5f), Flat(0xFFFFFF));
    });

    public static readonly Sprite HollowStar = new Drawing(48, 48, canvas =>
    {
        canvas.Translate(24, 26);
        canvas.Polygon(Flat(0x080B1A, 0.45f), StarPoints(22));
        canvas.Polygon(Flat(0x8792BE).Stroked(2.6f), StarPoints(22));
    });

    public static readonly Sprite SilverStar = Star(0xF4F7FF, 0xC3CDEE, 0x8894C4);
    public static readonly Sprite GoldStar = Star(0xFFEE9C, 0xFFC738, 0xE8960F);

    /// <summary>A four-pointed glint, white so that it can be tinted.</summary>
    public static readonly Sprite Sparkle = new Drawing(24, 24, canvas =>
        canvas.Shape("M12 0Q13.5 10.5 24 12Q13.5 13.5 12 24Q10.5 13.5 0 12Q10.5 10.5 12 0Z", Flat(0xFFFFFF)));

    /// <summary>A soft white spot to tint and put behind a prize.</summary>
    public static readonly Sprite Glow = new Drawing(64, 64, canvas => canvas.Disc(32, 32, 32,
        Radial(new(32, 32), 32, Rgb(0xFFFFFF), Rgb(0xFFFFFF, 0.6f), Rgb(0xFFFFFF, 0.25f), Rgb(0xFFFFFF, 0.06f), Rgb(0xFFFFFF, 0))))
    {
        MaxPixels = 128,
    };

    /// <summary>The tutorial's pointing hand, outlined so that it shows over anything.</summary>
    public static readonly Sprite Pointer = new Drawing(28, 28, canvas =>
    {
        const string Hand = "M10 5A2 2 0 0 1 14 5V11L21 12.5Q23 13 22.7 15.5L21.5 25H11.5L5 17.5Q4.5 14.5 7.5 15L10 17Z";
        // The stroke straddles the outline and the fill then covers its inner half, which leaves a
        // dark rim 1.2 wide.
        canvas.Shape(Hand, Flat(0x080B1A).Stroked(2.4f));
        canvas.Shape(Hand, Vertical(8, 26, 0xFFFFFF, 0xD5DCF5));
    });

    public static readonly Sprite Wheel = new Drawing(100, 100, canvas =>
    {
        // With the hub at the origin, the rotation in the loop turns the spokes around it.
        canvas.Translate(50, 50);
        canvas.Disc(0, 0, 49, Flat(0x1B2033));
        canvas.Disc(0, 0, 45, Flat(0x2C334D).Stroked(1));
        canvas.Disc(0, 0, 38, Flat(0x080B1A));
        canvas.Disc(0, 0, 27, Flat(0x454D6B));
        // Drawn before the spokes so that they pass in front of it.
        canvas.Shape("M24 -13A27 27 0 0 1 24 13", Flat(0xF5174F).Stroked(9, round: false));
        for (int spoke = 0; spoke < 7; spoke++)
        {
            canvas.Shape("M-3 -6L-6.5 -37H-3L0 -17L3 -37H6.5L3 -6Z", Vertical(-37, 0, 0xF4F7FF, 0xA9B4D9));
            // The turns add up, so each spoke is drawn with the same path; after seven the canvas
            // has gone full circle and is upright again.
            canvas.RotateDegrees(360f / 7);
        }

        // The ring covers radius 36 to 39 and hides the spokes' ends at 37, as the disc of 10
        // hides their feet.
        canvas.Disc(0, 0, 37.5f, Flat(0xE4EAFF).Stroked(3));
        canvas.Disc(0, 0, 10, Flat(0xE4EAFF));
        canvas.Disc(0, 0, 5, Flat(0x121833));
    });

    /// <summary>A mission's star by goals met: none, the main goal, both.</summary>
    public static Sprite[] MissionStars => [HollowStar, SilverStar, GoldStar];

    private static void DrawWing(SKCanvas canvas) =>
        canvas.Shape(WingOutline, Linear(new(20, 0), new(100, 80), Rgb(0xFF6A2B), Rgb(0xF5174F)));

    /// <summary>
    /// Ten corners 36 degrees apart, even ones at the full radius and odd ones at 0.46 of it: a
    /// radius of 23.5 puts the inner corners at 10.81.
    /// </summary>
    private static SKPoint[] StarPoints(float radius) =>
        [.. Enumerable.Range(0, 10).Select(i => Polar(i % 2 == 0 ? radius : radius * 0.46f, i * 36))];

    /// <summary>
    /// Paints a faceted star as ten triangles from the centre to each edge. The three colours run
    /// from light to dark.
    /// </summary>
    private static Drawing Star(uint light, uint middle, uint shade) => new(48, 48, canvas =>
    {
        canvas.Translate(24, 26);
        var points = StarPoints(23.5f);
        canvas.Polygon(Flat(middle), points);
        for (int i = 0; i < points.Length; i++)
        {
            // Triangles alternate between a darker and a lighter gradient, so each point has one
            // side of each and looks folded.
            var paint = i % 2 == 0 ? Vertical(-20, 20, middle, shade) : Vertical(-10, 34, light, middle);
            // The remainder closes the star: after corner 9 comes corner 0.
            canvas.Polygon(paint, SKPoint.Empty, points[i], points[(i + 1) % points.Length]);
        }

        canvas.Polygon(Flat(light, 0.8f).Stroked(0.7f), points);
    });
}

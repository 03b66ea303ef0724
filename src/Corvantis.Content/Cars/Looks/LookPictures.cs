/*
 * Draws a small picture for each paint, wheel, wheel colour, vinyl, neon and trail, and keeps them
 * in static fields so that each is made once. The public methods only look a picture up: vinyls by
 * name, the rest by the index of the look in its catalogue list. Behind them, Pictures or the
 * vinyl dictionary gives each look a Sticker to draw on, whose units run from 0 to 100 both ways
 * whatever Size is.
 */
using SkiaSharp;

namespace Corvantis.Content.Cars;

/// <summary>Square pictures of the looks, on a clear ground, for garage buttons and loot cards.</summary>
public static class LookPictures
{
    private const int Size = 192;
    private const string Tile = "M22,14H90Q94,14 93,18L81,82Q80,86 76,86H10Q6,86 7,82L18,18Q19,14 22,14z";

    private static readonly Texture[] Paints = Pictures(CarLooks.Paints, DrawPaint);
    /// <summary>
    /// Wheel styles are compared in the first wheel colour, and wheel colours on the first wheel
    /// style, so only one thing varies within each set.
    /// </summary>
    private static readonly Texture[] Wheels =
        Pictures(WheelStyles.All, (s, style) => DrawWheel(s, style.Make, CarLooks.WheelColours[0]));
    private static readonly Texture[] WheelColours =
        Pictures(CarLooks.WheelColours, (s, colour) => DrawWheel(s, WheelStyles.All[0].Make, colour));
    private static readonly Texture[] Neons = Pictures(CarLooks.Neons, DrawNeon);
    private static readonly Texture[] Trails = Pictures(ExhaustTrails.All, DrawTrail);
    /// <summary>
    /// Keys are a place and an index, such as "ViniloLateral 2". A duplicate name would throw here,
    /// and an unknown one throws in Vinyl.
    /// </summary>
    private static readonly Dictionary<string, Texture> VinylsByName =
        Vinyls.Artwork.ToDictionary(art => art.Name, art => Sticker.Texture(Size, Size, s => DrawVinyl(s, art)));

    public static Texture Paint(int index) => Paints[index];

    public static Texture Wheel(int index) => Wheels[index];

    public static Texture WheelColour(int index) => WheelColours[index];

    public static Texture Vinyl(string name) => VinylsByName[name];

    public static Texture Neon(int index) => Neons[index];

    public static Texture Trail(int index) => Trails[index];

    private static Texture[] Pictures<T>(IEnumerable<T> looks, Action<Sticker, T> draw) =>
        [.. looks.Select(look => Sticker.Texture(Size, Size, s => draw(s, look)))];

    /// <summary>
    /// The colour is given twice so that it stays flat from 14 down to 50 and darkens only from
    /// there to 86.
    /// </summary>
    private static void DrawPaint(Sticker s, Color colour) => s
        .Blend(Tile, new(0, 14), new(0, 86), null, colour, colour, colour.Shaded(.68f))
        .Blend("M22,14H90Q94,14 93,18L90,34L12,54L18,18Q19,14 22,14z", new(0, 14), new(0, 54), null, Color.White.WithAlpha(.55f),
            Color.White.WithAlpha(.12f))
        .Line(Tile, 1, Color.White.WithAlpha(.35f));

    /// <summary>Paints the real wheel's facets from back to front, seen from a little to one side.</summary>
    private static void DrawWheel(Sticker s, Func<WheelMaker, WheelMaker> make, Color alloy)
    {
        var light = Vector3.Normalize(new(.75f, .6f, -.3f));
        // There is no depth test on a canvas, so facets are sorted by the middle of their X
        // extent, and those with greater X are painted last, over the others.
        foreach (var facet in make(new(CarDetail.Full)).Skin.Remaining.OrderBy(facet => facet.Min.X + facet.Max.X))
        {
            // Only painted finishes take the alloy colour. The shading factor is .55 for a facet
            // turned away from the light and rises to 1.1 for one that faces it.
            var colour = (Color.Hex(facet.Finish.Rgb) * (facet.Finish.Painted ? alloy : Color.White))
                .Shaded(.55f + .55f * MathF.Max(0, Vector3.Dot(facet.Facing, light)));
            // Z runs to the right, Y is flipped because the canvas counts downwards, and X shifts
            // a point left to give the slanted view. The point (1, 0, 0) lands at (38, 50), and
            // (0, 1, 0) at (50, 3).
            string outline = Sticker.Polygon(facet.Points.Select(point =>
                new Vector2(50 + point.Position.Z * 44 - point.Position.X * 12, 50 - point.Position.Y * 47)));
            // The thin line in the facet's own colour covers the seams that antialiasing leaves
            // between neighbours.
            s.Blend(outline, default, Vector2.UnitX, null, colour, colour).Line(outline, .4f, colour);
        }
    }

    private static void DrawVinyl(Sticker s, VinylArt art)
    {
        const string Plate = "M14,6H86Q94,6 94,14V86Q94,94 86,94H14Q6,94 6,86V14Q6,6 14,6z";
        s.Blend(Plate, new(0, 6), new(0, 94), null, Color.Hex(0x6C7A9C), Color.Hex(0x444E6C));
        using var plate = SKPath.ParseSvgPathData(Plate);
        s.Canvas.ClipPath(plate, antialias: true);

        // A side vinyl is far too long for a button, so its middle is shown, squeezed.
        s.Canvas.Translate(50, 50);
        // The clip was set before these transforms, so it keeps the plate's size. The translation
        // below acts on the artwork first: a side vinyl's point (315, 50) lands in the centre, and
        // about 168 to 462 of its 600 units show across the plate.
        s.Canvas.Scale(art.IsForSides ? .3f : .88f, art.IsForSides ? .52f : .88f);
        s.Canvas.Translate(art.IsForSides ? -315 : -50, -50);
        art.Draw(s);
    }

    /// <summary>
    /// Later shapes cover earlier ones, so the glow comes first and the car hides its upper part.
    /// </summary>
    private static void DrawNeon(Sticker s, Color colour) => s
        .Line("M16,72H84", 20, colour, blur: 6).Line("M14,70H86", 7, colour, blur: 2)
        .Fill(Sticker.Box(19, 54, 13, 17), 0x0C0D12).Fill(Sticker.Box(68, 54, 13, 17), 0x0C0D12)
        .Blend("M17,62V47Q17,41 24,39L31,26Q32,24 36,24H64Q68,24 69,26L76,39Q83,41 83,47V62z", new(0, 24), new(0, 62), null,
            Color.Hex(0x8C98B8), Color.Hex(0x3C4460))
        .Fill("M31,39L35,28H65L69,39z", 0x141826).Fill(Sticker.Box(21, 46, 14, 4), 0xF03038)
        .Fill(Sticker.Box(65, 46, 14, 4), 0xF03038)
        .Line("M33,65H67", 3, Color.Lerp(colour, Color.White, .65f));

    private static void DrawTrail(Sticker s, ExhaustTrail trail)
    {
        // Needs at least two flame colours, as the halo takes the last but one.
        s.Line("M30,64L70,36", 24, trail.Flame[^2].WithAlpha(.55f), blur: 8)
            .Blend("M20,64C24,40 44,38 52,22C54,28 54,32 53,35C66,30 78,22 92,10C88,28 82,38 74,48C78,48 82,47 86,45C72,66 56,84 32,79z",
                new(24, 74), new(86, 18), null, trail.Flame)
            .Blend("M23,67C28,54 44,50 60,42C52,58 46,74 30,77z", new(24, 74), new(60, 42), null, Color.White,
                Color.White.WithAlpha(.15f))
            .Blend("M4,76L20,62L34,80L18,94z", new(10, 68), new(26, 88), 0x14151A, Color.White, Color.Hex(0x9AA4B4),
                Color.Hex(0x404654));
        foreach (var (i, at) in new Vector2[] { new(30, 28), new(68, 14), new(84, 68), new(64, 84) }.Index())
        {
            // Wraps round when a trail has fewer colours than the four sparks: three colours give
            // 0, 1, 2, 0.
            var colour = trail.SparkColours[i % trail.SparkColours.Length];
            s.Blend(Sticker.Star(at.X, at.Y, 6, 2, 4), default, Vector2.UnitX, null, colour, colour);
        }
    }
}

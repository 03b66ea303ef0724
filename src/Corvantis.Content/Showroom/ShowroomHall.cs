/*
 * Makes the meshes for the hall's wall and floor and paints the one picture the wall wears. The
 * picture covers a fifth of the circumference and repeats five times round, so whatever crosses
 * its left or right edge has to carry on at the other. PaintWall lays down panels and seams in
 * metres, then has Lights screen the tubes over them.
 */
using SkiaSharp;
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Showroom;

/// <summary>The round hall's artwork: dark panels and leaning tubes of light, the same from every side since the camera circles the car.</summary>
internal static class ShowroomHall
{
    /// <summary>
    /// TrophyStands and ShowroomSet measure from these too, so resizing the hall moves the cups and
    /// the camera's limit.
    /// </summary>
    public const float Radius = 12.5f, Height = 8;
    private const int Sectors = 5, Sides = 60, PictureWidth = 1536, PictureHeight = 768;
    private const float SectorWidth = MathF.Tau * Radius / Sectors;
    /// <summary>
    /// Kept above WallPicture: static fields are set in textual order, and PaintWall reads these
    /// colours.
    /// </summary>
    private static readonly Vector3 Night = Rgb(0x04060D), Panel = Rgb(0x14223F), Blue = Rgb(0x2C90FF);

    public static Texture WallPicture { get; } = Texture.Painted(PictureWidth, PictureHeight, PaintWall, repeats: true);

    public static Mesh Wall { get; } = Mesh.Built(mesh =>
    {
        // Runs one step past the last side: the closing column repeats the first one's place but
        // has u = 5.5 instead of 0.5, so the picture does not run backwards across the last quad.
        for (int side = 0; side <= Sides; side++)
        {
            // The middle of a sector lies straight ahead.
            float along = (float)side / Sides;
            Vector3 outward = new(MathF.Sin(along * MathF.Tau), 0, MathF.Cos(along * MathF.Tau));
            // Stopping just short of 0 and 1 keeps the repeating texture from blending the floor's
            // glow into the top edge.
            int foot = mesh.Add(outward * Radius, -outward, new(along * Sectors + 0.5f, 0.998f));
            mesh.Add(outward * Radius + Vector3.UnitY * Height, -outward, new(along * Sectors + 0.5f, 0.002f));
            if (side > 0)
            {
                // The previous column's foot and top, then this one's top and foot.
                mesh.Quad(foot - 2, foot - 1, foot + 1, foot);
            }
        }
    });

    public static Mesh Floor { get; } = Mesh.Built(mesh =>
    {
        int centre = mesh.Add(Vector3.Zero, Vector3.UnitY);
        for (int side = 0; side <= Sides; side++)
        {
            // The same angles as the wall's columns, so the rim meets the wall's foot without
            // gaps.
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            int rim = mesh.Add(new Vector3(sin, 0, cos) * Radius, Vector3.UnitY);
            if (side > 0)
            {
                mesh.Triangle(centre, rim - 1, rim);
            }
        }
    });

    private static void PaintWall(SKCanvas canvas)
    {
        using var brush = new Brush(canvas);
        // Puts the origin at the bottom centre with y upwards, in metres: (0, 0) is pixel (768,
        // 768) and a height of 8 is pixel row 0.
        brush.Within(PictureWidth / 2f, PictureHeight, PictureWidth / SectorWidth, -PictureHeight / Height, () =>
        {
            const float half = SectorWidth / 2, pitch = SectorWidth / 14;
            brush.Fade(-half, 0, SectorWidth, Height * 0.8f, (Panel * 0.85f).ToSkia(), Night.ToSkia());
            brush.Rect(-half, Height * 0.79f, SectorWidth, Height, Night);
            brush.Glow(0, 0.8f, 5, 3.4f, Rgb(0x1C3C78), 0.55f);
            // Draws 15 seams for 14 panels: the first and last straddle the picture's edges and
            // join into one when it repeats. The extra 0.1 keeps rounding from dropping the last.
            for (float x = -half; x < half + 0.1f; x += pitch)
            {
                brush.Rect(x - 0.02f, 0, 0.04f, Height, default, 0.75f);
                brush.Rect(x + 0.02f, 0, 0.015f, Height, Blue, 0.1f);
            }
            brush.Blended(SKBlendMode.Screen, () => Lights(brush));
        });
    }

    private static void Lights(Brush brush)
    {
        (float X, uint Colour)[] tubes = [(2.2f, 0xA8C4FF), (4.1f, 0x20C8FF), (6, 0xFF2D95)];
        foreach (int side in new[] { -1, 1 })
        {
            // The outermost tube ends at 6 + 1.05 = 7.05, inside the half width of 7.85, so the
            // sector's edge stays free for a trophy stand.
            foreach (var (x, colour) in tubes)
            {
                void Tube(float thickness, Vector3 light, float alpha) => brush.Line(side * x, 0.45f, side * (x + 1.05f), 5.4f, thickness, light, alpha);
                // From wide to narrow: a soft halo, a tight glow, then a core mixed four fifths to
                // white.
                brush.Blurred(0.42f, () => Tube(0.7f, Rgb(colour), 0.36f));
                brush.Blurred(0.09f, () => Tube(0.2f, Rgb(colour), 0.85f));
                Tube(0.085f, Mix(Rgb(colour), Vector3.One, 0.8f), 1);
            }
        }
        brush.Fade(-SectorWidth, 0, 2 * SectorWidth, 0.9f, Blue.ToSkia(0.3f), Blue.ToSkia(0));
        brush.Rect(-SectorWidth, 0.13f, 2 * SectorWidth, 0.05f, Rgb(0x58B4FF));
    }
}

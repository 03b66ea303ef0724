/*
 * Paints the skyline, the soft glow and the cars into textures held in static fields, which
 * NightDrive draws from in its frames. The skyline is built in two rows of random towers, each
 * given its windows as soon as it stands. All gathers the pictures for
 * NightDrive.CollectBakeables, so a new one has to be listed there too.
 */
using SkiaSharp;

namespace Corvantis.Content.Screens;

/// <summary>The spot's pictures. They are textures, not drawings, because their size changes in every frame.</summary>
public static partial class SpotArt
{
    public const int SkylineWidth = 1800;
    public const int SkylineHeight = 300;

    public static readonly TextureSprite Skyline = new(Texture.Painted(SkylineWidth, SkylineHeight, DrawSkyline));

    /// <summary>
    /// White, so that the colour given when painting decides the light's own. It fades to nothing
    /// at the rim, so no edge shows when it is stretched.
    /// </summary>
    public static readonly TextureSprite Halo = new(Texture.Painted(128, 128, canvas => canvas.Disc(64, 64, 64, Pen.Radial(
        new(64, 64), 64, [.. new[] { 1, 0.62f, 0.26f, 0.07f, 0 }.Select(alpha => Pen.Rgb(0xFFFFFF, alpha))]))));

    public static readonly TextureSprite Hero = Car(720, DrawHero);

    /// <summary>
    /// NightDrive.Traffic picks these by index, so their order decides which car has which colour.
    /// </summary>
    public static readonly TextureSprite[] Saloons =
    [
        Car(480, canvas => DrawSaloon(canvas, 0xC9CFEA, 0x4A4F7C)),
        Car(480, canvas => DrawSaloon(canvas, 0xF2B632, 0x6E4318)),
        Car(480, canvas => DrawSaloon(canvas, 0x4E7BD9, 0x1A2559)),
    ];

    public static IEnumerable<TextureSprite> All => [Skyline, Halo, Hero, .. Saloons];

    private static void DrawSkyline(SKCanvas canvas)
    {
        // The fixed seed gives the same city on each run. Both rows share the sequence, so one
        // more or one fewer draw changes everything after it.
        var random = new RandomSource(7);
        // The back row comes first: full height, with 12% of its windows lit. The darker front row
        // reaches 72% of that height, with 30% lit.
        foreach (var (top, foot, tallest, lit) in new[] { (0x3A1A63u, 0x8C2A6Cu, 1f, 0.12f), (0x12103Au, 0x34154Fu, 0.72f, 0.3f) })
        {
            for (float x = 0; x < SkylineWidth;)
            {
                // Low in the middle, to leave the road's end and the captions clear.
                float valley = Scalar.Clamp01(MathF.Abs(x + 20 - SkylineWidth / 2f) / 720);
                float width = random.Range(26f, 44f) * (0.5f + valley);
                // From at most 22 in the middle up to 292 at the sides, which stays within the
                // picture's 300.
                float height = (22 + 250 * valley * valley + 20 * valley) * tallest * random.Range(0.45f, 1f);
                canvas.Box(x, SkylineHeight - height, width, height, Pen.Vertical(0, SkylineHeight, top, foot));
                DrawWindows(canvas, random, SKRect.Create(x, SkylineHeight - height, width, height), lit);
                // Towers may overlap by up to 2 or leave a gap of up to 5. As the narrowest is 13
                // wide, x still moves on by at least 11 and the loop ends.
                x += width + random.Range(-2f, 5f);
            }
        }
    }

    private static void DrawWindows(SKCanvas canvas, RandomSource random, SKRect tower, float share)
    {
        // One colour for the whole tower; the warm one is listed twice and so has half the
        // chances.
        uint light = random.Pick<uint>([0xFFD9A0, 0xFFD9A0, 0x7FE6FF, 0xFF8AC0]);
        // The margins keep the 4 by 3 windows inside the walls. A tower 11 high or lower gets
        // none.
        for (float y = tower.Top + 6; y < tower.Bottom - 5; y += 8)
        {
            for (float x = tower.Left + 4; x < tower.Right - 6; x += 7)
            {
                if (random.Value < share)
                {
                    canvas.Box(x, y, 4, 3, Pen.Flat(light, random.Range(0.35f, 0.9f)));
                }
            }
        }
    }
}

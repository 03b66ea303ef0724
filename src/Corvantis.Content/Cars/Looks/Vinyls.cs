/*
 * Draws the vinyl artwork from SVG paths and loops, and turns it into the vinyls the game uses.
 * For ties a list of drawing methods to a place on the car, Artwork joins the three lists, and All
 * converts each entry with ToVinyl. A drawing method only issues calls on the Sticker it is given,
 * in units that are 100 to the picture's height, and later shapes cover earlier ones.
 */
using static Corvantis.Content.Cars.Sticker;
using static Corvantis.Game.Garage.QV_ModificationVinyl.VinylTipe;

namespace Corvantis.Content.Cars;

/// <summary>The eighteen vinyls. Side pictures are 600 by 100 with the nose on the left; the others are square.</summary>
/// <remarks>Whatever touches a picture's edge runs on over the body, as stripes should.</remarks>
internal static class Vinyls
{
    private const uint Red = 0xE81C28, Yellow = 0xFFD21E, Cyan = 0x22D8F4;

    private static readonly Color[] Fire = [Color.Hex(0xFFF27A), Color.Hex(0xFFA818), Color.Hex(0xF02410)];

    /// <summary>
    /// The position within a place becomes the vinyl's index and so part of its name: Carbon is
    /// "ViniloFrontal 2". Reordering a list therefore renames its vinyls. All reads this property,
    /// so it must stay above it.
    /// </summary>
    public static IReadOnlyList<VinylArt> Artwork { get; } =
    [
        .. For(ViniloFrontal, TwinStripes, BonnetFlames, Carbon, Arrow, Wings, Lightning),
        .. For(ViniloLateral, SpeedLine, SideFlames, Racer, Shards, FadingChequers, Wave),
        .. For(ViniloTecho, TwinStripes, Chequers, Number, RoofStar, Sunburst, Chevrons),
    ];

    public static IReadOnlyList<Vinilo> All { get; } = [.. Artwork.Select(art => art.ToVinyl())];

    /// <summary>
    /// Delegates to the same static method compare equal, which is how Racer is found. Its digits
    /// would read backwards when mirrored, and HasText makes ToVinyl clear espejable.
    /// </summary>
    private static IEnumerable<VinylArt> For(QV_ModificationVinyl.VinylTipe place, params Action<Sticker>[] drawings) =>
        drawings.Select((draw, i) => new VinylArt(place, i, draw, HasText: draw == Racer));

    /// <summary>
    /// The stripes run from -5 to 105, past both edges, so no end shows. The mirrored copy puts the
    /// second white stripe at 53 to 67.
    /// </summary>
    private static void TwinStripes(Sticker s) =>
        s.Twice(() => s.Fill(Box(33, -5, 14, 110), White).Fill(Box(29.4f, -5, 1.8f, 110), Black));

    private static void BonnetFlames(Sticker s) => s.Twice(() => s.Blend(
        "M50.5,96L14,94C6,78 18,66 11,44C24,56 20,68 26,74C32,58 20,46 28,20C31,40 42,48 38,66C50,52 40,30 50.5,6z", new(0, 92),
            new(0, 14), null, Fire));

    private static void Carbon(Sticker s)
    {
        s.Fill("M10,-5H90L86,60L70,94H30L14,60z", 0x1C1E23, Red);
        for (int y = 0; y < 92; y += 3)
        {
            // Follows the outline, which narrows towards the bottom: the margin is 15 down to row
            // 57 and about 31 at row 90.
            float margin = y < 58 ? 15 : 16 + (y - 58) * .48f;
            // y % 6 is 0 or 3, which shifts every other row by one square to make the weave. The
            // limit is 97 rather than 100 because a square is 3 wide.
            for (float x = 15 + y % 6; x < 97 - margin; x += 6)
            {
                // Squares left of the margin are skipped rather than starting x at the margin,
                // which would break the alignment between rows.
                if (x >= margin)
                {
                    s.Fill(Box(x, y, 3, 3), 0x363A42);
                }
            }
        }
    }

    private static void Arrow(Sticker s) =>
        s.Fill("M16,6L50,92L84,6H70L50,62L30,6z", White, Black).Fill("M37,6L50,44L63,6z", Red, Black);

    private static void Wings(Sticker s)
    {
        s.Twice(() => s.Fill("M46,72C28,64 12,44 7,14C20,32 32,40 46,46z", Black, Yellow)
            .Fill("M46,80C34,78 18,68 11,50C22,60 34,64 46,66z", Yellow, Black)
            .Line("M44,56C32,52 22,44 15,32", 1.6f, Color.Hex(Yellow)));
        // Drawn after both wings, to cover their inner ends.
        s.Fill("M50,26L57,42L55,74L50,92L45,74L43,42z", Yellow, Black);
    }

    private static void Lightning(Sticker s) =>
        s.Blend("M44,5H76L56,38H74L30,94L43,52H25z", new(0, 5), new(0, 94), Black, Color.White, Color.Hex(Cyan));

    private static void SpeedLine(Sticker s) =>
        s.Fill("M14,34L586,16V29L14,38z", White, Black).Fill("M60,43L586,34V41z", Red, Black)
        .Fill("M150,72H440L448,82H142z", Black);

    /// <summary>
    /// The gradient runs only from 120 to 460; beyond those points the first and last colours of
    /// Fire carry on unchanged.
    /// </summary>
    private static void SideFlames(Sticker s) => s.Blend(
        "M14,30C120,6 200,34 330,14C280,36 240,30 215,36C290,46 380,20 520,24C430,34 380,52 290,52C340,62 390,50 440,56C380,74 320,64 255,66"
        + "C290,78 330,76 380,82C280,96 200,78 14,86z", new(120, 0), new(460, 0), Black, Fire);

    private static void Racer(Sticker s) =>
        s.Fill(Box(14, 56, 572, 12), White, Black).Fill(Box(14, 72, 572, 6), Red).Fill(Disc(300, 50, 38), White, Black)
        .Line("M275,38C277,26 296,26 295,40C294,50 278,58 276,69H298M304,31H326L312,73", 8, Color.Hex(Black));

    private static void Shards(Sticker s) =>
        s.Fill("M130,88L400,12H586L560,60L420,88z", Black).Fill("M190,84L440,16L380,56L520,30L330,84z", Cyan)
        .Fill("M110,66L330,14L240,52z", White, Black).Fill("M470,20H570L500,44z", White).Fill("M40,44L190,16L120,44z", Cyan, Black);

    private static void FadingChequers(Sticker s)
    {
        for (int column = 0; column < 27; column++)
        {
            // Squares grow from 3 to 18 units, the spacing of the grid, so from column 15 on they
            // touch. Taking off half the size keeps each centred on its grid point, and row * 4
            // slants the columns.
            float size = MathF.Min(18, 3 + column);
            for (int row = 0; row < 4; row++)
            {
                s.Fill(Box(108 + column * 18 - row * 4 - size / 2, 24 + row * 18 - size / 2, size, size),
                    (column + row) % 2 == 0 ? White : Black);
            }
        }
    }

    private static void Wave(Sticker s) =>
        s.Blend("M14,70C160,96 260,70 360,36S520,8 586,14V52C500,30 440,52 360,72S160,96 14,70z", new(60, 0), new(560, 0), White,
                Color.Hex(Cyan), Color.Hex(0x7038F0), Color.Hex(0xFF2D95))
            .Fill("M40,46C160,70 250,46 340,18C260,58 160,78 40,46z", White, Black);

    private static void Chequers(Sticker s)
    {
        for (int i = 0; i < 36; i++)
        {
            // A row has six squares, an even number, so i alone would give vertical stripes;
            // adding the row number makes the colours alternate downwards too. The board spans 11
            // to 89.
            s.Fill(Box(11 + i % 6 * 13, 11 + i / 6 * 13, 13, 13), (i + i / 6) % 2 == 0 ? White : Black);
        }
    }

    private static void Number(Sticker s) => s.Fill(Disc(50, 50, 38), White, Black).Line(Disc(50, 50, 33), 2, Color.Hex(Red))
        .Line("M27,39C29,27 47,27 46,41C45,50 30,57 28,67H49M53,32H72L60,71", 7, Color.Hex(Black));

    private static void RoofStar(Sticker s) => s.Fill(Disc(50, 50, 39), 0x14286C, White).Fill(Star(50, 50, 37, 14.5f, 5), White);

    private static void Sunburst(Sticker s) => s.Fill(Star(50, 50, 42, 22, 14), Red, White).Fill(Disc(50, 50, 17), Yellow, White);

    private static void Chevrons(Sticker s)
    {
        foreach (int y in new[] { 9, 34, 59 })
        {
            // Each chevron is 31 units high overall but its arms are 13 thick, so with steps of 25
            // they nest with a gap of 12.
            s.Fill($"M50,{y}l38,18v13l-38,-18l-38,18v-13z", Yellow, Black);
        }
    }
}

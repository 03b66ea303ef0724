/*
 * Lays out and paints the one sheet of pictures that the city's pieces take their textures from.
 * The Cell fields divide the sheet into regions, and Jobs returns the painters that fill them,
 * each drawing only in its own cells. VancouverDesign hands the jobs on, while VancouverPieces
 * uses the Glass and Signs cells to cover its towers and gantry. Moving a cell therefore moves
 * both the painting and its use.
 */
using SkiaSharp;
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>Vancouver's sheet of pictures: conifers, maples, shrubs, glass fronts, signs and banners.</summary>
internal static class VancouverSheet
{
    /// <summary>
    /// Cells are given as left, top, width and height, and Row repeats them side by side. They must
    /// not overlap: firs fill the top 864 rows up to x = 960, maples come below them to 1248, then
    /// shrubs, while the smaller pictures share the column from x = 1024.
    /// </summary>
    public static readonly Cell[] Firs = new Cell(0, 0, 320, 864).Row(3);
    public static readonly Cell[] Maples = new Cell(0, 864, 384, 384).Row(3);
    public static readonly Cell[] Shrubs = new Cell(0, 1248, 256, 160).Row(4);
    public static readonly Cell[] Glass = new Cell(1024, 0, 256, 256).Row(2);
    public static readonly Cell[] Signs = new Cell(1024, 288, 256, 128).Row(2);
    public static readonly Cell[] Banners = new Cell(1024, 448, 64, 160).Row(2);
    public static readonly Cell Portholes = new(1216, 448, 256, 64);
    public static readonly Cell Ribs = new(1216, 544, 256, 64);

    public const string MapleLeaf = "M0 -24L5 -14L10 -16L8 -2L15 -9L17 -4L24 -6L21 3L24 5L12 14L13 19L1 17V27H-1V17L-13 19L-12 14"
        + "L-24 5L-21 3L-24 -6L-17 -4L-15 -9L-8 -2L-10 -16L-5 -14Z";

    private static readonly Vector3 ToSun = Vector3.Normalize(new(0.6f, 0.7f, -0.4f));

    /// <summary>
    /// Nothing is painted here; each entry waits for a canvas. The painters share no changing
    /// state, as each makes its own foliage or random source, so their order does not affect the
    /// picture.
    /// </summary>
    public static IEnumerable<Action<SKCanvas>> Jobs() =>
    [
        canvas => Fir(canvas, 0, 0x0A2A26, 0x1F6844, 0x78B85A),
        canvas => Fir(canvas, 1, 0x0E2E20, 0x357632, 0xA8CC52),
        canvas => Fir(canvas, 2, 0x08262A, 0x185C4C, 0x5CAC80),
        canvas => Maple(canvas, 0, 0x173E22, 0x4C9230, 0xC0E060),
        canvas => Maple(canvas, 1, 0x4E1418, 0xCC3A22, 0xFFA040),
        canvas => Maple(canvas, 2, 0x5A3810, 0xDC9420, 0xFFE466),
        Undergrowth,
        Fronts,
        Signage,
    ];

    private static void Fir(SKCanvas canvas, int index, uint dark, uint middle, uint bright) => Firs[index].Paint(canvas, brush =>
        new Foliage(index + 3, Rgb(dark), Rgb(middle), Rgb(bright), ToSun).Fir(brush, Firs[index], Rgb(0x6B4630)));

    private static void Maple(SKCanvas canvas, int index, uint dark, uint middle, uint bright) => Maples[index].Paint(canvas, brush =>
        new Foliage(index + 11, Rgb(dark), Rgb(middle), Rgb(bright), ToSun).Crown(brush, Maples[index], 90, 34, 8));

    private static void Undergrowth(SKCanvas canvas)
    {
        (Vector3, float)[] blossoms = [default, default, (Rgb(0xFF7AB8), 0.6f), (Rgb(0xFFF6E0), 0.45f)];
        // The blossoms are matched to shrubs by position, so there must be one entry for each
        // cell. The first two are default, with an amount of zero, and leave those shrubs plain
        // green.
        foreach (var (index, cell) in Shrubs.Index())
        {
            var foliage = new Foliage(index, Rgb(0x123620), Rgb(index == 0 ? 0x5C9C2Cu : 0x388434u), Rgb(0xC4E264), ToSun)
            {
                Blossom = blossoms[index],
            };
            cell.Paint(canvas, brush => foliage.Crown(brush, cell, 24, 30, 8));
        }
    }

    private static void Fronts(SKCanvas canvas)
    {
        // Both glass cells draw from this one source, so the second front's sheen depends on how
        // many numbers the first has used.
        var dice = new RandomSource(5);
        foreach (var (index, cell) in Glass.Index())
        {
            cell.Paint(canvas, brush =>
            {
                for (int i = 0; i < 32; i++)
                {
                    // Whole-number division splits the 32 panes into 8 columns of 32 and 4 rows of
                    // 64: pane 13 falls in column 5, row 1, at x = 160, y = 64. The sine makes the
                    // sheen drift across the front, and the dice keep neighbours from matching.
                    float x = i % 8 * 32, y = i / 8 * 64, sheen = 0.35f + 0.3f * MathF.Sin(i % 8 * 0.8f + i / 8) + dice.Around(0.2f);
                    Vector3 pane = Mix(Rgb(index == 0 ? 0x1E6E8Cu : 0x2A58A0u), Rgb(index == 0 ? 0x9CE4E4u : 0xB0D8FAu), sheen);
                    // Panes leave a gap of 2 between columns and of 16 or 10 between rows, which
                    // reads as frames and floors.
                    brush.Fade(x + 1, y + 6, 30, index == 0 ? 48 : 54, (pane * 0.8f).ToSkia(), (pane * 1.1f).ToSkia());
                }
            });
        }
        Portholes.Paint(canvas, brush =>
        {
            // Eight windows 22 wide with gaps of 10. The last ends at 252, and its 4 plus the
            // opening 6 make the same gap when the picture repeats.
            for (int x = 6; x < 256; x += 32)
            {
                brush.Rounded(x, 16, 22, 26, 4, Rgb(0x1B3550));
            }
        });
        Ribs.Paint(canvas, brush =>
        {
            for (int x = 6; x < 256; x += 14)
            {
                // A default colour is a zero vector, which is black; at an opacity of 0.2 it gives
                // a faint shadow.
                brush.Rect(x, 5, 6, 54, default, 0.2f);
            }
            brush.Frame(0, 0, 256, 64, 0, 5, default, 0.4f);
        });
    }

    private static void Signage(SKCanvas canvas)
    {
        string[] places = ["North Shore", "Harbour"];
        // The place names and distances go by the cell's index, so another sign needs another
        // name.
        foreach (var (index, cell) in Signs.Index())
        {
            cell.Paint(canvas, brush => RoadSigns.Direction(brush, places[index], index == 0 ? "7" : "12"));
        }
        Banners[0].Paint(canvas, brush =>
        {
            brush.Rect(0, 0, 64, 160, Rgb(0xE23430));
            brush.Rect(0, 42, 64, 76, Vector3.One);
            // At 1.1 times its size the leaf is 52.8 wide and runs from y = 52.6 to 108.7, inside
            // the 64 of the banner and the white band from 42 to 118.
            brush.Within(32, 79, 1.1f, 1.1f, () => brush.Shape(MapleLeaf, Rgb(0xE23430)));
        });
        Banners[1].Paint(canvas, brush =>
        {
            brush.Rect(0, 0, 64, 160, Rgb(0x1D6FD6));
            brush.Shape("M4 84L24 40L34 60L42 48L60 84Z", Vector3.One);
            brush.Shape("M6 104q13 -12 26 0t26 0M6 124q13 -12 26 0t26 0", Rgb(0x8FE0FF), thickness: 6);
        });
    }
}

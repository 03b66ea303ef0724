/*
 * Paints plants, windows, shop fronts and walls into fixed cells of one sheet. Jobs hands out five
 * painters as delegates, so nothing is drawn until a caller runs them on a canvas. A painter then
 * calls Paint on its cells and draws with a brush whose numbers count from the cell's own corner,
 * with y growing downwards. Houses passes a cell's index on as the style of a window or front,
 * while Masonry lays Courses first and draws openings over them.
 */
using SkiaSharp;
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>Roma's sheet of pictures: pines and cypresses, shuttered windows, shop fronts and old masonry.</summary>
internal static class RomaSheet
{
    /// <summary>
    /// The cells share one canvas, so a moved or enlarged one must stay clear of its neighbours.
    /// Brick, for example, ends at x = 384 and Ashlar starts at 416.
    /// </summary>
    public static readonly Cell[] Cypresses = new Cell(0, 0, 160, 704).Row(2);
    public static readonly Cell[] PineTufts = new Cell(320, 0, 384, 192).Row(3);
    public static readonly Cell OrangeTree = new(320, 224, 320, 320);
    public static readonly Cell[] Windows = new Cell(704, 224, 192, 224).Row(4);
    public static readonly Cell[] Fronts = new Cell(704, 480, 192, 224).Row(4);
    public static readonly Cell[] Shrubs = new Cell(0, 736, 256, 160).Row(4);
    public static readonly Cell Brick = new(0, 928, 384, 448);
    public static readonly Cell Ashlar = new(416, 928, 384, 448);
    public static readonly Cell Arcade = new(1088, 768, 192, 256);
    public static readonly Cell Attic = new(1312, 768, 192, 256);
    public static readonly Cell Inscription = new(896, 1120, 512, 128);

    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.7f, 0.68f, -0.1f)), Stone = Rgb(0xFAECD4), Gloom = Rgb(0x34222E);

    public static IEnumerable<Action<SKCanvas>> Jobs() => [Conifers, Pines, Garden, Houses, Masonry];

    private static void Conifers(SKCanvas canvas)
    {
        foreach (var (index, cell) in Cypresses.Index())
        {
            cell.Paint(canvas, brush => new Foliage(index + 2, Rgb(0x1A261E), Rgb(0x364E26), Rgb(0xB4A83C), ToSun)
                .Crown(brush, cell, 150, 24, 10, taper: 0.75f));
        }
    }

    private static void Pines(SKCanvas canvas)
    {
        foreach (var (index, cell) in PineTufts.Index())
        {
            cell.Paint(canvas, brush => new Foliage(index + 7, Rgb(0x1E281E), Rgb(0x3E5C24), Rgb(0xC8B840), ToSun).Crown(brush, cell, 44, 30, 7));
        }
    }

    private static void Garden(SKCanvas canvas)
    {
        (Vector3, float)[] blossoms = [default, default, (Rgb(0xFF4C9C), 0.7f), (Rgb(0xFFD8B8), 0.4f)];
        // The index also picks the blossom, so the table needs an entry for each shrub. The first
        // two are default, with colour and amount both zero.
        foreach (var (index, cell) in Shrubs.Index())
        {
            cell.Paint(canvas, brush => new Foliage(index, Rgb(0x24301E), Rgb(0x56702A), Rgb(0xD8C850), ToSun) { Blossom = blossoms[index] }
                .Crown(brush, cell, 24, 30, 8));
        }
        OrangeTree.Paint(canvas, brush =>
        {
            var dice = new RandomSource(6);
            new Foliage(9, Rgb(0x20301E), Rgb(0x4C6C28), Rgb(0xC8C048), ToSun).Crown(brush, OrangeTree, 40, 38, 9);
            for (int i = 0; i < 36; i++)
            {
                // Dropping Z flattens a sphere to a disc, which crowds the fruit towards the rim.
                // Centres stay within 115 of the middle at 160, so between 45 and 275 in a cell
                // 320 wide.
                Vector3 fruit = dice.OnUnitSphere * 115;
                brush.Oval(160 + fruit.X, 160 + fruit.Y, 5, 5, Rgb(0xFF9420));
            }
        });
    }

    private static void Houses(SKCanvas canvas)
    {
        uint[] shutters = [0x2E6444, 0x7A4428, 0x3C7474, 0x2E6444];
        foreach (var (index, cell) in Windows.Index())
        {
            cell.Paint(canvas, brush => Window(brush, Rgb(shutters[index]), index));
        }
        foreach (var (index, cell) in Fronts.Index())
        {
            cell.Paint(canvas, brush => Front(brush, index));
        }
    }

    /// <summary>
    /// Style 1 has lit panes, style 2 flowers on the sill and style 3 closed shutters; even styles
    /// get a gable, odd ones a flat lintel. Later strokes cover earlier ones, so shadows come just
    /// before the stone that casts them.
    /// </summary>
    private static void Window(Brush brush, Vector3 shutter, int style)
    {
        brush.Fade(56, 170, 80, 50, Gloom.ToSkia(0.16f), Gloom.ToSkia(0));
        brush.Rect(60, 48, 72, 120, Stone);
        brush.Fade(68, 56, 56, 108, (style == 1 ? Rgb(0xFFD890) : Gloom).ToSkia(), Rgb(style == 1 ? 0xE89040u : 0x7C5C74u).ToSkia());
        brush.Shape("M96 56V164M68 92H124", Stone * 0.85f, thickness: 3);
        // Closed leaves at 68 and 97, each 28 wide, cover the panes from 68 to 124 but for a slit
        // of 1. Open ones at 34 and 130 flank the frame.
        foreach (float x in style == 3 ? new[] { 68f, 97f } : [34f, 130f])
        {
            brush.Rect(x + 3, 59, 28, 108, Gloom, 0.3f);
            brush.Rect(x, 56, 28, 108, shutter);
            for (float y = 62; y < 160; y += 8)
            {
                brush.Rect(x + 4, y, 20, 3, default, 0.3f);
            }
        }
        brush.Rect(56, 46, 86, 6, Gloom, 0.3f);
        brush.Shape(style % 2 == 0 ? "M50 46V38L96 18L142 38V46Z" : "M52 46V36H140V46Z", Stone);
        brush.Rect(57, 172, 84, 5, Gloom, 0.3f);
        brush.Rect(54, 164, 84, 9, Stone);
        for (int i = 0; i < (style == 2 ? 18 : 0); i++)
        {
            // Stepping by 7 modulo 11 scatters the heights without dice: 0, 7, 3, 10 and so on,
            // with no repeat for eleven steps. Every third dot is a red flower, the rest leaves.
            brush.Oval(62 + i * 4, 160 + i * 7 % 11, 5, 5, Rgb(i % 3 == 0 ? 0xF03858u : 0x4C7C2Cu));
        }
    }

    private static void Front(Brush brush, int style)
    {
        for (float y = 20; y < 224; y += 28)
        {
            brush.Rect(0, y, 192, 3, Gloom, 0.2f);
        }
        // The plinth goes on after the joints and hides the last of them, at y = 216.
        brush.Rect(0, 200, 192, 24, Rgb(0xB89C88));
        brush.Shape("M38 224V96A58 58 0 0 1 154 96V224Z", Stone);
        // This smaller arch leaves the stone one showing as a surround, 12 wide at the sides and
        // 14 at the crown.
        brush.Shape("M50 224V98A46 46 0 0 1 142 98V224Z", style == 0 ? Rgb(0x6C3C24) : style == 3 ? Gloom : Rgb(0xF0A850));
        brush.Shape("M96 54V224M50 104H142M50 180H142", Gloom, 0.7f, thickness: 4);
        for (int stripe = 0; stripe < (style is 1 or 2 ? 8 : 0); stripe++)
        {
            Vector3 canvas = stripe % 2 == 0 ? Rgb(style == 1 ? 0xC8342Cu : 0x2C7C4Cu) : Stone;
            // Both are left edges: the awning is 112 wide at the wall and 144 at the hem, so
            // stripes fan out. Stripe 3 runs from 82 to 96 above and 78 to 96 below, ending on the
            // middle line of the cell.
            float top = 40 + stripe * 14, hem = 24 + stripe * 18;
            brush.Polygon(canvas, 1, top, 66, top + 14, 66, hem + 18, 112, hem + 18, 122, hem + 9, 128, hem, 122, hem, 112);
        }
    }

    private static void Masonry(SKCanvas canvas)
    {
        Brick.Paint(canvas, brush => Courses(brush, Brick, 22, 9));
        Ashlar.Paint(canvas, brush => Courses(brush, Ashlar, 48, 22));
        Arcade.Paint(canvas, brush =>
        {
            Courses(brush, Arcade, 44, 22);
            brush.Shape("M30 256V112A66 66 0 0 1 162 112V256Z", Stone, 0.5f);
            brush.Shape("M42 256V114A54 54 0 0 1 150 114V256Z", Rgb(0x8C5844));
            // The darker opening stops at 132, short of 150, so a strip of the brown arch remains
            // on the right as the thickness of the wall.
            brush.Shape("M42 256V118A46 48 0 0 1 132 118V256Z", Rgb(0x442834));
            brush.Glow(86, 250, 60, 90, Rgb(0xFF9440), 0.5f);
        });
        Attic.Paint(canvas, brush =>
        {
            Courses(brush, Attic, 44, 22);
            brush.Rect(74, 110, 44, 52, Rgb(0x442834));
        });
        Inscription.Paint(canvas, brush =>
        {
            brush.Frame(8, 8, 496, 112, 0, 6, Gloom, 0.3f);
            brush.Text("ROMA · AETERNA", 256, 85, 58, Rgb(0x7C5438));
        });
    }

    /// <summary>Joints and weathering only, so that the wall's own colour shows through.</summary>
    private static void Courses(Brush brush, Cell cell, float length, float height)
    {
        // The seed is the cell's place on the sheet, so walls differ from each other, and moving a
        // cell sideways changes its weathering.
        var dice = new RandomSource(cell.X);
        for (int row = 0; row * height < cell.Height; row++)
        {
            brush.Rect(0, row * height, cell.Width, 1.4f, Gloom, 0.2f);
            // Odd rows start half a block to the left, which staggers the upright joints: at a
            // length of 48 they begin at -24. The last block and row may run past the cell's edge.
            for (float x = row % 2 * -length / 2; x < cell.Width; x += length)
            {
                brush.Rect(x, row * height, length, height, dice.Odds(0.5f) ? Gloom : Stone, dice.Between(0, 0.13f));
                brush.Rect(x, row * height, 1.4f, height, Gloom, 0.2f);
            }
        }
        for (int stain = 0; stain < 14; stain++)
        {
            brush.Glow(dice.Between(30, cell.Width - 30), dice.Between(0, cell.Height), 30, dice.Between(40, 110), Gloom, 0.14f);
        }
    }
}

/*
 * Paints eight people, a bird and a white patch into fixed cells of the sheet, then places those
 * cells as cutouts in a piece. SheetPainter runs the painting alongside a city's own jobs on the
 * same pixels, so no other job may touch these cells. Placing draws on the piece's dice, so an
 * added or removed call shifts the random choices that follow.
 */
using SkiaSharp;
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>The people and birds of the roadside. Every city's sheet keeps its bottom strip for them.</summary>
internal static class Figures
{
    private static readonly Cell[] People = new Cell(0, 1408, 64, 128).Row(8);
    private static readonly Cell Bird = new(512, 1440, 96, 40);
    /// <summary>
    /// Indexed directly by person, so it needs at least as many entries as People; skins repeat
    /// after three.
    /// </summary>
    private static readonly uint[] Shirts = [0xE5483C, 0xF6F2E8, 0x2F7FD8, 0xF7C233, 0x33A57C, 0xE86AA6, 0x30364A, 0xF08A2C];
    private static readonly uint[] Skins = [0xF0C3A0, 0xC98E62, 0x8A5A3A];

    public static void Paint(SKCanvas canvas)
    {
        foreach (var (index, cell) in People.Index())
        {
            cell.Paint(canvas, brush => Person(brush, index));
        }
        Bird.Paint(canvas, brush => brush.Shape("M3 18Q26 -2 48 24Q70 -2 93 18Q70 12 53 33L48 38L43 33Q26 12 3 18Z", Vector3.One));
        Cell.White.Paint(canvas, brush => brush.Rect(0, 0, 64, 64, Vector3.One));
    }

    /// <summary>Ones and twos strolling between two values of x.</summary>
    public static void Stroll(PieceDraft draft, Cutouts layer, int groups, float fromX, float toX, Vector3 tint)
    {
        foreach (Vector3 place in draft.Scatter(groups, fromX, toX))
        {
            // Starting at 0 gives a pair 0.6 apart in x, starting at 1 a single figure.
            for (int i = draft.Dice.Range(0, 2); i < 2; i++)
            {
                layer.Stand(draft.Dice.Pick(People), place + new Vector3(i * 0.6f - 0.3f, 0, i * 0.3f), draft.Dice.Between(1.7f, 1.95f), tint);
            }
        }
    }

    public static void Flock(PieceDraft draft, Vector3 centre, int count, float span, Vector3 tint)
    {
        for (int i = 0; i < count; i++)
        {
            // Scales the unit sphere to an oval 20 wide, 8 high and 24 long around the centre.
            draft.Cutouts.Fly(Bird, centre + draft.Dice.InsideUnitSphere * new Vector3(10, 4, 12), span, tint);
        }
    }

    private static void Person(Brush brush, int index)
    {
        Vector3 shirt = Rgb(Shirts[index]), skin = Rgb(Skins[index % 3]), trousers = Rgb(index % 2 == 0 ? 0x2A3552u : 0x6B5B4Bu);
        // The remainders of index combine into different looks: person 6 waves, has the lighter
        // hair and wears the first trouser colour, while 1 and 5 get the long garment.
        bool waving = index % 3 == 0;
        brush.Shape(index % 2 == 0 ? "M28 70L25 98L24 121M36 70L39 97L41 121" : "M28 70L28 121M36 70L36 121", trousers, thickness: 8);
        brush.Shape(waving ? "M22 35L17 54L18 70M42 35L52 24L54 8" : "M22 35L17 54L18 70M42 35L47 54L45 70", skin, thickness: 5);
        brush.Shape(waving ? "M23 35L20 45M41 35L47 29" : "M23 35L20 45M41 35L44 45", shirt * 0.9f, thickness: 7);
        brush.Shape(index % 4 == 1 ? "M23 30H41L39 54L46 92H18L25 54Z" : "M22 30H42L41 72H23Z", shirt);
        brush.Rect(23, 31, 6, 40, default, 0.14f);
        // The hair goes under the face, which sits lower and leaves 5.5 units of it showing on
        // top.
        brush.Oval(32, 17, 8, 9, Rgb(index % 4 == 2 ? 0xC89A48u : 0x33241Eu));
        brush.Oval(32, 21, 6.2f, 7.5f, skin);
    }
}

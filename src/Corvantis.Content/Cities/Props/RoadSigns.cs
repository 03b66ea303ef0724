/*
 * Paints the green direction board and builds the truss that holds boards over the road. Direction
 * draws only into the Brush it is given. Gantry takes finished pictures as cells and hangs them on
 * steel backings, so the two methods never call each other.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>Direction signs and the gantry that holds them over the road.</summary>
internal static class RoadSigns
{
    /// <summary>Paints a green direction board of 256 by 128 pixels.</summary>
    public static void Direction(Brush brush, string place, string route)
    {
        brush.Rect(0, 0, 256, 128, Rgb(0x0E7A4E));
        brush.Frame(6, 6, 244, 116, 9, 3.5f, Vector3.One);
        brush.Text(place, 128, 52, 38, Vector3.One);
        brush.Shape("M107 68H149V92Q149 108 128 114Q107 108 107 92Z", Vector3.One);
        // The route is lettered in the board's own green, so it needs the white shield painted
        // before it to show.
        brush.Text(route, 128, 99, 27, Rgb(0x0E7A4E));
        brush.Shape("M52 72V106M38 94L52 108L66 94M204 72V106M190 94L204 108L218 94", Vector3.One, thickness: 8);
    }

    /// <summary>A truss across the road with a board over each carriageway.</summary>
    public static void Gantry(PieceDraft draft, float z, Cell[] boards, Vector3 steel, bool lit)
    {
        Sketch solid = draft.Solid;
        solid.BothSides(() => solid.Box(new(8.1f, -0.3f, z), new(0.45f, 9.4f, 0.45f), steel));
        foreach (float y in new[] { 7.5f, 8.9f })
        {
            draft.Cutouts.Wire(0.2f, steel, new(-8.1f, y, z), new(8.1f, y, z));
        }
        for (int i = 0; i < 12; i++)
        {
            // Twelve diagonals of 1.35 cover the 16.2 between the posts, and swapping the two
            // heights on odd steps joins them into one zigzag.
            draft.Cutouts.Wire(0.1f, steel, new(-8.1f + i * 1.35f, i % 2 == 0 ? 7.5f : 8.9f, z), new(-6.75f + i * 1.35f, i % 2 == 0 ? 8.9f : 7.5f, z));
        }
        foreach (var (index, board) in boards.Index())
        {
            // Board 0 spans x -6.3 to -0.7 and board 1 spans 0.7 to 6.3; a third would start at
            // 7.7 and run past the post at 8.1.
            float left = -6.3f + index * 7;
            solid.Box(new(left + 2.8f, 6.8f, z - 0.25f), new(5.6f, 2.8f, 0.1f), steel);
            Action face = () => solid.Panel(new(left, 6.8f, z - 0.45f), new(left + 5.6f, 6.8f, z - 0.45f), 2.8f, steel, board);
            if (lit)
            {
                solid.LitFromWithin(face);
            }
            else
            {
                face();
            }
        }
    }
}

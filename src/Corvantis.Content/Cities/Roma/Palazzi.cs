/*
 * Builds plastered houses with tiled roofs. Terrace and Outskirts choose places and sizes and hand
 * them to House, which RomaPieces also calls directly. House raises the block, cornice, roof and
 * chimney, then adds a string course, corner stones and a Balcony only if it stands near enough to
 * the road.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>Roma's plastered houses.</summary>
internal static class Palazzi
{
    private const float Storey = 3.9f, Bay = 3.4f;
    private static readonly uint[] Plasters = [0xF0B050, 0xF4DCB4, 0xDC7850, 0xF6C470, 0xE89C7C];
    private static readonly Vector3 Tiles = Rgb(0xB05034), Trim = Rgb(0xFAECD4);

    /// <summary>Three houses side by side, their fronts <paramref name="distance"/> from the centre line.</summary>
    public static void Terrace(PieceDraft draft, int side, float distance, int storeys)
    {
        foreach (float z in PieceDraft.Every(3))
        {
            // A house of 4 bays is 13.6 across, half of it 6.8, so an offset of 7 or more keeps
            // its front just beyond the distance asked for.
            House(draft, new(side * (distance + 7 + draft.Dice.Between(0, 2.5f)), 0, z), 4, 5, storeys - draft.Dice.Range(0, 2));
        }
    }

    /// <summary>Houses and pines far across the lawns.</summary>
    public static void Outskirts(PieceDraft draft, int side)
    {
        foreach (Vector3 place in draft.Scatter(2, side * 70, side * 130))
        {
            House(draft, place, 5, 4, draft.Dice.Range(2, 4));
        }
        Avenue.Pine(draft, side * draft.Dice.Between(48, 64), draft.Dice.Between(10, 50), 15);
    }

    public static void House(PieceDraft draft, Vector3 foot, int baysAcross, int baysAlong, int storeys)
    {
        RandomSource dice = draft.Dice;
        Sketch solid = draft.Solid;
        Vector3 size = new(baysAcross * Bay, storeys * Storey, baysAlong * Bay), plaster = Rgb(dice.Pick(Plasters));
        Vector3 top = foot + Vector3.UnitY * size.Y;
        // Drawn once, outside the callback, so that the house keeps one kind of window; only kind
        // 0 is now and then swapped for picture 3.
        int shutters = dice.Range(0, 3);
        solid.Block(foot, size, plaster, new(Bay, Storey),
            storey => storey == 0 ? dice.Pick(RomaSheet.Fronts) : RomaSheet.Windows[shutters == 0 && dice.Odds(0.3f) ? 3 : shutters]);
        solid.Box(top - Vector3.UnitY * 0.25f, new(size.X + 0.3f, 0.7f, size.Z + 0.3f), Trim, 1.05f);
        solid.Roof(top + Vector3.UnitY * 0.45f, new(size.X + 1.9f, 2.9f, size.Z + 1.9f), Tiles);
        solid.Box(top + new Vector3(dice.Around(4), 1, dice.Around(5)), new(0.9f, 2.8f, 0.9f), plaster);
        // Houses further than 50 from the centre line, as in Outskirts, stop here without the fine
        // work.
        if (MathF.Abs(foot.X) > 50)
        {
            return;
        }
        solid.Box(foot + Vector3.UnitY * (Storey - 0.1f), new(size.X + 0.35f, 0.28f, size.Z + 0.35f), Trim);
        // Points from the house to the road: -1 for a house at x 27, +1 for one at x -27.
        float roadside = -MathF.Sign(foot.X);
        Vector3 corner = foot + new Vector3(roadside * (size.X / 2 - 0.2f), 0, 0.2f - size.Z / 2);
        // Leaves a gap of one stone between blocks, and the limit keeps the last block below the
        // wall top: at 4 storeys, 15.6 high, it ends at 14.82.
        for (int stone = 0; stone < size.Y / 0.78f - 1; stone += 2)
        {
            draft.Near.Box(corner + Vector3.UnitY * (stone * 0.78f), new(0.85f, 0.78f, 0.85f), Trim);
        }
        solid.Box(corner, new(0.56f, size.Y, 0.56f), Trim * 0.93f);
        Balcony(draft, foot + new Vector3(roadside * (size.X / 2 + 0.5f), Storey + 0.7f, 0));
    }

    private static void Balcony(PieceDraft draft, Vector3 floor)
    {
        draft.Near.Box(floor, new(1.1f, 0.22f, 3), Trim);
        draft.Near.Box(floor + Vector3.UnitY * 0.95f, new(1.1f, 0.12f, 3), Trim);
        draft.Lush.Stand(RomaSheet.Shrubs[2], floor + new Vector3(0, 0.1f, -1.6f), 1.1f, Vector3.One, lift: floor.Y);
    }
}

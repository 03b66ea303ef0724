/*
 * Builds the pieces of road that run beside the water, each method filling the PieceDraft it is
 * given. Every recipe lays the ground first, then adds its planting and landmarks, and calls
 * Verges for the shrubs and walkers common to them all. Negative x is the side of the sea and
 * positive x the side of the hills. Tower, Footbridge and Headland hold the shapes that the
 * recipes share or that need some working out.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>The recipes of Vancouver's pieces on dry land.</summary>
internal static class VancouverPieces
{
    public static void SeaWall(PieceDraft draft)
    {
        Coast.Lay(draft, Coast.Hillside);
        Coast.Forest(draft, 13.5f);
        Verges(draft);
        Harbour.Sailboats(draft, 2, -130, -30);
    }

    /// <summary>
    /// The lighthouse stands at x = -30, on the part of the headland that has reached its full
    /// height.
    /// </summary>
    public static void LighthousePoint(PieceDraft draft)
    {
        Coast.Lay(draft, Headland(0.6f));
        Coast.Forest(draft, 13);
        Verges(draft);
        Harbour.Lighthouse(draft.Solid, draft.OnLand(-30, 30));
        Coast.Shrubs(draft, 7, -24, -14);
        Figures.Flock(draft, new(-24, 17, 30), 6, 1.4f, Vector3.One);
    }

    /// <summary>
    /// Both rows of firs, from -32 to -14, stay on the headland, where its ramp is complete;
    /// further out the ground sinks back to the ordinary shore.
    /// </summary>
    public static void Grove(PieceDraft draft)
    {
        Coast.Lay(draft, Headland(0.9f));
        Coast.Forest(draft, 12.5f);
        Verges(draft);
        Coast.Firs(draft, draft.Cutouts, 7, -17, -14, 15);
        Coast.Firs(draft, draft.Cutouts, 7, -32, -20, 20, 0.9f);
        Footbridge(draft, 31);
    }

    public static void Marina(PieceDraft draft)
    {
        Coast.Lay(draft, Coast.Hillside);
        Coast.Maples(draft, 6, 12, 15);
        Coast.Forest(draft, 21);
        Verges(draft);
        foreach (float z in PieceDraft.Every(2))
        {
            draft.Solid.Box(new(-38, -3, z), new(48, 0.9f, 2.2f), Rgb(0xC09C70));
            Harbour.Boathouse(draft.Solid, new(-64, -2.6f, z), draft.Dice);
            // Boats lie 7.5 apart along the pier, from x = -23 to -53, and change sides with each
            // berth. Berth 3, being odd, lies at x = -45.5 on the far side, z + 6, turned by 180.
            for (int berth = 0; berth < 5; berth++)
            {
                Harbour.Sailboat(draft, -23 - berth * 7.5f, z + (berth % 2 == 0 ? -6 : 6), berth % 2 * 180, underSail: false);
            }
        }
    }

    public static void FerryLane(PieceDraft draft)
    {
        Coast.Lay(draft, Coast.Hillside);
        Coast.Forest(draft, 15);
        Coast.Maples(draft, 2, 11.5f, 13);
        Verges(draft);
        RoadSigns.Gantry(draft, 30, VancouverSheet.Signs, Coast.Steel, lit: false);
        Harbour.Ferry(draft.Landmark, new(-85, Coast.SeaLevel, 30), 125);
    }

    public static void GlassTowers(PieceDraft draft)
    {
        // On the land side the hill is flattened towards the middle of the piece, where
        // Coast.Middle is high, to make room for the towers and the paving. The sea side keeps its
        // usual slope.
        Coast.Lay(draft, (x, z) => Coast.Hillside(x, z) * (x > 0 ? 1 - Coast.Middle(z) : 1));
        Coast.Maples(draft, 5, 11.5f, 12.5f);
        Verges(draft);
        Figures.Stroll(draft, draft.Cutouts, 5, 14, 17, Vector3.One);
        Harbour.Sailboats(draft, 1, -90, -40);
        // The paving covers x from 13.5 to 25.5, so the walkers between 14 and 17 have it under
        // their feet.
        draft.GroundStrokes.Add(brush => brush.Rounded(13.5f, 3, 12, 56, 3, Rgb(0xC8C4B8)));
        Tower(draft, new(28, -1, 16), new(16, 39, 17), 0);
        Tower(draft, new(31, -1, 46), new(18, 65, 18), 1);
        Tower(draft, new(58, -1, 30), new(20, 78, 20), 0);
    }

    public static void Docks(PieceDraft draft)
    {
        Coast.Lay(draft, Coast.Hillside);
        Coast.Forest(draft, 14);
        Verges(draft);
        // The quay reaches from x = -73 to -23 and z = 5 to 57, so the containers and cranes
        // placed below must keep within those bounds.
        draft.Solid.Box(new(-48, -4, 31), new(50, 3, 52), Coast.Concrete);
        foreach (float z in new[] { 13f, 27f, 47f })
        {
            Harbour.Containers(draft.Solid, new(-27, -1, z), 6, draft.Dice);
        }
        Harbour.Crane(draft, new(-60, -1, 16));
        Harbour.Crane(draft, new(-60, -1, 46));
    }

    /// <summary>
    /// Gives a ground function that bends the shore towards a set height, which replaces the
    /// hillside's own height and is not added to it. Nothing changes up to x = -46, and the ramp is
    /// complete from -32 on. At x = -39, where Coast.Middle is 1, the ground is halfway between the
    /// two.
    /// </summary>
    private static Func<float, float, float> Headland(float height) => (x, z) => x > -12.5f
        ? Coast.Hillside(x, z)
        : float.Lerp(Coast.Hillside(x, z), height, Coast.Middle(z) * Ramp(-46, -32, x));

    /// <summary>
    /// On the sea side the walkers keep between -11.4 and -10.2, clear of the shrubs that begin at
    /// -12.8.
    /// </summary>
    private static void Verges(PieceDraft draft)
    {
        Coast.Shrubs(draft, 8, 9.8f, 13);
        Coast.Shrubs(draft, 3, -13.4f, -12.8f);
        Figures.Stroll(draft, draft.Cutouts, 1, -11.4f, -10.2f, Vector3.One);
        Figures.Stroll(draft, draft.Lush, 2, -11.4f, -10.2f, Vector3.One);
    }

    /// <summary>
    /// Stacks a main block and a narrower one 9 high, with white slabs at each roof that hide the
    /// joins. For a foot at y = -1 and a height of 65, the roofs come at 64 and 73. The glazing
    /// must be a valid index into VancouverSheet.Glass, which is 0 or 1.
    /// </summary>
    private static void Tower(PieceDraft draft, Vector3 foot, Vector3 size, int glazing)
    {
        Cell glass = VancouverSheet.Glass[glazing];
        Vector3 top = foot + Vector3.UnitY * size.Y;
        draft.Landmark.Block(foot, size, Coast.White, new(17, 13), _ => glass);
        draft.Landmark.Block(top, new(size.X * 0.65f, 9, size.Z * 0.65f), Coast.White, new(17, 13), _ => glass);
        draft.Landmark.Box(top, new(size.X + 1, 0.7f, size.Z + 1), Coast.White);
        draft.Landmark.Box(top + Vector3.UnitY * 9, new(size.X * 0.8f, 0.6f, size.Z * 0.8f), Coast.White);
        draft.Landmark.Box(foot + Vector3.UnitY * 5, new(size.X + 4, 0.6f, size.Z + 4), Coast.White);
    }

    private static void Footbridge(PieceDraft draft, float z)
    {
        // A shallow arch, 8 high at the middle and about 0.2 at x = 22 either way. Changing the
        // span means changing the 62 too, or the ends will no longer meet the ground.
        static float Rise(float x) => 8 - x * x / 62;
        // Sixteen straight segments make up the 44 units. Each one ends at the very point where
        // the next begins, since both come from Rise.
        for (float x = -22; x < 22; x += 2.75f)
        {
            Vector3 from = new(x, Rise(x), z), to = new(x + 2.75f, Rise(x + 2.75f), z), up = Vector3.UnitY * 1.9f;
            draft.Solid.Beam(from, to, 0.9f, Coast.Timber);
            draft.Solid.Beam(from + Vector3.UnitZ * 2, to + Vector3.UnitZ * 2, 0.9f, Coast.Timber);
            draft.Solid.Leaf(Coast.Timber * 0.8f, from, to, to + Vector3.UnitZ * 2, from + Vector3.UnitZ * 2);
            draft.Cutouts.Wire(0.26f, Coast.Timber * 1.15f, from + up, to + up);
            draft.Cutouts.Wire(0.22f, Coast.Timber, from, from + up);
            draft.Cutouts.Wire(0.14f, Coast.Timber, from, to + up);
            draft.Cutouts.Wire(0.14f, Coast.Timber, from + up, to);
        }
    }
}

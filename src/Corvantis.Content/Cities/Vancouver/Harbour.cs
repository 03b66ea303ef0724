/*
 * Builds boats and waterside structures from simple solids. Most methods work in a local frame or
 * from a foot point, so a caller only chooses where the thing stands. Sailboat and Ferry both rest
 * on Hull, whose zero height is the waterline. Methods that take a PieceDraft also place wires in
 * other layers or use its dice, while those that take a Sketch add solids to that sketch alone.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>What floats on or stands by Vancouver's water.</summary>
internal static class Harbour
{
    private static readonly uint[] Liveries = [0xE2452F, 0x1F6FD0, 0xF6B91E, 0x1E9C84, 0xEDEDE6];
    private static readonly Vector3 White = Coast.White, Red = Rgb(0xDE3A2C);

    public static void Sailboats(PieceDraft draft, int count, float fromX, float toX)
    {
        foreach (float z in PieceDraft.Every(count))
        {
            // The heading is 90 give or take 35, which keeps the boats roughly broadside to the
            // road.
            Sailboat(draft, draft.Dice.Between(fromX, toX), z, draft.Dice.Between(55, 125), underSail: true);
        }
    }

    public static void Sailboat(PieceDraft draft, float x, float z, float heading, bool underSail)
    {
        Sketch solid = draft.Solid;
        Vector3 mooring = new(x, Coast.SeaLevel, z), livery = Rgb(draft.Dice.Pick(Liveries));
        solid.At(mooring, heading, 1, () =>
        {
            // The livery is picked in both cases, but it colours the hull only when the sails are
            // down. Under sail the hull is white and the livery moves to the foresail.
            Hull(solid, 8, 2.4f, 0.9f, underSail ? White : livery, Rgb(0xD8BC90));
            solid.Box(new(0, 0.9f, -0.3f), new(1.4f, 0.55f, 2.8f), White, 0.8f);
            if (underSail)
            {
                solid.Glowing(() =>
                {
                    solid.Leaf(White, new(0, 1.7f, 0.4f), new(0, 11, 0.4f), new(0.5f, 6, -2.1f), new(0.6f, 1.8f, -3.7f));
                    solid.Leaf(Mix(livery, White, 0.15f), new(0, 1.1f, 4), new(0, 9.8f, 0.7f), new(0.7f, 1.6f, 0.8f));
                });
            }
        });
        // The mast goes to another layer, outside the turned frame, and so needs world
        // coordinates. It stands on the boat's own origin, so the heading makes no difference to
        // it.
        draft.Cutouts.Wire(0.12f, White, mooring + Vector3.UnitY, mooring + Vector3.UnitY * 11);
    }

    public static void Ferry(Sketch solid, Vector3 place, float heading) => solid.At(place, heading, 1, () =>
    {
        Hull(solid, 52, 13, 3.4f, Rgb(0x173E7C), White);
        for (int deck = 0; deck < 3; deck++)
        {
            // Each deck starts where the one below ends and is smaller: heights 3.4, 6.1 and 8.8,
            // lengths 34, 26 and 18. The top comes to 11.5, the base of the red box below.
            solid.Block(new(0, 3.4f + deck * 2.7f, -4), new(11 - deck * 1.4f, 2.7f, 34 - deck * 8), White, new(11, 2.7f), _ => VancouverSheet.Portholes);
        }
        solid.Box(new(0, 11.5f, -7), new(3, 4, 5), Red, 0.75f);
    });

    public static void Lighthouse(Sketch solid, Vector3 foot)
    {
        // The numbers are pairs of radius and height. Each ring takes over at the height where the
        // last one stopped, at 5, 8.5, 14 and 15.8, so a change to one end must be made to its
        // neighbour too, or a gap opens.
        solid.Lathe(foot, 12, White, 2.6f, -1, 2.25f, 5);
        solid.Lathe(foot, 12, Red, 2.25f, 5, 2, 8.5f);
        solid.Lathe(foot, 12, White, 2, 8.5f, 1.7f, 13, 2.6f, 13.6f, 2.6f, 14, 0, 14);
        solid.Glowing(() => solid.Lathe(foot, 8, Rgb(0xFFF0B0), 1.25f, 14, 1.25f, 15.8f));
        solid.Lathe(foot, 12, Red, 0, 15.8f, 1.9f, 15.8f, 0.2f, 17.5f, 0, 18.6f);
        solid.Block(foot + new Vector3(4.5f, -0.5f, 1), new(6, 3.4f, 5), White, new(14, 3.4f), _ => VancouverSheet.Portholes);
        solid.Roof(foot + new Vector3(4.5f, 2.9f, 1), new(7, 1.8f, 6), Red);
    }

    public static void Boathouse(Sketch solid, Vector3 foot, RandomSource dice)
    {
        solid.Block(foot, new(8, 3.6f, 6), Rgb(dice.Pick(Liveries)), new(14, 3.6f), _ => VancouverSheet.Portholes);
        solid.Roof(foot + Vector3.UnitY * 3.6f, new(9, 2, 7), Rgb(0x56606E));
    }

    public static void Containers(Sketch solid, Vector3 foot, int across, RandomSource dice)
    {
        for (int i = 0; i < across; i++)
        {
            // Counting down to 0 fills all the levels under the drawn one, so no container floats
            // and no stack is empty. A draw of 2 gives three, at 5.2, 2.6 and 0.
            for (int level = dice.Range(0, 3); level >= 0; level--)
            {
                solid.Block(foot + new Vector3(-i * 2.7f, level * 2.6f, 0), new(2.5f, 2.6f, 11), Rgb(dice.Pick(Liveries)), new(11, 2.6f),
                    _ => VancouverSheet.Ribs);
            }
        }
    }

    public static void Crane(PieceDraft draft, Vector3 foot)
    {
        Sketch frame = draft.Landmark;
        Vector3 orange = Rgb(0xF0582A), apex = new(-6, 40, 0);
        frame.At(foot, () =>
        {
            foreach (float z in new[] { -4f, 4f })
            {
                frame.Beam(new(-6, -3, z), new(-6, 27, z), 1.1f, orange);
                frame.Beam(new(6, -3, z), new(6, 27, z), 1.1f, orange);
                frame.Beam(new(-6, 12, z), new(6, 12, z), 0.9f, orange);
                frame.Beam(new(6, 12, z), new(-6, 26, z), 0.7f, orange);
                frame.Beam(new(-6, 27, z), apex, 0.8f, orange);
            }
            frame.Box(new(-11, 26, 0), new(48, 1.8f, 3), orange);
            frame.Box(new(0, 26, 0), new(13, 1.2f, 9), orange);
            frame.Box(new(7, 27.8f, 0), new(8, 3.6f, 5), White);
        });
        foreach (float x in new[] { -33f, -20f, 12f })
        {
            // The stays are drawn outside the frame, so the foot is added by hand. Their lower
            // ends rest on top of the boom, which spans -35 to 13 and reaches 27.8.
            draft.LandmarkWires.Wire(0.3f, orange, foot + apex, foot + new Vector3(x, 28, 0));
        }
    }

    private static void Hull(Sketch solid, float length, float beam, float height, Vector3 colour, Vector3 deck)
    {
        // Outline as fractions of beam and length, with the bow at 0.55 and the stern at -0.5, so
        // a length of 8 really measures 8.4.
        Vector2[] plan = [new(-0.4f, -0.5f), new(0.4f, -0.5f), new(0.5f, 0), new(0.34f, 0.3f), new(0, 0.55f), new(-0.34f, 0.3f), new(-0.5f, 0)];
        Vector3[] rail = [.. plan.Select(point => new Vector3(point.X * beam, height, point.Y * length))];
        // Multiplying a rail point by this drops it to the waterline and draws it inwards, which
        // gives the sides their slope. No bottom is made.
        Vector3 keel = new(0.8f, 0, 0.88f);
        for (int i = 0; i < rail.Length; i++)
        {
            Vector3 next = rail[(i + 1) % rail.Length];
            solid.Face(colour, rail[i] * keel, rail[i], next, next * keel);
        }
        // The deck faces up, so its corners run the opposite way round; this Reverse yields a new
        // sequence and leaves the rail as it is.
        solid.Face(deck, [.. Enumerable.Reverse(rail)]);
    }
}

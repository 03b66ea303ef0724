/*
 * Builds Roma's ruins out of sketch primitives. The aqueduct and the triumphal arch are rows of
 * wall bays made by Arch, which models half a bay and has it mirrored. Column serves the triumphal
 * arch, the temple and the forum piece, while Arena works alone and sets panels round an ellipse.
 * Arch gives a bay neither a top nor outer ends, so its callers lay bays edge to edge and cap them
 * with boxes.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>Roma's ancient stones: the aqueduct, the arena, the triumphal arch and the temple.</summary>
internal static class Antiquities
{
    private static readonly Vector3 Brick = Rgb(0xB86C44), Stone = Avenue.Travertine;

    public static void Aqueduct(PieceDraft draft, float z)
    {
        Sketch wall = draft.Landmark;
        // The bay over the road has its crown at 4.6 + 8.8 = 13.4, under the wall top of 16, and
        // ends at x 11.5, where the first side bay begins.
        wall.At(new(0, 0, z), () => wall.Projecting(RomaSheet.Brick, 23, 17, () => Arch(wall, 23, 16, 3, 8.8f, 4.6f, Brick)));
        wall.Box(new(0, 16, z), new(23, 0.6f, 3.7f), Stone * 0.85f);
        wall.BothSides(() =>
        {
            for (int bay = 0; bay < 14; bay++)
            {
                // Bays are 8 wide and 8 apart, so bay 0 runs from 11.5 to 19.5 and no gaps open.
                // The last three are cut to 14.2, still above their crowns at 10 + 2.9 = 12.9.
                float x = 15.5f + bay * 8, height = bay < 11 ? 16 : 14.2f;
                wall.At(new(x, 0, z), () => wall.Projecting(RomaSheet.Brick, 16, 17, () => Arch(wall, 8, height, 2.4f, 2.9f, 10, Brick)));
                wall.Box(new(x + 4, 9.5f, z), new(2.6f, 0.45f, 2.8f), Stone * 0.85f);
                wall.Box(new(x, height, z), new(8, 0.5f, 3), Stone * 0.8f);
            }
        });
        for (int i = 0; i < 9; i++)
        {
            draft.Cutouts.Stand(draft.Dice.Pick(RomaSheet.Shrubs), new(draft.Dice.Around(45), 15.6f, z - 2), 1.9f, Vector3.One, lift: 16);
        }
    }

    public static void TriumphalArch(PieceDraft draft, float z)
    {
        Sketch wall = draft.Landmark;
        wall.At(new(0, 0, z), () =>
        {
            wall.Projecting(RomaSheet.Ashlar, 21, 18, () => Arch(wall, 21, 17, 6, 8.3f, 6.6f, Stone));
            wall.Box(new(0, 17, 0), new(39, 1, 8.6f), Stone, 1.03f);
            wall.Box(new(0, 18, 0), new(36, 5, 6), Stone * 0.95f);
            wall.Box(new(0, 23, 0), new(37, 0.6f, 7), Stone);
            wall.Panel(new(-8.8f, 18.4f, -3.2f), new(8.8f, 18.4f, -3.2f), 4.4f, Stone, RomaSheet.Inscription);
            wall.BothSides(() =>
            {
                wall.At(new(14.5f, 0, 0), () => wall.Projecting(RomaSheet.Ashlar, 21, 18, () => Arch(wall, 8, 17, 6, 2, 6, Stone)));
                // Closes the outer end of the side bay, at 14.5 + 8 / 2 = 18.5, since Arch leaves
                // the wall's thickness open there.
                wall.Panel(new(18.5f, 0, -3), new(18.5f, 0, 3), 17, Stone, RomaSheet.Ashlar);
                foreach (float x in new[] { 10.6f, 17.8f })
                {
                    wall.Box(new(x, 0, -3.7f), new(1.9f, 4, 1.6f), Stone);
                    // Pedestal 4 plus column 13 makes 17, the underside of the cornice, so a
                    // change to one height needs a change to the other.
                    Column(wall, new(x, 4, -3.7f), 13, Rgb(0xF0C890));
                    wall.Lathe(new(x, 18, -3.6f), 6, Stone * 1.05f, 0.7f, 0, 0.45f, 2, 0.65f, 3, 0.2f, 3.4f, 0.35f, 3.8f, 0, 4.2f);
                }
            });
        });
    }

    /// <summary>The arena: three rings of arches and an attic, fallen away in steps on one side.</summary>
    public static void Arena(Sketch wall, Vector3 centre)
    {
        const int bays = 52;
        const float tier = 8.4f;
        // Points on an ellipse with half axes of 44 in x and 56 in z: bay 13 is a quarter turn and
        // lands at z +56. Bay 52 comes round to bay 0, which closes the ring.
        Vector3 Ring(int bay, float outset) =>
            centre + new Vector3(MathF.Cos(MathF.Tau * bay / bays) * (44 + outset), 0, MathF.Sin(MathF.Tau * bay / bays) * (56 + outset));

        for (int bay = 0; bay < bays; bay++)
        {
            // Bays 13 to 42 keep four levels, 10 to 12 and 43 to 44 keep three, and the rest,
            // around the +x side, keep two.
            int tiers = bay is >= 43 and < 45 or >= 10 and < 13 ? 3 : bay is >= 45 or < 10 ? 2 : 4;
            // A bay with two tiers still gets a third level: level 2 then counts as inner and is
            // set 6 inward in brick, so the inner ring shows where the outer one has fallen.
            for (int level = 0; level < Math.Max(tiers, 3); level++)
            {
                bool inner = level >= tiers;
                float outset = inner ? -6 : 0;
                Vector3 up = Vector3.UnitY * (level * tier), ledge = up + Vector3.UnitY * tier, colour = inner ? Brick : Stone * 0.94f;
                Vector3 left = Ring(bay, outset), right = Ring(bay + 1, outset), jut = Ring(bay, outset + 0.7f), nextJut = Ring(bay + 1, outset + 0.7f);
                Cell picture = level == 3 ? RomaSheet.Attic : RomaSheet.Arcade;
                wall.Panel(left + up, right + up, tier, colour, picture);
                wall.Panel(right + up, left + up, tier, Brick, picture);
                wall.Face(colour * 0.75f, left + ledge - Vector3.UnitY, jut + ledge, nextJut + ledge, right + ledge - Vector3.UnitY);
                wall.Panel(jut + ledge, nextJut + ledge, 0.5f, colour * 1.1f, Cell.Clear);
                wall.Limb(left + up, left + ledge, 0.55f, 0.5f, colour * 1.08f, 4);
            }
        }
    }

    /// <summary>A temple front that faces the oncoming driver, with what is left of its colonnade behind it.</summary>
    public static void Temple(PieceDraft draft, Vector3 foot)
    {
        Sketch stone = draft.Solid;
        stone.At(foot, () =>
        {
            for (int step = 0; step < 4; step++)
            {
                stone.Box(new(0, step * 0.45f, 8), new(18 - step, 0.45f, 24 - step * 1.6f), Stone * 0.9f);
            }
            for (float x = -6; x < 7; x += 2.4f)
            {
                Column(stone, new(x, 1.8f, 0), 9, Stone);
            }
            for (int i = 1; i < 6; i++)
            {
                // The first two on each side stay 9 tall because the side beams rest on them; the
                // others break off at random heights.
                Column(stone, new(-6, 1.8f, i * 3), i < 3 ? 9 : draft.Dice.Between(2, 7), Stone);
                Column(stone, new(6, 1.8f, i * 3), i < 3 ? 9 : draft.Dice.Between(2, 7), Stone);
            }
            stone.Projecting(RomaSheet.Brick, 18, 12, () => stone.Box(new(0, 1.8f, 7), new(9, 9, 6), Brick * 0.8f));
            stone.Box(new(0, 10.8f, 0), new(13.8f, 1.5f, 1.5f), Stone);
            stone.BothSides(() =>
            {
                stone.Box(new(6, 10.8f, 3.8f), new(1.5f, 1.5f, 6), Stone);
                stone.Beam(new(7.3f, 12.4f, 0), new(0, 15.2f, 0), 0.8f, Stone * 1.05f);
            });
            stone.Leaf(Stone * 0.85f, new(-7, 12.3f, 0), new(0, 15, 0), new(7, 12.3f, 0));
        });
    }

    public static void Column(Sketch stone, Vector3 foot, float height, Vector3 colour)
    {
        // The profile is pairs of radius and height. Height must exceed 1.3, or the shaft's end at
        // height - 0.9 would fall below the base moulding at 0.4.
        stone.Lathe(foot, 8, colour, 0.75f, 0, 0.56f, 0.4f, 0.46f, height - 0.9f, 0.78f, height - 0.25f);
        stone.Box(foot + Vector3.UnitY * (height - 0.25f), new(1.5f, 0.25f, 1.5f), colour);
    }

    /// <summary>A bay of wall centred on the origin, pierced by a round arch that springs at <paramref name="spring"/>.</summary>
    private static void Arch(Sketch wall, float width, float height, float thickness, float radius, float spring, Vector3 colour)
    {
        int segments = radius > 5 ? 9 : 4;
        Vector3 front = new(0, 0, -thickness / 2), back = -front, proud = front - Vector3.UnitZ * 0.12f;
        // Counts from the crown down: i = 0 gives (0, spring + radius) and i = segments gives
        // (radius, spring), where the upright jamb takes over.
        Vector3 Curve(int i, float outset = 0) =>
            new Vector3(MathF.Sin(MathF.PI / 2 * i / segments), MathF.Cos(MathF.PI / 2 * i / segments), 0) * (radius + outset) + Vector3.UnitY * spring;
        void Slab(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            wall.Face(colour, a + front, b + front, c + front, d + front);
            wall.Face(colour, d + back, c + back, b + back, a + back);
        }

        wall.BothSides(() =>
        {
            Slab(new(radius, 0, 0), new(radius, height, 0), new(width / 2, height, 0), new(width / 2, 0, 0));
            wall.Face(colour, new Vector3(radius, 0, 0) + back, Curve(segments) + back, Curve(segments) + front, new Vector3(radius, 0, 0) + front);
            for (int i = 0; i < segments; i++)
            {
                Vector3 from = Curve(i), to = Curve(i + 1), voussoir = Mix(colour, Stone, 0.55f) * (i % 2 == 0 ? 1.05f : 0.93f);
                float ring = 0.5f + radius * 0.07f;
                // Fills the wall between the curve and the top, which needs height to be at least
                // spring + radius.
                Slab(from, new(from.X, height, 0), new(to.X, height, 0), to);
                // The underside reaches forward to the proud plane, 0.12 before the wall, so that
                // no slit opens behind the raised ring stones.
                wall.Face(colour, to + back, from + back, from + proud, to + proud);
                wall.Face(voussoir, from + proud, Curve(i, ring) + proud, Curve(i + 1, ring) + proud, to + proud);
            }
        });
    }
}

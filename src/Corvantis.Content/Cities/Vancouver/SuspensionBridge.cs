/*
 * Assembles a suspension bridge from pieces of road: Approach and Exit form the banks, and Span
 * the stretches over water between them. Bank and Deck build what belongs to a single piece. Exit
 * also adds both towers and the cables for the whole bridge, at negative z that reaches back over
 * the pieces before it. The constants therefore count from the start of the exit piece and hold
 * only while the bridge is six pieces long.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>Vancouver's landmark. It is six pieces long; the last one carries the towers and cables, so they outlive the crossing.</summary>
internal static class SuspensionBridge
{
    private const float Length = City.PieceLength, TowerHeight = 58;
    /// <summary>
    /// The approach begins at -5 lengths and the exit ends at 1, so both anchorages lie 0.3 of a
    /// length in from the landward ends. The towers stand in the middle of the first and last
    /// spans, three lengths apart.
    /// </summary>
    private const float Start = -4.7f * Length, FirstTower = -3.5f * Length, SecondTower = -0.5f * Length, End = 0.7f * Length;
    private static readonly Vector3 Green = Rgb(0x2AA480);

    public static void Approach(PieceDraft draft) => Bank(draft, z => z);

    public static void Exit(PieceDraft draft)
    {
        // Flipping z makes the exit a mirror image of the approach, with its land at the far end.
        Bank(draft, z => Length - z);
        Tower(draft, FirstTower);
        Tower(draft, SecondTower);
        Cables(draft.LandmarkWires, -1);
        Cables(draft.LandmarkWires, 1);
    }

    public static void Span(PieceDraft draft)
    {
        Deck(draft);
        Harbour.Sailboats(draft, 1, -110, -35);
        Harbour.Sailboats(draft, 1, 35, 110);
        Figures.Flock(draft, new(24, 14, 30), 3, 1.5f, Vector3.One);
    }

    /// <summary>Land that sinks into the sea as <paramref name="outward"/> of z grows.</summary>
    private static void Bank(PieceDraft draft, Func<float, float> outward)
    {
        draft.Height = (x, z) => float.Lerp(Coast.Hillside(x, z), -4.5f, Ramp(6, 50, outward(z)));
        draft.Land(-1, 8, 9, 12.5f, 14, 16.5f, 20);
        draft.Land(1, 8, 9, 12.5f, 14, 16.5f, 20, 25, 31, 38, 46, 68, 90);
        Deck(draft);
        Coast.Forest(draft, 15);
        Coast.Shrubs(draft, 8, 11, 14);
        for (float x = 11; x < 72; x += 4)
        {
            float z = 6;
            // Here z is a distance from the landward end, and outward turns it into a real z. That
            // works in both directions because z and Length - z each undo themselves. The walk
            // ends by 50, where the ground has sunk to -4.5.
            while (draft.Height(x, outward(z)) > -2.4f)
            {
                z++;
            }
            draft.Solid.Rock(draft.OnLand(x, outward(z)), new Vector3(2.6f, 2, 2.4f) * draft.Dice.Between(0.7f, 1.3f), Coast.Granite, draft.Dice);
            Coast.Fir(draft, draft.Cutouts, draft.OnLand(x + 4, outward(z * draft.Dice.Between(0.3f, 0.8f))), 16, 0.9f);
        }
        float gate = outward(1.2f);
        draft.Solid.BothSides(() =>
        {
            // The pillar is stacked from heights that must add up: -1 + 2.6 = 1.6, then 1.85, then
            // 5.1 for the green cap.
            draft.Solid.Box(new(8.7f, -1, gate), new(2.4f, 2.6f, 2.4f), Coast.Concrete);
            draft.Solid.Box(new(8.7f, 1.6f, gate), new(2.7f, 0.25f, 2.7f), Coast.White);
            draft.Solid.Block(new(8.7f, 1.85f, gate), new(1.3f, 3.25f, 1.3f), Coast.White, new(1.3f, 3.25f), _ => VancouverSheet.Banners[0]);
            draft.Solid.Box(new(8.7f, 5.1f, gate), new(1.8f, 1, 1.8f), Green, 0.1f);
        });
    }

    private static void Deck(PieceDraft draft)
    {
        draft.Road();
        draft.Sea(Coast.SeaLevel, -700, -150, -40, 0, 40, 150, 700);
        Coast.Lamps(draft, Green);
        draft.Solid.BothSides(() =>
        {
            draft.Solid.Run(0, Length, 2, Coast.Concrete, 7.3f, 0, 7.36f, 0.3f, 9.4f, 0.3f);
            draft.Solid.Run(0, Length, 2, Green, 7.4f, 0.3f, 7.4f, 0.62f, 7.6f, 0.62f, 7.6f, 0.3f);
            draft.Solid.Run(0, Length, 2, Green, 9.4f, 0.3f, 9.4f, 0.5f, 9.7f, 0.5f, 9.7f, -1.6f);
        });
        foreach (float x in new[] { -9.5f, 9.5f })
        {
            draft.Cutouts.Cable(0.12f, Green * 1.15f, 8, t => new(x, 1.5f, t * Length));
            draft.Cutouts.Cable(0.05f, Green, 8, t => new(x, 1, t * Length));
            foreach (float z in PieceDraft.Every(24))
            {
                draft.Cutouts.Wire(0.08f, Green, new(x, 0.5f, z), new(x, 1.5f, z));
            }
        }
        draft.GroundStrokes.Add(brush => brush.Rect(-7.4f, Length / 2, 14.8f, 0.3f, default, 0.35f));
    }

    private static void Tower(PieceDraft draft, float z) => draft.Landmark.At(new(0, 0, z), () =>
    {
        Sketch frame = draft.Landmark;
        float[] levels = [11, 25, 37, 47.5f, 56];
        frame.BothSides(() =>
        {
            frame.Box(new(11, -4, 0), new(5.5f, 4.6f, 8), Coast.Concrete, 0.85f);
            frame.Beam(new(LegAt(0), 0, 0), new(LegAt(TowerHeight), TowerHeight, 0), 2.3f, Green);
            frame.Box(new(LegAt(TowerHeight), TowerHeight - 0.2f, 0), new(3.1f, 1.3f, 3.4f), Green * 1.1f);
            frame.Box(new(LegAt(TowerHeight), TowerHeight + 1.1f, 0), new(1.6f, 2.6f, 1.6f), Rgb(0xE23430), 0.1f);
            for (int i = 0; i + 1 < levels.Length; i++)
            {
                // One diagonal per bay is enough, since BothSides mirrors it into a cross. It
                // starts 1 higher to come out of the top of the cross-beam.
                frame.Beam(new(LegAt(levels[i]), levels[i] + 1, 0), new(-LegAt(levels[i + 1]), levels[i + 1], 0), 0.95f, Green * 0.92f);
            }
            frame.Beam(new(LegAt(7), 7, 0), new(6, 11.4f, 0), 1, Green * 0.92f);
        });
        foreach (float y in levels)
        {
            frame.Box(new(0, y - 0.3f, 0), new(LegAt(y) * 2, y < 12 ? 2.4f : 1.5f, 1.8f), Green * 1.06f);
        }
    });

    /// <summary>
    /// The legs lean inwards evenly, from 11 at the bottom to 8.4 at the top, and the beams and
    /// cables ask here so that they meet them.
    /// </summary>
    private static float LegAt(float height) => 11 - 2.6f * height / TowerHeight;

    private static void Cables(Cutouts wires, int side)
    {
        // The cables bow outwards as they drop, or from the road they would hide behind the towers' legs.
        Vector3 Hang(float z)
        {
            // The drop is 0 at the tower tops and 1 at the anchorages. Between the towers it is a
            // parabola that peaks at 0.9, which leaves the cable at 5.8 above the road; the extra
            // dip of 3 starts at 0.92 and so touches only the outer ends.
            float drop = z < FirstTower ? 1 - MathF.Pow((z - Start) / (FirstTower - Start), 1.5f)
                : z > SecondTower ? 1 - MathF.Pow((End - z) / (End - SecondTower), 1.5f)
                : 0.9f * (1 - MathF.Pow(2 * (z - FirstTower) / (SecondTower - FirstTower) - 1, 2));
            return new(side * (LegAt(TowerHeight) + 6.5f * drop), TowerHeight * (1 - drop) - 3 * Ramp(0.92f, 1, drop), z);
        }

        foreach (var (from, to, hangers) in new[] { (Start, FirstTower, 9), (FirstTower, SecondTower, 24), (SecondTower, End, 9) })
        {
            // Staying 0.01 inside the section keeps rounding from carrying z past Start or End,
            // where a negative number raised to 1.5 would give NaN.
            wires.Cable(0.6f, Green * 1.1f, hangers, t => Hang(float.Lerp(from + 0.01f, to - 0.01f, t)));
            for (int i = 1; i < hangers; i++)
            {
                // The ends are left out, so 24 sections get 23 hangers. Without the cast the
                // division would be between integers and give 0.
                Vector3 top = Hang(float.Lerp(from, to, (float)i / hangers));
                wires.Wire(0.1f, Rgb(0xD4ECE4), top, new(side * 9.6f, 0.5f, top.Z));
            }
        }
    }
}

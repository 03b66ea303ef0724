/*
 * Provides the ground colour, roadside walls, lamps and planting that Roma's recipes share. Lay
 * comes first in a recipe and puts down the road, land, kerbs, lanterns, low shrubs and walkers;
 * the tree methods then add planting where the recipe asks for it. GroundColour stands apart:
 * RomaDesign hands it to the city design, and it answers for a single point of the ground.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>What Roma's pieces share: the lawns, the low stone walls, the lanterns and the trees.</summary>
internal static class Avenue
{
    public const float Length = City.PieceLength;
    public static readonly Vector3 Travertine = Rgb(0xECDCC0), Paving = Rgb(0xD0A87C);
    private static readonly Vector3 Bark = Rgb(0x80503A), Iron = Rgb(0x3C3034);

    public static Vector3 GroundColour(float x, float z)
    {
        if (MathF.Abs(x) < 7.45f)
        {
            return GroundPicture.Asphalt(Rgb(0x5C5C66), x, z) * new Vector3(1.34f, 1.1f, 0.88f);
        }
        float tufts = GroundPicture.Mottle(x, z, 0.4f, 0.7f);
        Vector3 grass = Mix(Rgb(0x5C6C28), Rgb(0xB8963C), 0.5f + GroundPicture.Mottle(x, z, 3, 4) + tufts * 0.4f);
        // The two ramps multiply to a band of paving: the first rises from 10.4 to 10.6, the
        // second falls from 13 to 13.2. At 12 from the centre line both are 1; at 15 the second is
        // 0 and the grass stays.
        return Mix(grass, Paving * (1 + tufts * 0.08f), Ramp(10.4f, 10.6f, MathF.Abs(x)) * Ramp(13.2f, 13, MathF.Abs(x)));
    }

    public static void Lay(PieceDraft draft)
    {
        draft.Road();
        draft.Solid.BothSides(() =>
        {
            draft.Solid.Run(0, Length, 2, Travertine * 0.86f, 7.3f, 0, 7.3f, 0.16f, 7.4f, 0.16f);
            // The profile is pairs of distance and height, and it starts at 7.4, 0.16, where the
            // kerb's profile ends, so no gap shows between them.
            draft.Solid.Run(0, Length, 2, Travertine, 7.4f, 0.16f, 7.4f, 0.64f, 7.34f, 0.66f, 7.34f, 0.78f, 7.9f, 0.78f, 7.9f, 0);
        });
        draft.Near.BothSides(() =>
        {
            foreach (float z in PieceDraft.Every(8))
            {
                draft.Near.Box(new(7.66f, 0, z), new(0.7f, 0.98f, 0.7f), Travertine * 0.95f);
                draft.Near.Box(new(7.66f, 0.98f, z), new(0.9f, 0.14f, 0.9f), Travertine, 0.85f);
            }
        });
        foreach (int side in new[] { -1, 1 })
        {
            draft.Land(side, 2, 44, 110, 400);
            // Staggers the two lanterns: side -1 gets a quarter of the length, side 1 gets three
            // quarters.
            Lantern(draft, new(side * 8.4f, 0, Length * (0.5f + side * 0.25f)));
            Shrubs(draft, 7, side * 8.9f, side * 9.8f);
            Figures.Stroll(draft, draft.Lush, 2, side * 11, side * 12.6f, Rgb(0xFFDCC0));
        }
    }

    public static void Shrubs(PieceDraft draft, int count, float fromX, float toX)
    {
        // The count applies to each layer, so a count of 7 asks for 14 shrubs, scattered
        // separately.
        foreach (Cutouts layer in new[] { draft.Cutouts, draft.Lush })
        {
            foreach (Vector3 foot in draft.Scatter(count, fromX, toX))
            {
                layer.Stand(draft.Dice.Pick(RomaSheet.Shrubs), foot with { Y = -0.25f }, draft.Dice.Between(1.3f, 1.9f), Vector3.One);
            }
        }
    }

    /// <summary>An umbrella pine: a bare, leaning trunk that forks under a flat canopy of tufts.</summary>
    public static void Pine(PieceDraft draft, float x, float z, float height)
    {
        RandomSource dice = draft.Dice;
        Vector3 foot = new(x, 0, z), lean = new(dice.Around(0.7f) - MathF.Sign(x) * 0.7f, 0, dice.Around(0.5f));
        // The knee takes a fifth of the lean at 0.3 of the height and the fork takes all of it at
        // 0.58, which bends the trunk.
        Vector3 knee = foot + lean * 0.2f + Vector3.UnitY * (height * 0.3f), fork = foot + lean + Vector3.UnitY * (height * 0.58f);
        draft.Solid.Limb(foot, knee, height * 0.03f, height * 0.023f, Bark);
        draft.Solid.Limb(knee, fork, height * 0.023f, height * 0.019f, Bark);
        for (int i = 0; i < 12; i++)
        {
            // Tufts 0 to 7 make the rim, an eighth of a turn apart; 8 to 11 make a smaller, higher
            // ring at quarter turns, which fills the middle of the canopy.
            bool rim = i < 8;
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / (rim ? 8 : 4) + dice.Around(0.25f));
            Vector3 tuft = foot + lean + new Vector3(cos, 0, sin) * (height * (rim ? 0.3f : 0.12f));
            tuft.Y = height * (rim ? 0.76f : 0.83f) + dice.Around(0.3f);
            // A cos of -1 is the left, where the low sun stands, so tufts there get a brightness
            // of 1.0 and those on the right 0.8.
            draft.Cutouts.Stand(dice.Pick(RomaSheet.PineTufts), tuft, height * 0.2f, Vector3.One * (0.9f - cos * 0.1f), lift: tuft.Y);
            if (i % 4 != 3 && rim)
            {
                Vector3 elbow = Vector3.Lerp(fork, tuft, 0.55f) - Vector3.UnitY * 0.3f;
                draft.Cutouts.Wire(height * 0.014f, Bark * 0.8f, fork - Vector3.UnitY * 0.3f, elbow, tuft + Vector3.UnitY * (height * 0.06f));
            }
        }
    }

    public static void Cypresses(PieceDraft draft, float x, float z)
    {
        for (int i = -1; i <= 1; i++)
        {
            draft.Cutouts.Stand(draft.Dice.Pick(RomaSheet.Cypresses), new(x + i * 1.5f, -0.3f, z + i * 2.5f + draft.Dice.Around(1)),
                draft.Dice.Between(8, 10) + (i == 0 ? 2 : 0), Vector3.One * draft.Dice.Between(0.88f, 1), 0.95f);
        }
    }

    public static void OrangeTrees(PieceDraft draft, int count, float x)
    {
        foreach (float z in PieceDraft.Every(count))
        {
            OrangeTree(draft, new(x, 0, z));
        }
    }

    public static void OrangeTree(PieceDraft draft, Vector3 foot)
    {
        // The trunk stands 0.2 behind the picture and ends at 2.4, above the picture's foot at
        // 1.5, so the crown covers its top.
        draft.Cutouts.Wire(0.22f, Bark, foot + new Vector3(0, 0, 0.2f), foot + new Vector3(0, 2.4f, 0.2f));
        draft.Cutouts.Stand(RomaSheet.OrangeTree, foot + Vector3.UnitY * 1.5f, 3.6f, Vector3.One, lift: 1.5f);
    }

    private static void Lantern(PieceDraft draft, Vector3 foot)
    {
        draft.Cutouts.Wire(0.13f, Iron, foot, foot + Vector3.UnitY * 5);
        // Hangs between the two lamps: at t = 0 and t = 1 it is at 4.9, the height of their feet,
        // and at t = 0.5 it dips to 4.3.
        draft.Cutouts.Cable(0.08f, Iron, 6, t => foot + new Vector3(1.5f * t - 0.75f, 4.9f - 0.6f * MathF.Sin(t * MathF.PI), 0));
        draft.Solid.Box(foot, new(0.4f, 1.4f, 0.4f), Iron, 0.4f);
        foreach (float x in new[] { -0.75f, 0.75f })
        {
            Vector3 lamp = foot + new Vector3(x, 4.9f, 0);
            draft.Solid.Glowing(() => draft.Solid.Box(lamp, new(0.22f, 0.5f, 0.22f), Rgb(0xFFE8A8), 1.7f));
            draft.Solid.Box(lamp + Vector3.UnitY * 0.5f, new(0.5f, 0.26f, 0.5f), Iron, 0.1f);
        }
    }
}

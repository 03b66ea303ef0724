/*
 * Builds the dry land of a piece into a PieceDraft and supplies the colours, sea level and plants
 * that the harbour and the bridge reuse. Lay is the whole recipe for an ordinary coastal piece;
 * the bridge calls the lamps, forest, shrubs and firs one by one instead. The draft carries the
 * shared state: its Height function, its layers and its dice, so the order of calls decides which
 * random numbers a feature gets. GroundColour stands apart and depends on the position alone.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>What Vancouver's pieces on dry land share: the shore, the guard rails, the lamps and the forest.</summary>
internal static class Coast
{
    public const float SeaLevel = -3, Length = City.PieceLength;
    public static readonly Vector3 Steel = Rgb(0xC4CCD6), Concrete = Rgb(0xC2C0B8), Timber = Rgb(0x9A6238), White = Rgb(0xFAFAF6);
    public static readonly Vector3 Granite = Rgb(0x9C9EA4);
    /// <summary>
    /// Distances from the middle of the road, set closer together near it, where Hillside bends
    /// most sharply at the sea wall.
    /// </summary>
    private static readonly float[] Columns = [9, 12.5f, 14, 16.5f, 20, 25, 31, 38, 46];

    public static Vector3 GroundColour(float x, float z)
    {
        // The road returns early, so the mixes below concern only the verges. They are layered and
        // the last one wins: grass, forest floor towards the right, a sandy strip on the left from
        // about -9.7 to -12, and finally a grey shoulder that gives way to the rest between 8.1
        // and 8.5.
        if (MathF.Abs(x) < 7.45f)
        {
            return GroundPicture.Asphalt(Rgb(0x686D78) * 0.96f, x, z);
        }
        float patches = GroundPicture.Mottle(x, z, 2.2f, 3.5f), tufts = GroundPicture.Mottle(x, z, 0.4f, 0.7f);
        Vector3 grass = Mix(Rgb(0x4C8A30), Rgb(0x8CB844), 0.5f + patches * 0.9f + tufts * 0.5f);
        Vector3 colour = Mix(grass, Rgb(0x2C5428) * (1 + patches * 0.4f), Ramp(12, 24, x + patches * 6));
        colour = Mix(colour, Rgb(0xCDBF9F) * (1 + tufts * 0.06f), Ramp(-9.5f, -9.7f, x) * Ramp(-12.2f, -12, x));
        return Mix(Rgb(0xA8A69C) * (1 + tufts * 0.15f), colour, Ramp(8.1f, 8.5f, MathF.Abs(x) + tufts * 0.3f));
    }

    /// <summary>The usual lie of the land: the sea wall on the left and a hillside on the right.</summary>
    public static float Hillside(float x, float z) =>
        x < 0 ? -4 * Ramp(-12.5f, -17.5f, x) : 6 * Ramp(14, 50, x) - 10 * Ramp(46, 90, x);

    /// <summary>1 in the middle of a piece and 0 at both ends, for features that must not reach the joins.</summary>
    public static float Middle(float z) => Ramp(0, 18, z) * Ramp(Length, Length - 18, z);

    public static void Lay(PieceDraft draft, Func<float, float, float> height)
    {
        // Height has to be in place before Shoreline, which reads it to find the water's edge.
        draft.Height = height;
        draft.Road();
        draft.Land(-1, 8, Columns);
        // The right side needs the two extra columns because Hillside climbs there first and is
        // down to 6 - 10 = -4, below the sea, only at 90. On the left it is there by 17.5.
        draft.Land(1, 8, [.. Columns, 68, 90]);
        draft.Sea(SeaLevel, -700, -150, -40, -7);
        GuardRails(draft);
        Lamps(draft, Steel);
        Shoreline(draft);
    }

    public static void Lamps(PieceDraft draft, Vector3 colour)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // The two lamps stand half a piece apart, so repeated pieces give an even rhythm that
            // alternates between the sides.
            float z = side < 0 ? Length * 0.25f : Length * 0.75f;
            Vector3 At(float x, float y) => new(x * side, y, z);
            draft.Cutouts.Wire(0.22f, colour, At(8.1f, 0), At(8.1f, 7.6f), At(7.85f, 8.5f), At(7.1f, 9.15f), At(5.6f, 9.4f));
            draft.Solid.Box(At(5.2f, 9.28f), new(1.3f, 0.18f, 0.42f), White);
            // Left and right are taken along the world's x and not mirrored with the side, so the
            // banner's picture is not reversed on one of them. The two panels below swap the ends
            // to show it from both directions.
            Vector3 left = At(7.55f, 4.6f) - Vector3.UnitX * 0.42f, right = left + Vector3.UnitX * 0.84f;
            Cell banner = VancouverSheet.Banners[(side + 1) / 2];
            draft.Solid.Panel(left, right, 2.1f, White, banner);
            draft.Solid.Panel(right, left, 2.1f, White, banner);
        }
    }

    public static void Firs(PieceDraft draft, Cutouts layer, int count, float fromX, float toX, float height, float light = 1)
    {
        foreach (Vector3 foot in draft.Scatter(count, fromX, toX))
        {
            Fir(draft, layer, foot, height, light);
        }
    }

    public static void Fir(PieceDraft draft, Cutouts layer, Vector3 foot, float height, float light)
    {
        RandomSource dice = draft.Dice;
        Vector3 tint = new Vector3(dice.Between(0.86f, 1), dice.Between(0.92f, 1), dice.Between(0.86f, 1)) * light;
        // The foot is sunk by 4% of the nominal height, 0.64 for a fir of 16, so that it does not
        // hover on a slope. The real height then varies from 11.5 to 19.2.
        layer.Stand(dice.Pick(VancouverSheet.Firs), foot - Vector3.UnitY * (height * 0.04f), height * dice.Between(0.72f, 1.2f), tint,
            dice.Between(1.1f, 1.4f), pointed: true);
    }

    /// <summary>The forest on the right, from <paramref name="edge"/> outwards, darker the deeper it goes.</summary>
    public static void Forest(PieceDraft draft, float edge)
    {
        // The bands step outwards with taller and dimmer trees, so the back rows show above the
        // front ones. With an edge of 15 they cover 15 to 18, 21 to 28, 32 to 45 and 49 to 63.
        Firs(draft, draft.Cutouts, 7, edge, edge + 3, 16);
        Firs(draft, draft.Cutouts, 7, edge + 6, edge + 13, 21, 0.86f);
        Firs(draft, draft.Cutouts, 6, edge + 17, edge + 30, 24, 0.74f);
        Firs(draft, draft.Cutouts, 3, edge + 34, edge + 48, 26, 0.7f);
        Firs(draft, draft.Lush, 5, edge - 2, edge + 3, 6);
    }

    public static void Maples(PieceDraft draft, int count, float fromX, float toX)
    {
        foreach (Vector3 foot in draft.Scatter(count, fromX, toX))
        {
            Maple(draft, foot, draft.NextTurn() % VancouverSheet.Maples.Length);
        }
    }

    public static void Maple(PieceDraft draft, Vector3 foot, int kind)
    {
        Vector3 bark = Rgb(0x5C4030), fork = foot + new Vector3(draft.Dice.Around(0.2f), 1.7f, 0.5f);
        // The trunk starts 0.8 below the ground and the branches 0.2 below the fork, which hides
        // the joints. The crown begins at 1.7, the height of the fork, and so covers the branch
        // ends at 3.7.
        draft.Cutouts.Wire(0.42f, bark, foot + new Vector3(0, -0.8f, 0.5f), fork);
        draft.Cutouts.Wire(0.28f, bark, fork - Vector3.UnitY * 0.2f, fork + new Vector3(-0.8f, 2, 0));
        draft.Cutouts.Wire(0.28f, bark, fork - Vector3.UnitY * 0.2f, fork + new Vector3(0.7f, 2, 0));
        draft.Cutouts.Stand(VancouverSheet.Maples[kind], foot + Vector3.UnitY * 1.7f, draft.Dice.Between(6.5f, 8.5f), Vector3.One, 1.1f, lift: 1.7f);
    }

    public static void Shrubs(PieceDraft draft, int count, float fromX, float toX)
    {
        // The count applies to each layer, so asking for 8 plants 16, at places scattered afresh
        // for the second layer.
        foreach (Cutouts layer in new[] { draft.Cutouts, draft.Lush })
        {
            foreach (Vector3 foot in draft.Scatter(count, fromX, toX))
            {
                float height = draft.Dice.Between(1.1f, 2);
                layer.Stand(draft.Dice.Pick(VancouverSheet.Shrubs), foot - Vector3.UnitY * height * 0.25f, height, Vector3.One);
            }
        }
    }

    private static void GuardRails(PieceDraft draft)
    {
        // The trailing numbers are pairs of distance and height. The distance swings between 7.38
        // and 7.3 to fold the rail, then runs back to 7.46, just in front of the posts at 7.54.
        draft.Solid.BothSides(() =>
            draft.Solid.Run(0, Length, 2, Steel, 7.38f, 0.44f, 7.3f, 0.52f, 7.38f, 0.63f, 7.3f, 0.74f, 7.38f, 0.84f, 7.46f, 0.84f, 7.46f, 0.44f));
        draft.Near.BothSides(() =>
        {
            foreach (float z in PieceDraft.Every(16))
            {
                draft.Near.Box(new(7.54f, 0, z), new(0.14f, 0.8f, 0.12f), Steel * 0.72f);
            }
        });
    }

    private static void Shoreline(PieceDraft draft)
    {
        foreach (float z in PieceDraft.Every(11))
        {
            float x = -13;
            // Walks seawards in half steps until the ground is close to the water. On Hillside it
            // stops at -15, where the ground is at -2; the limit of -46 ends the walk on land that
            // stays high.
            while (x > -46 && draft.Height(x, z) > -1.7f)
            {
                x -= 0.5f;
            }
            Vector3 size = new Vector3(1.5f, 1.3f, 2) * draft.Dice.Between(0.7f, 1.4f);
            draft.Solid.Rock(new(x, MathF.Max(SeaLevel, draft.Height(x, z)), z + draft.Dice.Around(2)), size, Granite, draft.Dice);
        }
    }
}

/*
 * Composes the road pieces that RomaDesign names and strings into sequences. Each public recipe
 * calls Avenue.Lay for the shared road and verges, then places its own things by x, measured from
 * the centre line, and z, measured along the piece. Palazzi, Antiquities and Avenue build the
 * houses, ruins and trees; the parasols, fallen blocks and fountain are modelled here. Pave adds a
 * brush stroke to the draft's ground picture, not a solid.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>The recipes of Roma's pieces. Tall things stand in the far half of each, since their long shadows must fit on it.</summary>
internal static class RomaPieces
{
    private static readonly Vector3 Evening = Rgb(0xFFDCC0), Swifts = Rgb(0x4C3444);

    public static void PinesAndHouses(PieceDraft draft)
    {
        Avenue.Lay(draft);
        Palazzi.Terrace(draft, 1, 17, 4);
        Palazzi.Outskirts(draft, -1);
        Avenue.Pine(draft, -draft.Dice.Between(14.5f, 19), 55, draft.Dice.Between(13.5f, 16));
        Avenue.Pine(draft, 10, draft.Dice.Between(22, 40), 14);
        Avenue.Cypresses(draft, -15.5f, draft.Dice.Between(20, 30));
        Avenue.Cypresses(draft, -34, draft.Dice.Between(20, 50));
        Avenue.Shrubs(draft, 4, -40, -16);
    }

    public static void Cafes(PieceDraft draft)
    {
        Avenue.Lay(draft);
        Palazzi.Terrace(draft, 1, 18.5f, 4);
        Palazzi.House(draft, new(-27, 0, 48), 4, 5, 3);
        Palazzi.House(draft, new(-30, 0, 22), 4, 4, 2);
        Avenue.OrangeTrees(draft, 5, -14.5f);
        Pave(draft, 13, 8);
        foreach (float z in PieceDraft.Every(7))
        {
            Vector3 foot = new(15, 0, z), canvas = draft.Dice.Odds(0.5f) ? Rgb(0xD83C30) : Rgb(0xFFF4E0);
            draft.Cutouts.Wire(0.07f, Swifts, foot, foot + Vector3.UnitY * 2.6f);
            draft.Solid.Lathe(foot, 8, canvas, 0, 2.6f, 1.9f, 2.4f, 1.9f, 2.6f, 0, 3.4f);
            draft.Near.Lathe(foot, 6, Vector3.One, 0.6f, 0.4f, 0.6f, 0.8f, 0, 0.8f);
        }
        Figures.Stroll(draft, draft.Cutouts, 7, 13, 17, Evening);
    }

    public static void Aqueduct(PieceDraft draft)
    {
        Avenue.Lay(draft);
        Antiquities.Aqueduct(draft, 54);
        Avenue.Cypresses(draft, -17, 26);
        Avenue.Cypresses(draft, 16, 36);
        Avenue.Pine(draft, 25, 24, 16);
        Figures.Flock(draft, new(-8, 24, 40), 9, 1.1f, Swifts);
    }

    public static void Forum(PieceDraft draft)
    {
        Avenue.Lay(draft);
        Antiquities.Temple(draft, new(24, 0, 30));
        Palazzi.Outskirts(draft, 1);
        Palazzi.Outskirts(draft, -1);
        for (int i = 0; i < 7; i++)
        {
            // Columns 2 to 4, at z 35, 39.5 and 44, keep their full 9, because the beam added
            // after the loop lies on them from z 34 to 45.
            Antiquities.Column(draft.Solid, new(-16, 0, 26 + i * 4.5f), i is > 1 and < 5 ? 9 : draft.Dice.Between(2.5f, 7), Avenue.Travertine);
        }
        draft.Solid.Box(new(-16, 9, 39.5f), new(1.4f, 1.5f, 11), Avenue.Travertine);
        foreach (Vector3 place in draft.Scatter(7, -32, -17))
        {
            draft.Solid.At(place, draft.Dice.Around(90), 1, () => draft.Solid.Box(default, new(2, 0.9f, 1.2f), Avenue.Travertine * 0.9f));
        }
        Avenue.Cypresses(draft, 38, 26);
        Avenue.Cypresses(draft, -15, 16);
    }

    /// <summary>Follows <see cref="Park"/>, over whose right side the arena reaches back.</summary>
    public static void Arena(PieceDraft draft)
    {
        Avenue.Lay(draft);
        // With a half axis of 56 in z, the ring runs from -51 to 61 and so stands over much of the
        // piece before. In x it starts at 19, just beyond the strollers.
        Antiquities.Arena(draft.Landmark, new(63, 0, 5));
        Palazzi.Outskirts(draft, -1);
        Avenue.Pine(draft, -15, 52, 14);
        Avenue.Cypresses(draft, -18, 24);
        Pave(draft, 13, 26);
        Figures.Stroll(draft, draft.Cutouts, 8, 13, 18, Evening);
    }

    /// <summary>
    /// Keeps the right side to a row of orange trees at 14.5, since an arena that follows reaches
    /// back to x 19 there and larger things would stand in its wall.
    /// </summary>
    public static void Park(PieceDraft draft)
    {
        Avenue.Lay(draft);
        Palazzi.Outskirts(draft, -1);
        Avenue.Pine(draft, -14.5f, 55, 16);
        Avenue.Pine(draft, -19, 30, 14);
        Avenue.OrangeTrees(draft, 4, 14.5f);
        Avenue.Shrubs(draft, 5, -34, -15);
    }

    public static void Piazza(PieceDraft draft)
    {
        Sketch solid = draft.Solid;
        Vector3 centre = new(24, 0, 30), stone = Avenue.Travertine;
        Avenue.Lay(draft);
        Palazzi.Terrace(draft, 1, 37, 5);
        Palazzi.Outskirts(draft, -1);
        Avenue.Cypresses(draft, -15, 24);
        Avenue.Pine(draft, -17, 54, 15);
        Pave(draft, 13, 26);
        solid.Lathe(centre, 16, stone, 7, 0, 7, 0.9f, 6.4f, 0.9f, 6.4f, 0.6f);
        solid.Lathe(centre, 16, Rgb(0x70C8D8), 6.4f, 0.6f, 0, 0.6f);
        solid.Box(centre, new(3, 4.5f, 3), stone, 0.85f);
        solid.Box(centre + Vector3.UnitY * 4.5f, new(1.9f, 16, 1.9f), Rgb(0xE8A888), 0.6f);
        // The shaft tapers to 0.6 of its 1.9, which is 1.14, so the cap starts at that width and
        // at a height of 4.5 + 16 = 20.5.
        solid.Box(centre + Vector3.UnitY * 20.5f, new(1.14f, 1.6f, 1.14f), Rgb(0xFFD868), 0.03f);
        for (int jet = 0; jet < 10; jet++)
        {
            Vector3 outward = new(MathF.Cos(jet * MathF.Tau / 10), 0, MathF.Sin(jet * MathF.Tau / 10));
            // A jet leaves at height 3, peaks near t = 0.31 and at t = 1 lands at 3 + 4 - 6.4 =
            // 0.6, the water level, 5.4 out and so inside the rim at 6.4.
            draft.Cutouts.Cable(0.09f, Rgb(0xF4F8FF), 6, t => centre + outward * (1.4f + 4 * t) + Vector3.UnitY * (3 + 4 * t - 6.4f * t * t));
        }
        Figures.Stroll(draft, draft.Cutouts, 9, 13, 16.5f, Evening);
        Figures.Flock(draft, centre + Vector3.UnitY * 14, 7, 0.9f, Evening);
    }

    public static void TriumphalWay(PieceDraft draft)
    {
        Avenue.Lay(draft);
        Antiquities.TriumphalArch(draft, 53);
        Palazzi.Outskirts(draft, -1);
        Palazzi.Outskirts(draft, 1);
        foreach (float z in new[] { 14f, 32f })
        {
            Avenue.Cypresses(draft, -16, z + 4);
            Avenue.Cypresses(draft, 22, z);
        }
    }

    /// <summary>
    /// Leaves 2 unpaved at either end of the piece. Starting 1 before x lets paving given as 13
    /// overlap the walk in GroundColour, which has the same base colour and fades out from 13 to
    /// 13.2.
    /// </summary>
    private static void Pave(PieceDraft draft, float x, float width) =>
        draft.GroundStrokes.Add(brush => brush.Rounded(x - 1, 2, width, City.PieceLength - 4, 2, Avenue.Paving));
}

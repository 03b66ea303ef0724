/*
 * Puts up Tokyo's towers and hangs lit signs on them. Canyon and Rooftops choose places along a
 * piece and call Tower; Canyon also adds signs through Blade and Billboard, which both end in Hang
 * for the lit box and its shine on the road. Random choices come from the draft's own dice, so an
 * added or moved draw alters what is built after it. Heights count from the deck at zero, and
 * towers start from Expressway.Street.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>Tokyo's buildings and the signs that hang from them.</summary>
internal static class Highrises
{
    private static readonly uint[] Walls = [0x585090, 0x404C84, 0x684C84, 0x343868, 0x706C9C];
    private static readonly Vector3 Steel = Rgb(0x484060);

    /// <summary>A row of towers close to the deck, hung with signs, and a taller one behind.</summary>
    public static void Canyon(PieceDraft draft, int side, float tallest)
    {
        RandomSource dice = draft.Dice;
        foreach (float z in PieceDraft.Every(3))
        {
            // The tower is 18 wide and centred 9 beyond face, so its inner wall stands exactly at
            // face; front is its near wall.
            float face = dice.Between(15, 21), depth = dice.Between(14, 18), top = tallest * dice.Between(0.35f, 1), front = z - depth / 2;
            Tower(draft, draft.Solid, new(side * (face + 9), top, z), 18, depth);
            // MathF.Max keeps the upper bound above 1 for low towers: a top of 10.5 would
            // otherwise give -0.5. On towers higher than 13, even the longest blade ends below the
            // roof.
            Blade(draft, new(side * (face - 1.5f), dice.Between(1, MathF.Max(2, top - 11)), front + 0.4f), dice.Between(7.5f, 10.5f));
            if (dice.Odds(0.6f))
            {
                Blade(draft, new(side * (face - 1.1f), dice.Between(-1, 4), z + 3), dice.Between(5, 7));
            }
            // Low towers carry the board on the roof, raised by 1.2 to make room for its support;
            // others may get one on the front wall.
            if (top < 22)
            {
                Billboard(draft, new(side * (face + 5.5f), top + 1.2f, front + 1), 10, screen: dice.Odds(0.5f));
            }
            else if (dice.Odds(0.6f))
            {
                Billboard(draft, new(side * (face + 4.2f), dice.Between(7, top - 7), front - 0.5f), 7.5f, screen: false);
            }
        }
        Tower(draft, draft.Landmark, new(side * dice.Between(58, 80), tallest * dice.Between(1.2f, 1.9f), dice.Between(15, 45)), 24, 24);
    }

    /// <summary>Roofs below the level of the deck, over which the view opens out.</summary>
    public static void Rooftops(PieceDraft draft, int side)
    {
        RandomSource dice = draft.Dice;
        foreach (float z in PieceDraft.Every(3))
        {
            Tower(draft, draft.Solid, new(side * dice.Between(44, 52), dice.Between(-6, -2), z), 17, 15);
            Tower(draft, draft.Solid, new(side * dice.Between(80, 130), dice.Between(-4, 14), z), 20, 17);
        }
    }

    /// <summary>A building from the street up to <paramref name="top"/>, the middle of its roof.</summary>
    public static void Tower(PieceDraft draft, Sketch sketch, Vector3 top, float width, float depth)
    {
        RandomSource dice = draft.Dice;
        // The style is even and the picker adds a further draw to it, so one building mixes only
        // neighbouring window pictures.
        int style = dice.Range(0, 4) * 2;
        Vector3 wall = Rgb(dice.Pick(Walls)), foot = top with { Y = Expressway.Street };
        sketch.LitFromWithin(() => sketch.Block(foot, new(width, top.Y - foot.Y, depth), wall, new(15, 16.5f),
            _ => TokyoSheet.Windows[style + dice.Range(0, 2)]));
        sketch.Box(top + new Vector3(dice.Around(3), 0, 2), new(width * 0.4f, dice.Between(1.5f, 4), depth * 0.4f), wall * 1.2f);
        if (dice.Odds(0.55f))
        {
            Vector3 neon = TokyoSheet.Neon(dice.Range(0, 7));
            // The band is 0.3 wider than the building and so stands 0.15 clear of each wall, which
            // keeps the two surfaces apart.
            sketch.Glowing(() => sketch.Block(top - Vector3.UnitY * 0.8f, new(width + 0.3f, 0.45f, depth + 0.3f), neon, new(99), _ => Cell.Clear));
        }
        if (top.Y > 30)
        {
            sketch.Box(top, new(0.7f, 11, 0.7f), Steel, 0.3f);
            draft.Glows.Halo(top + Vector3.UnitY * 11, 1.6f, 1.6f, Rgb(0xFF3030));
        }
    }

    public static void Billboard(PieceDraft draft, Vector3 foot, float width, bool screen)
    {
        // Turns from the draft, not dice, choose the picture, and the same index sets the glow.
        // Screens and Boards both need at least four cells.
        int index = draft.NextTurn() % 4;
        Cell picture = (screen ? TokyoSheet.Screens : TokyoSheet.Boards)[index];
        Hang(draft, foot, new(width, width / picture.Aspect), picture, TokyoSheet.Neon(index));
        draft.Solid.Box(foot + new Vector3(0, -1.2f, 0.2f), new(width * 0.7f, 1.2f, 0.3f), Steel);
    }

    private static void Blade(PieceDraft draft, Vector3 foot, float height)
    {
        int index = draft.NextTurn() % TokyoSheet.Blades.Length;
        Hang(draft, foot, new(height / 4, height), TokyoSheet.Blades[index], TokyoSheet.Neon(index));
        // The sign of foot.X pushes the bracket one unit away from the road, towards the wall that
        // bears the blade.
        draft.Solid.Box(foot + new Vector3(MathF.Sign(foot.X), height / 2, 0.2f), new(2, 0.3f, 0.2f), Steel);
    }

    private static void Hang(PieceDraft draft, Vector3 foot, Vector2 size, Cell picture, Vector3 light)
    {
        Vector3 half = new(size.X / 2, 0, 0), back = new(0, 0, 0.45f);
        draft.Solid.Glowing(() =>
        {
            draft.Solid.Panel(foot - half, foot + half, size.Y, light, picture);
            // The back panel runs from right to left, the reverse of the front, so that it faces
            // the other way. The sides are plain and dimmer.
            draft.Solid.Panel(foot + half + back, foot - half + back, size.Y, light, picture);
            draft.Solid.Panel(foot + half, foot + half + back, size.Y, light * 0.45f, Cell.Clear);
            draft.Solid.Panel(foot - half + back, foot - half, size.Y, light * 0.45f, Cell.Clear);
        });
        Expressway.Shine(draft, foot + new Vector3(0, size.Y / 2, -0.3f), size, light);
    }
}

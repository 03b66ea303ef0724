/*
 * Composes the stretches of road that make up Tokyo, one public method for each kind, all filling
 * the PieceDraft they are given. Each lays the deck through Expressway.Lay, directly or by way of
 * Street, then adds towers from Highrises and its own landmark. Across the road x is zero in the
 * middle, z runs along the piece, and y is zero at the deck. Solid shapes, wires, glows and
 * landmarks go to separate parts of the draft.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>The recipes of Tokyo's pieces.</summary>
internal static class TokyoPieces
{
    private const float Length = City.PieceLength;
    private static readonly Vector3 Vermilion = Rgb(0xF0442C), Lantern = Rgb(0xFFC070);

    public static void NeonCanyon(PieceDraft draft) => Street(draft, 42, 36);

    public static void Gantry(PieceDraft draft)
    {
        Street(draft, 26, 30);
        RoadSigns.Gantry(draft, 31, TokyoSheet.Directions, Expressway.Concrete * 0.6f, lit: true);
        draft.Glows.Streak(new(-3.5f, 8, 31), 6, Rgb(0x0C5038));
        draft.Glows.Streak(new(3.5f, 8, 31), 6, Rgb(0x0C5038));
    }

    public static void Screens(PieceDraft draft)
    {
        Expressway.Lay(draft);
        foreach (int side in new[] { -1, 1 })
        {
            // Multiplying by side sets the two sides apart: the left tower is 26 high with its
            // front at z = 40, the right one 36 with its front at 44. The boards at 39.4 and 43.4
            // hang 0.6 before them.
            Highrises.Tower(draft, draft.Solid, new(side * 24, 31 + side * 5, 50 + side * 2), 21, 16);
            Highrises.Tower(draft, draft.Solid, new(side * 34, 2, 16), 22, 22);
            Highrises.Billboard(draft, new(side * 22, 3, 41.4f + side * 2), 16, screen: true);
            Highrises.Billboard(draft, new(side * 22, 15.5f, 41.4f + side * 2), 15, screen: false);
        }
    }

    public static void Railway(PieceDraft draft)
    {
        Sketch solid = draft.Solid;
        Expressway.Lay(draft);
        foreach (int side in new[] { -1, 1 })
        {
            Highrises.Tower(draft, solid, new(side * 30, 22 + side * 6, 52), 20, 15);
            Highrises.Tower(draft, solid, new(side * 40, -3, 10), 20, 15);
            for (float x = 12; x < 130; x += 26)
            {
                // The height of 26 takes a pier from the street at -18 to the underside of the
                // bridge at 8, so it must follow any change to either.
                solid.Box(new(side * x, Expressway.Street, 31), new(1.8f, 26, 3), Expressway.Concrete);
            }
        }
        solid.Box(new(0, 8, 31), new(260, 1.7f, 6), Expressway.Concrete * 0.8f);
        draft.Cutouts.Cable(0.16f, TokyoSheet.Neon(1), 20, t => new(260 * t - 130, 8.3f, 27.8f));
        // Six carriages, from -50 to 43; each is 18 long, which leaves gaps of 0.6.
        for (float x = -50; x < 45; x += 18.6f)
        {
            solid.LitFromWithin(() => solid.Block(new(x, 10, 30), new(18, 3.1f, 3), Rgb(0xD0D8F0), new(18, 3), _ => TokyoSheet.Carriage));
            draft.Glows.Streak(new(x, 11.5f, 28), 12, Rgb(0x403828));
        }
    }

    public static void LightTunnel(PieceDraft draft)
    {
        Expressway.Lay(draft, lamps: false);
        Highrises.Rooftops(draft, -1);
        Highrises.Rooftops(draft, 1);
        Vector2[] rib = [new(-8.3f, 0), new(-9.6f, 4.6f), new(-6, 9.4f), new(6, 9.4f), new(9.6f, 4.6f), new(8.3f, 0)];
        foreach (float z in PieceDraft.Every(6))
        {
            // One full cosine wave for each piece gives both ends the same colour, so tunnels in a
            // row join without a jump.
            Vector3 neon = Mix(TokyoSheet.Neon(1), TokyoSheet.Neon(0), 0.5f - 0.6f * MathF.Cos(z / Length * MathF.Tau));
            for (int i = 0; i + 1 < rib.Length; i++)
            {
                Vector3 from = new(rib[i], z), to = new(rib[i + 1], z), inward = new(0.965f, 0.96f, 1), nearer = new(0, 0, 0.35f);
                draft.Solid.Beam(from, to, 0.55f, Expressway.Concrete * 0.55f);
                // Scaling by inward draws the tube towards the middle of the road, and nearer
                // brings it forward, so the concrete beam doesn't swallow it.
                draft.Cutouts.Wire(0.2f, Mix(neon, Vector3.One, 0.35f), from * inward - nearer, to * inward - nearer);
                // The halo takes its shape from the segment: the flat top, 12 wide, gives 8.2 by
                // 1.
                draft.Glows.Halo((from + to) / 2 * inward - nearer, MathF.Abs(to.X - from.X) * 0.6f + 1, MathF.Abs(to.Y - from.Y) * 0.6f + 1, neon * 0.28f);
            }
            draft.Glows.Streak(new(-8.8f, 3, z), 1.3f, neon * 0.6f);
            draft.Glows.Streak(new(8.8f, 3, z), 1.3f, neon * 0.6f);
            draft.Glows.Streak(new(0, 9, z), 12, neon * 0.1f);
        }
    }

    public static void Temple(PieceDraft draft)
    {
        Expressway.Lay(draft);
        Highrises.Rooftops(draft, 1);
        Pagoda(draft, new(-33, -5, 36));
        foreach (var (from, to) in new[] { (-19f, -12f), (-50f, -22f), (12f, 24f) })
        {
            foreach (Vector3 place in draft.Scatter(7, from, to))
            {
                // The trees are rooted below the deck, so mostly their crowns show above the
                // barrier.
                draft.Cutouts.Stand(draft.Dice.Pick(TokyoSheet.Cherries), place with { Y = draft.Dice.Between(-4.5f, -1.5f) }, 6.5f, Vector3.One);
                draft.Glows.Streak(place with { Y = 2 }, 4, Rgb(0x381428));
            }
        }
        Torii(draft, 31);
    }

    public static void BigWheel(PieceDraft draft)
    {
        Expressway.Lay(draft);
        // Only the left side gets roofs, which keeps the view to the wheel on the right open.
        Highrises.Rooftops(draft, -1);
        Flyover(draft);
        Vector3 hub = new(54, 27, 55);
        // A turn of 1 is the full circle, upright and facing along the road.
        Vector3 Rim(float turn, float radius) => hub + new Vector3(MathF.Cos(turn * MathF.Tau), MathF.Sin(turn * MathF.Tau), 0) * radius;
        draft.LandmarkWires.Cable(0.7f, Rgb(0x9CF0FF), 48, t => Rim(t, 30));
        draft.LandmarkWires.Cable(0.4f, TokyoSheet.Neon(0), 36, t => Rim(t, 20));
        for (int spoke = 0; spoke < 21; spoke++)
        {
            Vector3 neon = TokyoSheet.Neon(spoke), cabin = Rim(spoke / 21f, 30) - Vector3.UnitY * 2.8f;
            draft.LandmarkWires.Wire(0.3f, neon, hub, Rim(spoke / 21f, 30));
            draft.Landmark.Glowing(() => draft.Landmark.Box(cabin, new(2.2f), Mix(neon, Vector3.One, 0.4f), 0.7f));
        }
        // The legs start 45 below the hub at 27, which is street level at -18, and stand 2 behind
        // the wheel.
        draft.Landmark.Beam(hub + new Vector3(-15, -45, 2), hub + Vector3.UnitZ * 2, 1.5f, Vector3.One);
        draft.Landmark.Beam(hub + new Vector3(15, -45, 2), hub + Vector3.UnitZ * 2, 1.5f, Vector3.One);
        draft.Glows.Halo(hub, 16, 16, Rgb(0x8058C0));
    }

    private static void Street(PieceDraft draft, float left, float right)
    {
        Expressway.Lay(draft);
        Highrises.Canyon(draft, -1, left);
        Highrises.Canyon(draft, 1, right);
    }

    /// <summary>Another expressway that climbs across on tall piers, which shows how high ours runs.</summary>
    private static void Flyover(PieceDraft draft)
    {
        // The road falls from left to right, about 14 high at x = -117, 9 over our deck and -7 at
        // 117, and bends away in z at both ends.
        static Vector3 Along(float x) => new(x, 9 - x * 0.09f - x * x * 0.0004f, 24 + x * x * 0.0016f);
        // Each span ends where the next begins. Starting at -117 puts the piers nearest to our
        // road at -13 and 13, clear of the deck.
        for (float x = -117; x < 130; x += 26)
        {
            Vector3 from = Along(x), to = Along(x + 26), up = Vector3.UnitY * 1.5f, nearer = -Vector3.UnitZ * 1.2f;
            draft.Solid.Beam(from, to, 2.2f, Expressway.Concrete * 0.85f);
            draft.Solid.Box(new(from.X, Expressway.Street, from.Z), new(1.8f, from.Y - Expressway.Street, 1.8f), Expressway.Concrete);
            draft.Cutouts.Wire(0.18f, Expressway.Sodium, from + nearer, to + nearer);
            draft.Cutouts.Wire(0.14f, Rgb(0xFF4040), from + up, to + up);
        }
    }

    private static void Torii(PieceDraft draft, float z)
    {
        Sketch gate = draft.Landmark;
        gate.Glowing(() => gate.BothSides(() =>
        {
            gate.Beam(new(9.6f, -4, z), new(8.9f, 13.6f, z), 1.25f, Vermilion * 0.85f);
            gate.Box(new(5.9f, 9.8f, z), new(11.8f, 1, 0.7f), Vermilion);
            // Only the right half is drawn here, and BothSides mirrors it. The cube keeps the beam
            // flat in the middle and lifts its end by 1.3 at x = 13.6; the overlap of 0.1 closes
            // the joints, the middle one included.
            for (float x = 0; x < 13; x += 3.4f)
            {
                Vector3 from = new(x - 0.1f, 13.6f + x * x * x / 1900, z), to = new(x + 3.4f, 13.6f + MathF.Pow(x + 3.4f, 3) / 1900, z);
                gate.Beam(from, to, 1.3f, Vermilion);
                gate.Beam(from + Vector3.UnitY, to + Vector3.UnitY, 1.5f, Rgb(0x2C1838));
            }
        }));
        gate.Glowing(() => gate.Box(new(0, 10.6f, z - 0.4f), new(1.5f, 2.5f, 0.3f), Lantern));
        foreach (float x in new[] { -6f, -3f, 3f, 6f })
        {
            // Pairs of radius and height, closed by a zero radius at both ends. The top, 1.5 above
            // 8.3, touches the crossbeam at 9.8.
            gate.Glowing(() => gate.Lathe(new(x, 8.3f, z), 8, Lantern, 0, 0, 0.5f, 0.25f, 0.6f, 0.7f, 0.5f, 1.15f, 0, 1.5f));
            Expressway.Shine(draft, new(x, 9, z - 0.7f), new(0.8f), Rgb(0xFF8040));
        }
        draft.Glows.Streak(new(-9.2f, 5, z), 2, Vermilion);
        draft.Glows.Streak(new(9.2f, 5, z), 2, Vermilion);
    }

    private static void Pagoda(PieceDraft draft, Vector3 foot)
    {
        Sketch tower = draft.Landmark;
        tower.Box(foot with { Y = Expressway.Street }, new(14, foot.Y - Expressway.Street, 14), Expressway.Concrete);
        for (int storey = 0; storey < 5; storey++)
        {
            // Storeys are 6 apart, but a roof reaches 7.8 above its floor, so the next storey
            // hides its tip.
            Vector3 floor = foot + Vector3.UnitY * (storey * 6), eaves = floor + Vector3.UnitY * 4.4f;
            float width = 10.5f - storey * 1.2f;
            tower.Glowing(() =>
            {
                tower.Box(floor, new(width, 4.4f, width), Vermilion * 0.75f);
                // This box and the next cross inside the storey and stick out 0.1 through opposite
                // walls, so two boxes light four sides.
                tower.Box(floor + Vector3.UnitY * 1.9f, new(width * 0.5f, 1.9f, width + 0.2f), Lantern);
                tower.Box(floor + Vector3.UnitY * 1.9f, new(width + 0.2f, 1.9f, width * 0.5f), Lantern);
                tower.Box(eaves - Vector3.UnitY * 0.3f, new(width + 7, 0.3f, width + 7), Rgb(0xFF9040));
            });
            tower.Roof(eaves, new(width + 7.4f, 3.4f, width + 7.4f), Rgb(0x50809C));
        }
        // The spire starts at 31, just inside the top roof, which ends at 31.8.
        tower.Glowing(() => tower.Box(foot + Vector3.UnitY * 31, new(0.7f, 8, 0.7f), Lantern, 0.1f));
        draft.Glows.Halo(foot + new Vector3(0, 14, -10), 17, 24, Rgb(0x50200C));
    }
}

/*
 * Builds the raised road that Tokyo's pieces stand on, and works out the light around it. Lay adds
 * the road, two barriers and, if wanted, the lamps to a draft, while LocalLight and GroundColour
 * give the matching tints for places and for the road surface. Both take their lamplight from
 * Pool, so its rhythm must agree with the lamps that Lay sets. The deck lies at y = 0 and the
 * street at Street, 18 below.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>Tokyo's raised deck: wet asphalt, barriers with their strips of light, and the lamps.</summary>
internal static class Expressway
{
    public const float Length = City.PieceLength, Street = -18;
    public static readonly Vector3 Concrete = Rgb(0xC8C4D4), Sodium = Rgb(0xFFB868);
    private static readonly Vector3 Cyan = Rgb(0x20E0FF), Pink = Rgb(0xFF2D95);

    /// <summary>Lamplight on the deck, and the glow of the streets on the feet of the towers.</summary>
    public static Vector3 LocalLight(Vector3 place) =>
        Sodium * (0.42f * Pool(place.Z) * Ramp(13, 7, MathF.Abs(place.X)) * Ramp(12, 8, place.Y))
        + (place.X < 0 ? Cyan : Pink) * (0.2f * Ramp(10, 7.5f, MathF.Abs(place.X)) * Ramp(2, 0.6f, place.Y))
        + Rgb(0xFF68A8) * (0.6f * Ramp(16, Street, place.Y) * Ramp(9, 13, MathF.Abs(place.X)));

    public static Vector3 GroundColour(float x, float z)
    {
        float puddle = Ramp(0.05f, 0.3f, GroundPicture.Mottle(x, z, 2.2f, 9));
        // Lamplight peaks at x = 4 and -4 and fades out 6 away from there; the barrier tint starts
        // only beyond 4.2. Puddles are mixed in after the light, so lamps don't brighten their
        // colour.
        Vector3 light = new Vector3(0.36f, 0.34f, 0.52f) + Sodium * (0.42f * Pool(z) * Ramp(6, 0, MathF.Abs(MathF.Abs(x) - 4)))
            + (x < 0 ? Cyan : Pink) * (0.6f * MathF.Pow(Ramp(4.2f, 8, MathF.Abs(x)), 1.5f));
        return Mix(GroundPicture.Asphalt(Rgb(0x50525A), x, z) * light, Rgb(0x1E1840), puddle * 0.35f);
    }

    public static void Lay(PieceDraft draft, bool lamps = true)
    {
        draft.Road();
        Barrier(draft, -1, Cyan);
        Barrier(draft, 1, Pink);
        draft.GroundStrokes.Add(brush => brush.Rect(-7.4f, Length / 2, 14.8f, 0.25f, default, 0.3f));
        foreach (float z in lamps ? PieceDraft.Every(2) : [])
        {
            Lamp(draft, -1, z);
            Lamp(draft, 1, z);
        }
    }

    /// <summary>The halo of a light and its streak on the wet road.</summary>
    public static void Shine(PieceDraft draft, Vector3 centre, Vector2 size, Vector3 colour)
    {
        draft.Glows.Halo(centre, size.X * 0.6f + 1.6f, size.Y * 0.6f + 1.6f, colour * 0.3f);
        // Signs wider than 4 get a fainter streak, as theirs covers more road: a width of 10 gives
        // 12.6 at 0.4, a width of 2 gives 3 at 0.72.
        draft.Glows.Streak(centre, size.X * 1.2f + 0.6f, colour * (size.X > 4 ? 0.4f : 0.72f));
    }

    /// <summary>
    /// Two waves for each piece: zero at both ends, so pieces join without a step, and one at a
    /// quarter and three quarters of the length.
    /// </summary>
    private static float Pool(float z) => 0.5f - 0.5f * MathF.Cos(z / Length * 2 * MathF.Tau);

    private static void Barrier(PieceDraft draft, int side, Vector3 strip)
    {
        draft.Solid.OnSide(side, () => draft.Solid.Run(0, Length, 8, Concrete, 7.3f, 0, 7.45f, 0.24f, 7.52f, 0.8f, 7.8f, 0.8f, 7.8f, -1.8f));
        // Cables lie outside OnSide, so they mirror x themselves.
        draft.Cutouts.Cable(0.06f, Mix(strip, Vector3.One, 0.3f), 16, t => new(side * 7.42f, 0.66f, t * Length));
        draft.Cutouts.Cable(0.08f, Concrete * new Vector3(0.55f, 0.5f, 0.68f), 16, t => new(side * 7.66f, 1.16f, t * Length));
        draft.Near.OnSide(side, () =>
        {
            foreach (float z in PieceDraft.Every(16))
            {
                draft.Near.Box(new(7.66f, 0.8f, z), new(0.08f, 0.33f, 0.1f), Concrete * 0.8f);
                draft.Near.Glowing(() => draft.Near.Panel(new(7.45f, 0.36f, z + 0.3f), new(7.36f, 0.36f, z), 0.09f, Rgb(0xFFA428), Cell.Clear));
            }
        });
    }

    private static void Lamp(PieceDraft draft, int side, float z)
    {
        Vector3 At(float x, float y) => new(x * side, y, z);
        Vector3 head = At(5, 9.2f);
        // The post stands at 7.95, just outside the barrier's 7.8, and bends inwards to meet the
        // head over the road.
        draft.Cutouts.Wire(0.2f, Rgb(0x645478), At(7.95f, -1), At(7.95f, 7.8f), At(7.6f, 8.7f), At(6.8f, 9.2f), At(5.6f, 9.35f));
        draft.Solid.Glowing(() => draft.Solid.Box(head, new(1.3f, 0.16f, 0.45f), Rgb(0xFFF6DC)));
        draft.Glows.Halo(head, 2.6f, 1.9f, Sodium * 0.75f);
        draft.Glows.Halo(head, 4.2f, 0.3f, Sodium * 0.6f);
        draft.Glows.Streak(head, 1.5f, Sodium * 0.5f);
    }
}

/*
 * Builds the scene from one draft, which Draw fills on first use with towers, a crane, barriers
 * and cones. The draft sorts its geometry by how it is drawn: opaque solids, see-through lines and
 * additive glows. Each kind becomes one shared mesh, which Build pairs with a material to suit and
 * sets over a mirrored floor.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Showroom;

/// <summary>The stage that is coming soon: a city that is still a blueprint, behind road barriers.</summary>
internal static class BuildingSite
{
    private static readonly Vector3 Ink = Rgb(0x38C8FF), Amber = Rgb(0xFFB020), Orange = Rgb(0xFF6A1C), Navy = Rgb(0x0C1C48);
    private static readonly BakedLight Light = new(new(-0.4f, 0.6f, -0.7f), new(0.45f), new(0.6f, 0.66f, 0.8f), new(0.35f, 0.42f, 0.6f));
    private static readonly Lazy<PieceDraft> Draft = new(Draw);
    private static readonly Mesh Solids = new(() => Draft.Value.Solid.Geometry.ToData());
    /// <summary>
    /// Alpha blending depends on order, so the lines are asked for far first; the additive lamps
    /// sum to the same in any order.
    /// </summary>
    private static readonly Mesh Lines = new(() => Draft.Value.Cutouts.Geometry.ToData(farFirst: true));
    private static readonly Mesh Lamps = new(() => Draft.Value.Glows.Geometry.ToData());

    private static readonly Mesh Floor = Mesh.Built(mesh =>
        mesh.Quad(new Vector3(-500, 0, -300), new(-500, 0, 500), new(500, 0, 500), new(500, 0, -300)));

    public static SceneObject Build() => new("Building site")
    {
        new Atmosphere
        {
            // The same light that the draft is made with, so the sky's sun agrees with the shading
            // of the pieces.
            SunDirection = Vector3.Normalize(Light.ToSun),
            AmbientSky = Color.Hex(0x8CA8D8),
            AmbientGround = Color.Hex(0x30487C),
            Zenith = Color.Hex(0x050A20),
            MidSky = Color.Hex(0x0C2258),
            Haze = Color.Hex(0x1C58A8),
            HazeDensity = 0.004f,
            Sky = new("Sky"),
        },
        new MeshRenderer(Solids, new Material("Unlit")),
        new MeshRenderer(Lines, new Material("SceneryCutout") { Blend = Blend.Alpha, DoubleSided = true }),
        new MeshRenderer(Lamps, new Material("SceneryGlow") { Blend = Blend.Additive, DoubleSided = true }),
        new SceneObject("Floor") { new MeshRenderer(Floor, Blueprint()) }.WithSharpMirror(),
    };

    private static Material Blueprint() => new("ShowroomFloor") { ["_Grid"] = 2f, ["_EdgeColor"] = Color.Hex(0x081838) };

    private static PieceDraft Draw()
    {
        // The fixed seed gives the same city each time. The towers draw from the dice in turn, so
        // an extra draw changes every tower after it.
        var draft = new PieceDraft(Light, seed: 7);
        // Eight rows, z from 55 to 223. The storey limit grows with distance, from 7 + 2 = 9 in
        // the first row to 7 + 9 = 16 in the last.
        for (float z = 55; z < 230; z += 24)
        {
            foreach (float x in new[] { -26f, 28, -58, 60 })
            {
                Outline(draft, new(x + draft.Dice.Around(6), 0, z + MathF.Abs(x) / 2), draft.Dice.Between(11, 17), draft.Dice.Range(3, 7 + (int)z / 24));
            }
        }
        Crane(draft, new(-17, 0, 110));
        // Each barrier reaches 1.5 to either side of its foot, which leaves the middle open from x
        // = -2.2 to 2.4.
        foreach (float x in new[] { -7.2f, -3.7f, 3.9f, 7.4f })
        {
            Barrier(draft, new(x, 0, 7));
        }
        foreach (Vector3 cone in new Vector3[] { new(-3.6f, 0, 1), new(-4.8f, 0, 4), new(3.6f, 0, 0.6f), new(4.8f, 0, 3.6f) })
        {
            draft.Solid.Box(cone, new(0.44f, 0.04f, 0.44f), Orange);
            // The numbers go in pairs, radius then height. Each band starts with the pair that
            // ended the one below, so the cone has no gaps.
            draft.Solid.Lathe(cone, 14, Orange, 0.17f, 0.04f, 0.115f, 0.33f);
            draft.Solid.Lathe(cone, 14, Vector3.One, 0.115f, 0.33f, 0.08f, 0.5f);
            draft.Solid.Lathe(cone, 14, Orange, 0.08f, 0.5f, 0.03f, 0.74f, 0, 0.74f);
        }
        return draft;
    }

    /// <summary>A tower whose lower storeys are built and whose upper ones are only drawn.</summary>
    private static void Outline(PieceDraft draft, Vector3 foot, float width, int storeys)
    {
        const float storey = 4.5f;
        // The wires stand 0.15 outside the walls, so that they do not lie in the same plane as the
        // solid box.
        float half = width / 2 + 0.15f;
        Vector3[] corners = [new(-half, 0, -half), new(half, 0, -half), new(half, 0, half), new(-half, 0, half)];
        // Whole-number division keeps the solid part at a full storey: of 7 storeys, 14 / 3 gives
        // 4, so 18 of 31.5 units are built.
        draft.Solid.Box(foot, new(width, storeys * 2 / 3 * storey, width), Navy);
        for (int i = 0; i < corners.Length; i++)
        {
            draft.Cutouts.Wire(0.2f, Ink, foot + corners[i], foot + corners[i] + Vector3.UnitY * (storeys * storey));
            for (int level = 1; level <= storeys; level++)
            {
                Vector3 floor = foot + Vector3.UnitY * (level * storey);
                // Each corner draws one side of every floor, and the remainder joins the last
                // corner to the first. The roof line is thicker.
                draft.Cutouts.Wire(level == storeys ? 0.2f : 0.07f, Ink, floor + corners[i], floor + corners[(i + 1) % corners.Length]);
            }
        }
    }

    private static void Crane(PieceDraft draft, Vector3 foot)
    {
        Vector3 head = foot + Vector3.UnitY * 32, peak = head + Vector3.UnitY * 7;
        Truss(draft, foot, head, Vector3.UnitX * 1.8f);
        Truss(draft, head - Vector3.UnitX * 11, head + Vector3.UnitX * 36, Vector3.UnitY * 1.5f);
        draft.Cutouts.Wire(0.3f, Amber, head, peak);
        // Both stays end 1.5 above the head, on the upper beam of the jib's truss.
        draft.Cutouts.Wire(0.12f, Amber, peak, head + new Vector3(-11, 1.5f, 0));
        draft.Cutouts.Wire(0.12f, Amber, peak, head + new Vector3(26, 1.5f, 0));
        draft.Cutouts.Wire(0.1f, Ink, head + Vector3.UnitX * 21, head + new Vector3(21, -10, 0));
        // The load's top is at -11 + 1 = -10, just where the hoist line ends; move them together.
        draft.Solid.Box(head + new Vector3(21, -11, 0), new(10, 1, 1), Orange);
        draft.Solid.Box(head + new Vector3(-9, -2.5f, 0), new(4, 2.5f, 2), Amber);
        draft.Glows.Halo(peak, 2.5f, 2.5f, Rgb(0xFF3030));
    }

    private static void Truss(PieceDraft draft, Vector3 from, Vector3 to, Vector3 depth)
    {
        const int bays = 18;
        draft.Cutouts.Wire(0.28f, Amber, from, to);
        draft.Cutouts.Wire(0.28f, Amber, from + depth, to + depth);
        for (int bay = 0; bay < bays; bay++)
        {
            Vector3 start = Vector3.Lerp(from, to, (float)bay / bays), end = start + (to - from) / bays;
            // Even bays rise from the first beam to the second and odd ones come back, so each
            // brace starts where the last ended.
            draft.Cutouts.Wire(0.15f, Amber, start + depth * (bay % 2), end + depth * (1 - bay % 2));
        }
    }

    private static void Barrier(PieceDraft draft, Vector3 foot)
    {
        foreach (float x in new[] { -1.25f, 1.25f })
        {
            draft.Solid.Box(foot + new Vector3(x, 0, 0.1f), new(0.09f, 1.5f, 0.09f), Vector3.One * 0.8f);
            draft.Solid.Glowing(() => draft.Solid.Lathe(foot + new Vector3(x, 1.5f, 0.1f), 8, Rgb(0xFFD070), 0.08f, 0, 0.08f, 0.14f, 0, 0.2f));
            draft.Glows.Halo(foot + new Vector3(x, 1.6f, -0.1f), 0.5f, 0.5f, Amber * 0.7f);
        }
        for (int stripe = 0; stripe < 20; stripe++)
        {
            // Ten stripes to a board, the upper at 1.05 and the lower at 0.5. Nine steps of 0.28,
            // one width and the 0.2 slant bring the last edge to x = 1.5.
            Vector3 corner = foot + new Vector3(stripe % 10 * 0.28f - 1.5f, stripe < 10 ? 1.05f : 0.5f, 0), slant = new(0.2f, 0.3f, 0);
            Vector3 next = corner + Vector3.UnitX * 0.28f;
            draft.Solid.Leaf(stripe % 2 == 0 ? Orange : Vector3.One, corner, corner + slant, next + slant, next);
        }
    }
}

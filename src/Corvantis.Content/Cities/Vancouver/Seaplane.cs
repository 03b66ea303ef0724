/*
 * Makes one seaplane in two versions, a detailed mesh and a plain one, from a single Draw method.
 * The meshes belong to the instance and are shared by all the objects that At creates, so a caller
 * should keep one Seaplane for many moorings. At attaches the detailed mesh with a visible range
 * and gives ModelSwap the plain one to use in its place.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>A seaplane at its mooring. It keeps its struts and propeller only while a race is slow enough to show them.</summary>
internal sealed class Seaplane(BakedLight light)
{
    /// <summary>
    /// Draw is static and is handed the light, because a field initialiser cannot call instance
    /// methods.
    /// </summary>
    private readonly Mesh detailed = new(() => Draw(light, detail: true)), plain = new(() => Draw(light, detail: false));

    public SceneObject At(SceneryMaterials materials, Vector3 mooring)
    {
        var plane = new SceneObject("Seaplane") { At = mooring };
        plane.Add(new MeshRenderer(detailed, materials.LooseSolids) { VisibleRange = (0, 260) });
        plane.Add(new ModelSwap { modeloLow = plain, materialLow = materials.LooseSolids });
        return plane;
    }

    private static MeshData Draw(BakedLight light, bool detail)
    {
        var body = new Sketch(light);
        Vector3 yellow = Rgb(0xFFC428), white = Coast.White, dark = Rgb(0x24344C);
        int sides = detail ? 10 : 5;
        // The heading is built into the mesh, so At only has to set a position.
        body.At(default, -115, 1, () =>
        {
            // Consecutive limbs share a point and a radius, 0.9 at z = -0.5 and 0.7 at z = 3.4,
            // which closes the body without a step.
            body.Limb(new(0, 2.6f, -6), new(0, 2.3f, -0.5f), 0.15f, 0.9f, yellow, sides);
            body.Limb(new(0, 2.3f, -0.5f), new(0, 2.3f, 3.4f), 0.9f, 0.7f, yellow, sides);
            body.Limb(new(0, 2.3f, 3.4f), new(0, 2.3f, 4.2f), 0.7f, 0, dark, sides);
            body.Box(new(0, 2.55f, 1), new(1.75f, 0.6f, 2.4f), dark, 0.8f);
            body.Box(new(0, 3.15f, 0.8f), new(14, 0.22f, 1.9f), white);
            body.Box(new(0, 2.6f, -5.4f), new(4.4f, 0.12f, 1.1f), white);
            body.Box(new(0, 2.6f, -5.3f), new(0.16f, 2, 1.8f), Rgb(0xDE3A2C), 0.5f);
            body.BothSides(() =>
            {
                body.Box(new(1.5f, 0, 0.4f), new(0.7f, 0.55f, 6.6f), white, 1.12f);
                // This thicker strut stays in the plain version too, or the floats would hang
                // loose below the wings.
                body.Beam(new(1.5f, 0.5f, 1), new(0.5f, 1.7f, 1), 0.25f, white);
                if (detail)
                {
                    body.Beam(new(1.5f, 0.5f, -1.2f), new(0.5f, 1.7f, -0.6f), 0.12f, white);
                    body.Beam(new(0.8f, 1.9f, 0.8f), new(3.8f, 3.15f, 0.8f), 0.1f, white);
                    body.Beam(new(0, 2.3f, 4.1f), new(0.9f, 3.3f, 4.1f), 0.12f, dark);
                }
            });
        });
        return body.Geometry.ToData();
    }
}

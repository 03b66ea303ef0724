/*
 * Builds a scene in which three balls with different surface values stand beside a projector's
 * glow, a cube and a chequered ground. Samples yields the objects one by one, mostly through
 * Placed, and Shot.Preview shows them, runs the game for half a second and saves a single picture.
 */
namespace Corvantis.Playtest;

/// <summary>The base shaders side by side.</summary>
internal static class ShadingShots
{
    public static IEnumerable<Shot> All => [Shot.Preview("shading", Samples)];

    private static IEnumerable<SceneObject> Samples()
    {
        // The two comparisons agree in two diagonal quarters, which get the darker grey: (0.2,
        // 0.2) and (0.7, 0.7) are dark, (0.2, 0.7) is light.
        var chequer = Texture.Computed(
            64, 64, uv => uv.X < 0.5f == uv.Y < 0.5f ? Color.Hex(0x686D78) : Color.Hex(0x80858F), repeats: true);
        var ground = new Material("Unlit") { MainTexture = chequer, ["_Tiling"] = new Vector4(200, 200, 0, 0) };
        var glow = new Material("Particle") { Blend = Blend.Additive, Color = Color.Hex(0x0080FF) };

        yield return new("Air") { new Atmosphere { HazeDensity = 0.01f, Sky = new("Sky") } };
        yield return Placed(new(0, 2.5f, -7), new(12, 0, 0), Vector3.One, new Camera { FieldOfView = 50 });
        yield return Placed(Vector3.Zero, new(90, 0, 0), new(800), new MeshRenderer(Mesh.Quad, ground));
        yield return Placed(new(3, 3, 0), new(90, 0, 0), Vector3.One, new Projector { Material = glow });
        yield return Placed(new(-3, 1, 0), default, Vector3.One, Ball(0xE8E0D0, Vertex.Matte));
        yield return Placed(new(0, 1, 0), default, Vector3.One, Ball(0xD0142C, new(1, 0.35f, 0, 1)));
        yield return Placed(new(3, 1, 0), default, Vector3.One, Ball(0xFFC738, new(1, 1, 0, 1)));
        yield return Placed(new(-2, 1, 8), new(0, 30, 8), new(2), new MeshRenderer(Mesh.Cube, new Material("Lit")));
    }

    private static SceneObject Placed(Vector3 at, Vector3 turned, Vector3 scaled, Component component)
    {
        var placed = new SceneObject { At = at, Turned = turned, Scaled = scaled };
        placed.Add(component);
        return placed;
    }

    private static MeshRenderer Ball(uint color, Vector4 surface) => new(Mesh.Built(mesh =>
    {
        const int Rings = 48;
        (mesh.Color, mesh.Surface) = (Color.Hex(color), surface);
        for (int ring = 0; ring < Rings; ring++)
        {
            // The bands go from the top pole to the bottom one: ring 0 starts at height 1 with
            // radius 0, ring 24 at height 0 with radius 1.
            var (from, to) = (MathF.SinCos(MathF.PI * ring / Rings), MathF.SinCos(MathF.PI * (ring + 1) / Rings));
            mesh.Tube(Vector3.UnitY * from.Cos, Vector3.UnitY * to.Cos, from.Sin, to.Sin, 48);
        }

        // On a ball of radius 1 around the origin, a point's position is also its outward normal;
        // another radius or centre would break this.
        for (int i = 0; i < mesh.Vertices.Count; i++)
        {
            mesh.Vertices[i] = mesh.Vertices[i] with { Normal = mesh.Vertices[i].Position };
        }
    }), new Material("Lit"));
}

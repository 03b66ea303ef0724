/*
 * Builds the mesh that lights up one lamp circuit. Glow picks the body's triangles whose alpha
 * marks the wanted lamp kind, lifts them 4 mm off the surface and adds a halo for each cluster of
 * outer lenses.
 */
namespace Corvantis.Content.Cars;

/// <summary>Makes the light of a lamp circuit: a copy of the body's lenses, and halos that face the eye.</summary>
internal static class LampMesher
{
    public static MeshData Glow(MeshData body, LampKind kind)
    {
        var mesh = new MeshBuilder();
        var lenses = new List<Vector3>();
        foreach (int[] triangle in body.Indices.Chunk(3))
        {
            var first = body.Vertices[triangle[0]];
            if (first.Color.A != SkinMesher.AlphaOf(kind))
            {
                continue;
            }

            // The body is already mirrored here, so the left half is dropped to leave the
            // right-hand indicators alone.
            if (kind == LampKind.Indicator && first.Position.X < 0)
            {
                continue;
            }

            foreach (var corner in triangle.Select(index => body.Vertices[index]))
            {
                var strength = Vector4.UnitX * (kind is LampKind.Indicator or LampKind.Reverse ? 1 : .25f + .75f * corner.Surface.Z);
                mesh.Indices.Add(mesh.Add(new Vertex(corner.Position + corner.Normal * .004f, corner.Normal, default,
                    Color.White, strength)));
                lenses.Add(corner.Position);
            }
        }

        // Lenses within 60% of the widest one get no halo: with the widest at .8 m, those inside
        // .48 m. At least one lens must match, since Max throws on an empty list.
        float reach = lenses.Max(lens => lens.X) * .6f;
        foreach (var lamp in lenses.Where(lens => MathF.Abs(lens.X) > reach)
            .GroupBy(lens => (lens.X > 0, lens.Z > 0, lens.Y > 1.6f)))
        {
            AddHalo(mesh, lamp.Aggregate(Vector3.Add) / lamp.Count(),
                kind switch { LampKind.Head => .55f, LampKind.Brake => .42f, _ => .3f });
        }

        return mesh.ToData();
    }

    /// <summary>A glow that shines out of whichever end of the car it is on.</summary>
    public static void AddHalo(MeshBuilder mesh, Vector3 centre, float radius)
    {
        mesh.Surface = new(.6f, radius, 0, 0);
        // All four corners share the centre; their -1 to 1 coordinates and the radius in Surface
        // carry the size.
        int Corner(float u, float v) => mesh.Add(centre, new(0, 0, MathF.Sign(centre.Z)), new(u, v));
        mesh.Quad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
    }
}

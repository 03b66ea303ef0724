/*
 * Offers every camera the same mesh, whatever its distance, and lists that mesh for baking beside
 * what the base class collects.
 */
namespace Corvantis.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh? mesh = null, params Material[] materials) => (Mesh, Materials) = (mesh, materials);

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Worked out anew on each read, which may bake the mesh if its bounds were not given
    /// beforehand.
    /// </summary>
    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    public override Mesh? MeshFor(Camera camera) => Mesh;

    public override void CollectBakeables(ICollection<Bakeable> found)
    {
        base.CollectBakeables(found);
        if (Mesh is not null)
        {
            found.Add(Mesh);
        }
    }
}

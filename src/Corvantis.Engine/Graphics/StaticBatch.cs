namespace Corvantis.Engine.Graphics;

/// <summary>Joins the meshes of a group that moves only as a whole, so that each material takes one draw call.</summary>
public static class StaticBatch
{
    /// <summary>Switches off the mesh renderers of the tree and adds the joined ones. Those with a visible range stay as they are.</summary>
    public static void Combine(SceneObject root)
    {
        var members = root.GetAllInChildren<MeshRenderer>()
            .FindAll(renderer => renderer is { Enabled: true, Mesh: not null, VisibleRange: (0, float.PositiveInfinity) });
        var groups = members
            .SelectMany(renderer => renderer.Materials.Select((material, slot) => (Renderer: renderer, Material: material, Slot: slot)))
            .GroupBy(
                part => (part.Material, part.Renderer.Object.Layer, part.Renderer.MinQuality),
                part => new Piece(part.Renderer.Mesh!, part.Slot, part.Renderer.Placement * root.Transform.WorldToLocal));
        foreach (var group in groups)
        {
            var joined = new MeshRenderer(Join([.. group]), group.Key.Material) { MinQuality = group.Key.MinQuality };
            root.Add(new SceneObject("Batch") { Layer = group.Key.Layer }).Add(joined);
        }

        members.ForEach(renderer => renderer.Enabled = false);
    }

    private static Mesh Join(Piece[] pieces) => Mesh.Built(joined =>
    {
        foreach (var (mesh, slot, placement) in pieces)
        {
            joined.Placement = placement;
            joined.Append(mesh.Data, Math.Min(slot, mesh.Data.Parts.Length - 1));
        }
    });

    private sealed record Piece(Mesh Mesh, int Slot, Matrix4x4 Placement);
}

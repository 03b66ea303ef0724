namespace Corvantis.Game.Vehicle;

/// <summary>One mesh of a car's body. It shares the model's mesh until the first dent, and then gets a copy of its own.</summary>
internal sealed class DentablePanel(MeshRenderer renderer)
{
    /// <summary>How far a normal tilts for each metre of dent: crumpled paint shows by its broken reflections.</summary>
    private const float Crumple = 4;

    private Vertex[] pristine = [];
    private Mesh? dented;

    public void Dent(in Blow blow)
    {
        // A mesh that was never baked was never seen, and a game without a window need not build it to dent it.
        if (renderer.IsDestroyed || renderer.Mesh is not { IsBaked: true } mesh)
        {
            return;
        }

        var centre = renderer.Transform.InverseTransformPoint(blow.Point);
        if (Vector3.Distance(Vector3.Clamp(centre, mesh.Bounds.Min, mesh.Bounds.Max), centre) >= blow.Radius)
        {
            return;
        }

        if (mesh != dented)
        {
            pristine = mesh.Data.Vertices;
            renderer.Mesh = dented = mesh.EditableCopy();
        }

        var push = renderer.Transform.InverseTransformDirection(blow.Push);
        var vertices = dented.Data.Vertices;
        for (int i = 0; i < vertices.Length; i++)
        {
            float share = 1 - Vector3.Distance(vertices[i].Position, centre) / blow.Radius;
            if (share <= 0)
            {
                continue;
            }

            var rest = pristine[i];
            var jitter = Vector3.Sin(new Vector3(rest.Position.Y, rest.Position.Z, rest.Position.X) * 23);
            var moved = vertices[i].Position + (push + jitter * blow.Roughness) * share;
            vertices[i].Position = Vector3.MoveTowards(rest.Position, moved, blow.Deepest);
            vertices[i].Normal = (rest.Normal + jitter * (Crumple * Vector3.Distance(rest.Position, vertices[i].Position))).Normalized;
        }

        dented.Changed();
    }

    /// <summary>Moves every vertex a share of the way home, and returns the deepest dent that is left.</summary>
    public float Mend(float share)
    {
        if (dented is null)
        {
            return 0;
        }

        float deepest = 0;
        var vertices = dented.Data.Vertices;
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i].Position = Vector3.LerpClamped(vertices[i].Position, pristine[i].Position, share);
            vertices[i].Normal = Vector3.LerpClamped(vertices[i].Normal, pristine[i].Normal, share);
            deepest = MathF.Max(deepest, Vector3.Distance(vertices[i].Position, pristine[i].Position));
        }

        dented.Changed();
        return deepest;
    }
}

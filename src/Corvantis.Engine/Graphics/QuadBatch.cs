namespace Corvantis.Engine.Graphics;

/// <summary>A mesh of loose quads that is refilled for every frame without allocating.</summary>
public sealed class QuadBatch
{
    private static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    private readonly Mesh mesh;
    private int count;
    private Bounds bounds;

    public QuadBatch(int capacity) => mesh = new(new MeshData(
        new Vertex[capacity * 4], [.. Enumerable.Range(0, capacity * 6).Select(i => i / 6 * 4 + Corners[i % 6])]));

    /// <summary>Adds a quad, clockwise from its bottom-left corner.</summary>
    public void Add(ReadOnlySpan<Vertex> corners)
    {
        corners.CopyTo(mesh.Data.Vertices.AsSpan(count * 4));
        bounds = count++ == 0 ? new(corners[0].Position, corners[0].Position) : bounds;
        foreach (ref readonly var corner in corners)
        {
            bounds = bounds.Including(corner.Position);
        }
    }

    /// <summary>The mesh of the quads added since the last call, or none if there were none.</summary>
    public Mesh? Finish()
    {
        if (count == 0)
        {
            return null;
        }

        mesh.Data.Parts[0] = (0, count * 6);
        mesh.Changed(bounds);
        count = 0;
        return mesh;
    }
}

namespace Corvantis.Engine.Graphics;

/// <summary>Triangles, clockwise seen from the front: the normal of a, b, c is cross(b − a, c − a).</summary>
/// <param name="Parts">Runs of <paramref name="Indices"/>; a renderer draws part i with its material i.</param>
public sealed record MeshData(Vertex[] Vertices, int[] Indices, (int Start, int Count)[] Parts)
{
    public MeshData(Vertex[] vertices, int[] indices) : this(vertices, indices, [(0, indices.Length)]) { }

    public Bounds MeasureBounds()
    {
        var bounds = Vertices.Length == 0 ? default : new Bounds(Vertices[0].Position, Vertices[0].Position);
        foreach (ref var vertex in Vertices.AsSpan())
        {
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }
}

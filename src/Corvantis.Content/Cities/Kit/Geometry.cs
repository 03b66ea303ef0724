namespace Corvantis.Content.Cities;

/// <summary>The vertices and triangles of one scenery mesh while it is being put together.</summary>
internal sealed class Geometry
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public int Add(Vector3 position, Color colour, Vector2 uv = default, Vector3 normal = default, Vector4 extra = default)
    {
        Vertices.Add(new Vertex(position, normal, uv, colour, extra));
        return Vertices.Count - 1;
    }

    /// <summary>Joins the last <paramref name="corners"/> vertices into a convex face, clockwise from the front.</summary>
    public void Fan(int corners, bool reversed = false)
    {
        int first = Vertices.Count - corners;
        for (int i = first + 1; i < Vertices.Count - 1; i++)
        {
            Indices.AddRange(reversed ? [first, i + 1, i] : [first, i, i + 1]);
        }
    }

    /// <summary>Joins the last vertices, added row by row from the bottom left, into a sheet.</summary>
    public void Sheet(int columns, int rows, bool reversed = false)
    {
        int first = Vertices.Count - columns * rows;
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < columns - 1; column++)
            {
                int a = first + row * columns + column, b = a + columns, c = b + 1, d = a + 1;
                Indices.AddRange(reversed ? [a, c, b, a, d, c] : [a, b, c, a, c, d]);
            }
        }
    }

    public MeshData ToData() => new([.. Vertices], [.. Indices]);

    /// <summary>With the triangles in order along the road, so that they blend correctly or hide one another early.</summary>
    public MeshData ToData(bool farFirst)
    {
        float Depth(int[] corners) => corners.Sum(corner => Vertices[corner].Position.Z) * (farFirst ? -1 : 1);
        return new([.. Vertices], [.. Indices.Chunk(3).OrderBy(Depth).SelectMany(corners => corners)]);
    }
}

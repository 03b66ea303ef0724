namespace Corvantis.Engine.Graphics;

/// <summary>Collects triangles. Shapes take the present colour and surface and are placed by the present matrix.</summary>
public sealed class MeshBuilder
{
    private readonly List<(int Start, int Count)> parts = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool mirrored;
    private int partStart;

    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="Vertex.Surface"/>
    public Vector4 Surface { get; set; } = Vertex.Matte;

    /// <summary>Applied to all that is added. Under a mirroring matrix triangles are turned so that they still face outwards.</summary>
    public Matrix4x4 Placement
    {
        get => placement;
        set
        {
            placement = value;
            normalPlacement = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
            mirrored = value.GetDeterminant() < 0;
        }
    }

    public int Add(Vector3 position, Vector3 normal, Vector2 uv = default) => Add(new Vertex(position, normal, uv, Color, Surface));

    public int Add(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, placement);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Normalized;
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c) => Indices.AddRange(mirrored ? [a, c, b] : [a, b, c]);

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        Triangle(Add(a, normal), Add(b, normal), Add(c, normal));
    }

    /// <summary>A flat face, clockwise from its bottom-left corner, showing the given part of a texture upright.</summary>
    public void Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Rect? uv = null)
    {
        var normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        var (min, max) = ((uv ?? Rect.Unit).Min, (uv ?? Rect.Unit).Max);
        Quad(Add(bottomLeft, normal, new(min.X, max.Y)), Add(topLeft, normal, min),
            Add(topRight, normal, new(max.X, min.Y)), Add(bottomRight, normal, max));
    }

    public void Box(Vector3 center, Vector3 size)
    {
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var axis = normal.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
            var (middle, up, right) = (center + normal * size / 2, axis * size / 2, Vector3.Cross(normal, axis) * size / 2);
            Quad(middle - right - up, middle - right + up, middle + right + up, middle + right - up);
        }
    }

    /// <summary>A smooth, open tube between two points; a radius of 0 makes a cone.</summary>
    public void Tube(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides)
    {
        var frame = Quaternion.LookRotation(to - from);
        float taper = (fromRadius - toRadius) / Vector3.Distance(from, to);
        for (int i = 0; i <= sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            var (outward, normal) = (frame.Rotate(new(cos, sin, 0)), frame.Rotate(new(cos, sin, taper)));
            int first = Add(from + outward * fromRadius, normal, new((float)i / sides, 1));
            Add(to + outward * toRadius, normal, new((float)i / sides, 0));
            if (i > 0)
            {
                Quad(first - 2, first, first + 1, first - 1);
            }
        }
    }

    /// <summary>Adds another mesh, or one part of it, with its own colours.</summary>
    public void Append(MeshData other, int? part = null)
    {
        int offset = Vertices.Count;
        foreach (var vertex in other.Vertices)
        {
            Add(vertex);
        }

        var (start, count) = part is { } index ? other.Parts[index] : (0, other.Indices.Length);
        for (int i = start; i < start + count; i += 3)
        {
            Triangle(offset + other.Indices[i], offset + other.Indices[i + 1], offset + other.Indices[i + 2]);
        }
    }

    /// <summary>Ends the present part: what follows is drawn with the next material.</summary>
    public void NextPart()
    {
        parts.Add((partStart, Indices.Count - partStart));
        partStart = Indices.Count;
    }

    public MeshData ToData() => new([.. Vertices], [.. Indices], [.. parts, (partStart, Indices.Count - partStart)]);
}

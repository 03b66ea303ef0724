namespace Corvantis.Content.Cars;

/// <summary>Turns facets into triangles for the car shader, sharing the corners that neighbours agree on.</summary>
/// <remarks>A vertex's alpha is 0 where the material's paint shows; otherwise it is 1, plus a step for each lamp circuit.</remarks>
internal sealed class SkinMesher
{
    readonly Dictionary<(int X, int Y, int Z, BodyPanel Panel, Color Color), int> corners = [];

    public MeshBuilder Builder { get; } = new();

    /// <summary>How much of the sky a place sees.</summary>
    public Func<Vector3, float> Openness { get; init; } = _ => 1;

    public Func<BodyPanel, Vector3, Vector2> Uv { get; init; } = (_, _) => default;

    public static float AlphaOf(LampKind kind) => 2 + (int)kind;

    public SkinMesher Add(Skin skin, Matrix4x4 placement)
    {
        Span<int> indices = stackalloc int[64];
        foreach (var facet in skin.Remaining)
        {
            for (int i = 0; i < facet.Points.Length; i++) indices[i] = Corner(facet, facet.Points[i], placement);
            var facing = Vector3.TransformNormal(facet.Facing, placement);
            for (int i = 2; i < facet.Points.Length; i++) Triangle(indices[0], indices[i - 1], indices[i], facing);
        }
        return this;
    }

    int Corner(Facet facet, SkinPoint point, in Matrix4x4 placement)
    {
        var finish = facet.Finish;
        var position = Vector3.Transform(point.Position, placement);
        var normal = Vector3.Normalize(Vector3.TransformNormal(point.Normal, placement));
        var color = Color.Hex(finish.Rgb, finish.Painted ? 0 : finish.Lamp is { } kind ? AlphaOf(kind) : 1);
        var surface = new Vector4(finish.Gloss, finish.Metal, finish.Emission * point.Shade, point.Shade * Openness(position));
        var vertex = new Vertex(position, normal, Uv(facet.Panel, position), color, surface);

        var key = ((int)MathF.Round(position.X * 5000), (int)MathF.Round(position.Y * 5000), (int)MathF.Round(position.Z * 5000), facet.Panel, color);
        if (corners.TryGetValue(key, out int known) && Builder.Vertices[known] is var twin
            && Vector3.Dot(twin.Normal, normal) > .9997f && Vector4.DistanceSquared(twin.Surface, surface) < 1e-4f && twin.Uv == vertex.Uv)
        {
            return known;
        }
        Builder.Vertices.Add(vertex);
        return corners[key] = Builder.Vertices.Count - 1;
    }

    void Triangle(int a, int b, int c, Vector3 facing)
    {
        var origin = Builder.Vertices[a].Position;
        var area = Vector3.Cross(Builder.Vertices[b].Position - origin, Builder.Vertices[c].Position - origin);
        if (area.LengthSquared() < 1e-16f) return;
        if (Vector3.Dot(area, facing) > 0) Builder.Triangle(a, b, c);
        else Builder.Triangle(a, c, b);
    }
}

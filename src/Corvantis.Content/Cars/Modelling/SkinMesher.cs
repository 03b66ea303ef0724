/*
 * Builds one mesh from any number of skins. Add turns each remaining facet's corners into vertex
 * indices through Corner, which reuses a matching vertex, and then fans the polygon into triangles
 * whose winding Triangle picks. The builder and the corner table live across calls, so later skins
 * can share vertices with earlier ones.
 */
namespace Corvantis.Content.Cars;

/// <summary>Turns facets into triangles for the car shader, sharing the corners that neighbours agree on.</summary>
/// <remarks>A vertex's alpha is 0 where the material's paint shows; otherwise it is 1, plus a step for each lamp circuit.</remarks>
internal sealed class SkinMesher
{
    /// <summary>
    /// Maps a position-based key to the latest vertex stored under it.
    /// </summary>
    private readonly Dictionary<int, int> corners = [];

    public MeshBuilder Builder { get; } = new();

    /// <summary>How much of the sky a place sees.</summary>
    public Func<Vector3, float> Openness { get; init; } = _ => 1;

    public Func<BodyPanel, Vector3, Vector2> Uv { get; init; } = (_, _) => default;

    /// <summary>
    /// Starts at 2 so that a kind numbered 0 still differs from the plain 1.
    /// </summary>
    public static float AlphaOf(LampKind kind) => 2 + (int)kind;

    public SkinMesher Add(Skin skin, Matrix4x4 placement, Func<Finish, bool>? only = null)
    {
        // A facet may have at most 64 corners, which also bounds the rings that Skin.Loft closes
        // with a cap.
        Span<int> indices = stackalloc int[64];
        foreach (var facet in skin.Remaining.Where(facet => only?.Invoke(facet.Finish) ?? true))
        {
            for (int i = 0; i < facet.Points.Length; i++)
            {
                indices[i] = Corner(facet, facet.Points[i], placement);
            }

            // Placed like the corners, so a mirroring placement still ends up with the right
            // winding.
            var facing = Vector3.TransformNormal(facet.Facing, placement);
            for (int i = 2; i < facet.Points.Length; i++)
            {
                Triangle(indices[0], indices[i - 1], indices[i], facing);
            }
        }

        return this;
    }

    private int Corner(Facet facet, SkinPoint point, in Matrix4x4 placement)
    {
        var finish = facet.Finish;
        var position = Vector3.Transform(point.Position, placement);
        var normal = Vector3.Normalize(Vector3.TransformNormal(point.Normal, placement));
        var color = Color.Hex(finish.Rgb, finish.Painted ? 0 : finish.Lamp is { } kind ? AlphaOf(kind) : 1);
        // Shade also scales the glow: at the edge of a soft ribbon, .12 leaves 12 percent of the
        // emission.
        var surface = new Vector4(finish.Gloss, finish.Metal, finish.Emission * point.Shade, point.Shade * Openness(position));
        var vertex = new Vertex(position, normal, Uv(facet.Panel, position), color, surface);

        // Only a hint of where a twin may be: what it leads to is compared in full.
        var cell = Vector3.Round(position * 2000);
        // Cells are half a millimetre wide. A key shared by chance, or twins either side of a cell
        // border, cost only an extra vertex.
        int key = ((int)cell.X * 8191 + (int)cell.Y) * 131071 + (int)cell.Z + (int)finish.Rgb * 7 + (int)facet.Panel * 524287;
        if (corners.TryGetValue(key, out int known) && AreTwins(Builder.Vertices[known], vertex))
        {
            return known;
        }

        Builder.Vertices.Add(vertex);
        return corners[key] = Builder.Vertices.Count - 1;
    }

    /// <summary>
    /// Allows .1 mm between positions and about 2 degrees between normals; a sharper crease keeps
    /// separate vertices and so stays crisp.
    /// </summary>
    private static bool AreTwins(in Vertex a, in Vertex b) =>
        a.Color == b.Color && Vector3.DistanceSquared(a.Position, b.Position) < 1e-8f && Vector3.Dot(a.Normal, b.Normal) > .9994f
        && Vector4.DistanceSquared(a.Surface, b.Surface) < 1e-4f && Vector2.DistanceSquared(a.Uv, b.Uv) < 1e-8f;

    private void Triangle(int a, int b, int c, Vector3 facing)
    {
        var origin = Builder.Vertices[a].Position;
        var area = Vector3.Cross(Builder.Vertices[b].Position - origin, Builder.Vertices[c].Position - origin);
        // Drops collapsed triangles, such as those Skin.Lathe makes where the radius is 0.
        if (area.LengthSquared() < 1e-16f)
        {
            return;
        }

        // Facets come in either winding, so the order is chosen to make the triangle's cross
        // product agree with the facet's normals.
        if (Vector3.Dot(area, facing) > 0)
        {
            Builder.Triangle(a, b, c);
        }
        else
        {
            Builder.Triangle(a, c, b);
        }
    }
}

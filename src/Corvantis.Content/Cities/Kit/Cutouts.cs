namespace Corvantis.Content.Cities;

/// <summary>Scenery that turns to face the camera: painted plants and people, and wires that stay smooth however thin they get.</summary>
internal sealed class Cutouts
{
    private static readonly Vector2[] Square = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly Vector2[] Spire = [new(0, 0), new(0, 0.3f), new(0.44f, 1), new(0.56f, 1), new(1, 0.3f), new(1, 0)];

    public Geometry Geometry { get; } = new();

    /// <summary>What stands here, for the ground to draw the shadows of.</summary>
    public List<Silhouette> Silhouettes { get; } = [];

    public List<(Vector3 From, Vector3 To, float Thickness)> Wires { get; } = [];

    /// <summary>Stands a picture on <paramref name="foot"/>. A negative <paramref name="stretch"/> mirrors it.</summary>
    public void Stand(Cell picture, Vector3 foot, float height, Vector3 tint, float stretch = 1, bool pointed = false, float lift = 0)
    {
        float width = height * picture.Aspect * stretch;
        Silhouettes.Add(new Silhouette(foot with { Y = lift }, MathF.Abs(width), height, pointed));
        Add(picture, foot, new Vector2(width, height), tint, pointed ? Spire : Square, new Vector4(0, 0, MathF.Min(1, height / 20), 0));
    }

    /// <summary>A bird that wheels about <paramref name="centre"/> and beats its wings.</summary>
    public void Fly(Cell picture, Vector3 centre, float span, Vector3 tint) =>
        Add(picture, centre, new Vector2(span, span / picture.Aspect), tint, Square, Vector4.UnitW);

    /// <summary>A pole, rail or cable through the given points.</summary>
    public void Wire(float thickness, Vector3 colour, params ReadOnlySpan<Vector3> points)
    {
        for (int i = 0; i + 1 < points.Length; i++)
        {
            Wires.Add((points[i], points[i + 1], thickness));
        }
        for (int i = 0; i < points.Length * 2; i++)
        {
            int at = i / 2;
            Vector3 along = Vector3.Normalize(points[Math.Min(at + 1, points.Length - 1)] - points[Math.Max(at - 1, 0)]);
            Geometry.Add(points[at], colour.ToColor(), Cell.White.Uv(0.5f, 0.5f), along * thickness / 2, new Vector4(1, i % 2, 0, 0));
        }
        Geometry.Sheet(2, points.Length);
    }

    /// <summary>A wire along a curve given from 0 to 1.</summary>
    public void Cable(float thickness, Vector3 colour, int steps, Func<float, Vector3> curve) =>
        Wire(thickness, colour, [.. Enumerable.Range(0, steps + 1).Select(i => curve((float)i / steps))]);

    private void Add(Cell picture, Vector3 foot, Vector2 size, Vector3 tint, Vector2[] outline, Vector4 motion)
    {
        foreach (Vector2 corner in outline)
        {
            Vector3 offset = new((corner.X - 0.5f) * size.X, corner.Y * size.Y, corner.Y);
            Geometry.Add(foot, tint.ToColor(), picture.Uv(corner.X, corner.Y), offset, motion);
        }
        Geometry.Fan(outline.Length);
    }

    /// <summary>The outline of a cutout; the foot's y is its height above the ground.</summary>
    public readonly record struct Silhouette(Vector3 Foot, float Width, float Height, bool Pointed);
}

namespace Corvantis.Content.Cities;

/// <summary>Light added over the picture: halos round lamps, and their streaks on a wet road.</summary>
internal sealed class Glows
{
    private static readonly Vector2[] Diamond = [new(-1, -0.45f), new(-1, 0.45f), new(0, 1.1f), new(1, 0.45f), new(1, -0.45f), new(0, -1.1f)];

    public Geometry Geometry { get; } = new();

    public void Halo(Vector3 centre, float radiusX, float radiusY, Vector3 colour) => Add(centre, new Vector2(radiusX, radiusY), colour, 0);

    /// <summary>The reflection of a light of the given width, which the shader stretches from it towards the camera.</summary>
    public void Streak(Vector3 source, float width, Vector3 colour) => Add(source, new Vector2(width / 2, 0), colour, 1);

    private void Add(Vector3 centre, Vector2 radii, Vector3 colour, float kind)
    {
        foreach (Vector2 corner in Diamond)
        {
            Geometry.Add(centre, colour.ToColor(), corner, new Vector3(radii, 0), new Vector4(kind, 0, 0, 0));
        }
        Geometry.Fan(Diamond.Length);
    }
}

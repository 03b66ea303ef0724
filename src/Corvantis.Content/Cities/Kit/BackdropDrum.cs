namespace Corvantis.Content.Cities;

/// <summary>The closed drum of directions that a <see cref="Panorama"/> is drawn on.</summary>
internal static class BackdropDrum
{
    private const int Sides = 96;

    /// <summary>For things that their shader keeps round the camera, wherever that is.</summary>
    public static readonly Bounds Boundless = Bounds.Around(Vector3.Zero, new Vector3(100_000));

    public static Mesh Mesh { get; } = new(Build, Boundless);

    private static MeshData Build()
    {
        var drum = new Geometry();
        foreach (var (radius, rise) in new[] { (0, Panorama.Bottom), (1, Panorama.Bottom), (1, Panorama.Top), (0, Panorama.Top) })
        {
            for (int side = 0; side <= Sides; side++)
            {
                float bearing = MathF.Tau * side / Sides - MathF.PI;
                drum.Add(new(MathF.Sin(bearing) * radius, rise, MathF.Cos(bearing) * radius), Color.White, Panorama.Uv(bearing, rise));
            }
        }
        drum.Sheet(Sides + 1, 4);
        return drum.ToData();
    }
}

namespace Corvantis.Desktop.Drawing;

/// <summary>The sphere that a sky material is drawn on, seen from inside: u runs round with +z at 0.5, v from zenith to nadir.</summary>
internal static class SkyDome
{
    private const int Segments = 32;
    private const int Rings = 24;
    private const float Radius = 100;

    public static Mesh Mesh { get; } = Mesh.Built(dome =>
    {
        for (int ring = 0; ring <= Rings; ring++)
        {
            for (int segment = 0; segment <= Segments; segment++)
            {
                var uv = new Vector2((float)segment / Segments, (float)ring / Rings);
                var (outward, up) = MathF.SinCos(uv.Y * MathF.PI);
                var (right, ahead) = MathF.SinCos((uv.X - 0.5f) * MathF.Tau);
                var direction = new Vector3(right * outward, up, ahead * outward);
                int corner = dome.Add(direction * Radius, direction, uv);
                if (ring > 0 && segment > 0)
                {
                    dome.Quad(corner - 1, corner - Segments - 2, corner - Segments - 1, corner);
                }
            }
        }
    });
}

using SkiaSharp;

namespace Corvantis.Content.Cities;

/// <summary>
/// The canvas of a city's sky and far backdrop: a cylinder round the viewer that spends most of its pixels on the view down the road.
/// A place on it is a bearing (radians, 0 ahead, positive to the right) and a rise (height over distance).
/// </summary>
internal sealed class Panorama(SKCanvas canvas)
{
    public const int Width = 3584, Height = 720;

    // Water.glsl repeats these three for the water's reflection.
    public const float Top = 0.72f, Bottom = -0.08f, Warp = 0.6f;

    private const float RowsPerRise = Height / (Top - Bottom);
    private static readonly float[] Bearings = [.. Enumerable.Range(0, Width).Select(SolveBearing)];

    public static Vector2 Uv(float bearing, float rise) =>
        new((bearing + Warp * MathF.Sin(bearing)) / MathF.Tau + 0.5f, (Top - rise) / (Top - Bottom));

    /// <summary>Covers the band between two rises with a shade of (bearing, rise), computed once every <paramref name="step"/> pixels.</summary>
    public void Wash(float low, float high, int step, Func<float, float, Vector4> shade)
    {
        int top = (int)Row(high), rows = ((int)Row(low) - top) / step + 1;
        PixelLayer.Of(Width / step, rows, (x, y) => shade(Bearings[x * step + step / 2], Rise(top + (y + 0.5f) * step)))
            .Draw(canvas, SKRect.Create(0, top, Width, rows * step));
    }

    /// <summary>Paints at a bearing in degrees, with the origin on the horizon, y up and a unit of one metre at a kilometre.</summary>
    public void At(float degrees, Action<Brush> paint)
    {
        float bearing = float.DegreesToRadians(degrees);
        float columnsPerRadian = Width * (1 + Warp * MathF.Cos(bearing)) / MathF.Tau;
        using var brush = new Brush(canvas);
        brush.Within(Uv(bearing, 0).X * Width, Row(0), columnsPerRadian / 1000, -RowsPerRise / 1000, () => paint(brush));
    }

    /// <summary>
    /// Paints the land between two distances as seen from the centre. <paramref name="height"/> takes a place on the map and
    /// <paramref name="shade"/> a point of the land and its normal.
    /// </summary>
    public void Land(float near, float far, Func<Vector2, float> height, Func<Vector3, Vector3, Vector3> shade)
    {
        const int steps = 56;
        int horizon = (int)Row(0);
        var layer = new PixelLayer(Width, horizon + 1);
        Parallel.For(0, Width, column =>
        {
            Vector2 heading = new(MathF.Sin(Bearings[column]), MathF.Cos(Bearings[column]));
            float stride = (far - near) / steps, previous = horizon + 1, summit = previous;
            int row = horizon;
            Vector3 colour = default;
            for (float distance = near; distance <= far; distance += stride)
            {
                float reached = Row(height(heading * distance) / distance);
                for (; row >= Math.Max(reached, 1); row--)
                {
                    float between = distance - stride * (row - reached) / MathF.Max(previous - reached, 0.001f);
                    colour = ShadeLand(heading * between, between / 700, height, shade);
                    layer.Set(column, row, new Vector4(colour, 1));
                }
                (previous, summit) = (reached, MathF.Min(summit, reached));
            }
            layer.Set(column, row, new Vector4(colour, row < horizon ? row + 1 - summit : 0));
        });
        layer.Draw(canvas, SKRect.Create(Width, horizon + 1));
    }

    /// <summary>Mirrors what stands above the horizon into the band below it.</summary>
    public void Reflect()
    {
        int horizon = (int)Row(0), depth = Height - horizon;
        using SKImage above = canvas.Surface!.Snapshot(SKRectI.Create(0, horizon - depth, Width, depth));
        canvas.Save();
        canvas.Translate(0, Height);
        canvas.Scale(1, -1);
        canvas.DrawImage(above, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        canvas.Restore();
    }

    private static Vector3 ShadeLand(Vector2 place, float probe, Func<Vector2, float> height, Func<Vector3, Vector3, Vector3> shade)
    {
        float here = height(place);
        Vector3 normal = new(here - height(place + new Vector2(probe, 0)), probe, here - height(place + new Vector2(0, probe)));
        return shade(new Vector3(place.X, here, place.Y), Vector3.Normalize(normal));
    }

    private static float Row(float rise) => (Top - rise) * RowsPerRise;

    private static float Rise(float row) => Top - row / RowsPerRise;

    private static float SolveBearing(int column)
    {
        float warped = ((column + 0.5f) / Width - 0.5f) * MathF.Tau, bearing = warped;
        for (int i = 0; i < 8; i++)
        {
            bearing -= (bearing + Warp * MathF.Sin(bearing) - warped) / (1 + Warp * MathF.Cos(bearing));
        }
        return bearing;
    }
}

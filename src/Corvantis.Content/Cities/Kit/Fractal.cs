/*
 * Computes repeatable noise from coordinates alone, with no stored state. Slope hashes a grid
 * corner into a gradient, Noise blends the four corners round a point, and Billows and Ridges sum
 * layers of Noise with falling weights. Between layers both turn the point by about 37 degrees,
 * double its scale and shift it, so that the grids do not line up.
 */
using System.Runtime.CompilerServices;

namespace Corvantis.Content.Cities;

/// <summary>Layered gradient noise for clouds, mountains and ground.</summary>
internal static class Fractal
{
    /// <summary>One layer, roughly within -1..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Noise(float x, float y)
    {
        float floorX = MathF.Floor(x), floorY = MathF.Floor(y);
        int column = (int)floorX, row = (int)floorY;
        float u = x - floorX, v = y - floorY;
        // This easing is flat at 0 and 1, so no crease shows where two cells meet.
        float easeU = u * u * (3 - 2 * u), easeV = v * v * (3 - 2 * v);
        float low = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), easeU);
        float high = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), easeU);
        return float.Lerp(low, high, easeV) * 1.7f;
    }

    /// <summary>Soft billows, roughly within -1..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Billows(float x, float y, int layers)
    {
        float sum = 0, weight = 0.6f;
        for (int layer = 0; layer < layers; layer++, weight *= 0.5f)
        {
            sum += Noise(x, y) * weight;
            (x, y) = (x * 1.6f + y * 1.2f + 7.3f, y * 1.6f - x * 1.2f + 2.9f);
        }
        return sum;
    }

    /// <summary>Sharp crests within 0..1, rough on the peaks and smooth in the valleys.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Ridges(float x, float y, int layers)
    {
        float sum = 0, weight = 0.56f, roughness = 1;
        for (int layer = 0; layer < layers; layer++, weight *= 0.47f)
        {
            float crest = 1 - MathF.Abs(Noise(x, y));
            crest *= crest;
            sum += crest * weight * roughness;
            // A crest of 0.25 lets 0.4 of the next layer through; from 0.625 upwards it passes
            // whole.
            roughness = MathF.Min(1, crest * 1.6f);
            (x, y) = (x * 1.6f + y * 1.2f + 7.3f, y * 1.6f - x * 1.2f + 2.9f);
        }
        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Slope(int column, int row, float x, float y)
    {
        uint hash = (uint)(column * 374761393 + row * 668265263);
        hash = (hash ^ (hash >> 13)) * 1274126177u;
        // Two bytes of the hash become the gradient's x and y: 0 gives -1 and 255 gives 1.
        return ((hash >> 24) / 127.5f - 1) * x + (((hash >> 16) & 255) / 127.5f - 1) * y;
    }
}

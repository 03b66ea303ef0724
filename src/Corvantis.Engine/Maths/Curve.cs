/*
 * Looks up a value by time, either along straight lines or along a cubic. A smooth curve works out
 * one slope per key on construction, and Evaluate then finds the two keys around the time and
 * blends between them.
 */
namespace Corvantis.Engine.Maths;

/// <summary>A value over time through keys in rising order, level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[]? slopes;

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        // Must come before the slopes, which Secant works out from this field.
        this.keys = keys;
        slopes = smooth && keys.Length > 1 ? [.. keys.Select((_, i) => MonotoneSlope(i))] : null;
    }

    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    public float EndTime => keys[^1].Time;

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>A cubic through the keys that never overshoots them.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float Evaluate(float time)
    {
        int next = 0;
        // The strict comparison leaves keys[next - 1].Time < time <= keys[next].Time, so the span
        // below is above zero even where two keys share a time.
        while (next < keys.Length && keys[next].Time < time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Min(next, keys.Length - 1)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        return slopes is null
            ? float.Lerp(from.Value, to.Value, t)
            : float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * ((1 - t) * slopes[next - 1] - t * slopes[next]);
    }

    private float MonotoneSlope(int key)
    {
        float before = Secant(Math.Max(key - 1, 0));
        float after = Secant(Math.Min(key, keys.Length - 2));
        // The harmonic mean leans to the gentler side: secants 1 and 3 give 1.5. Secants of
        // opposite sign, or a flat one, give 0, which keeps peaks level.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Secant(int key) =>
        keys[key + 1].Time > keys[key].Time ? (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time) : 0;
}

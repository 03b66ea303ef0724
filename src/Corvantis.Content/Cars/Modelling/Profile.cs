namespace Corvantis.Content.Cars;

/// <summary>A styling line: straight runs between keys, each corner eased over its own reach so reflections never kink.</summary>
internal sealed class Profile
{
    private readonly (float At, float Value, float Ease)[] keys;
    private readonly float[] slopes;

    /// <summary>Keys in rising order; an ease of 0 leaves a crease.</summary>
    public Profile(params (float At, float Value, float Ease)[] keys)
    {
        this.keys = keys;
        slopes = [.. keys.Zip(keys.Skip(1), (from, to) => (to.Value - from.Value) / (to.At - from.At))];
    }

    public float Start => keys[0].At;
    public float End => keys[^1].At;
    public float Peak => Enumerable.Range(0, 41).Max(i => this[float.Lerp(Start, End, i / 40f)]);

    public float this[float at]
    {
        get
        {
            float value = keys[0].Value + slopes[0] * (at - keys[0].At);
            for (int i = 1; i < slopes.Length; i++)
            {
                value += (slopes[i] - slopes[i - 1]) * Ramp(at - keys[i].At, keys[i].Ease);
            }

            return value;
        }
    }

    /// <summary>The same line drawn in centimetres.</summary>
    public static Profile Cm(params (float At, float Value, float Ease)[] keys) =>
        new([.. keys.Select(key => (key.At / 100, key.Value / 100, key.Ease / 100))]);

    public float KeyAt(Index index) => keys[index].At;

    public float KeyValue(Index index) => keys[index].Value;

    /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, without a jump in curvature.</summary>
    public static float Fade(float from, float to, float at)
    {
        float t = Math.Clamp((at - from) / (to - from), 0, 1);
        return t * t * t * (t * (t * 6 - 15) + 10);
    }

    private static float Ramp(float x, float ease)
    {
        float near = ease - MathF.Abs(x);
        return MathF.Max(x, 0) + (near > 0 ? near * near * near / (6 * ease * ease) : 0);
    }
}

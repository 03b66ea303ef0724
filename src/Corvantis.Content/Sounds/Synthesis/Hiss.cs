namespace Corvantis.Content.Sounds;

/// <summary>White noise from a seed, so that a clip comes out the same every time.</summary>
internal sealed class Hiss(int seed)
{
    private uint state = (uint)seed * 2654435761u + 0x9E3779B9u | 1;

    /// <summary>The next value, between −1 and 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }

    public float Between(float low, float high) => low + (high - low) * (Next() + 1) / 2;
}

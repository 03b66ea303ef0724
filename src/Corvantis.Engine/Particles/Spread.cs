namespace Corvantis.Engine.Particles;

/// <summary>A value that each particle draws from a range; a plain number converts to a range of one value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}

namespace Corvantis.Game.Foundation;

/// <summary>A range of whole numbers to draw from, both ends included.</summary>
public sealed record MinMaxInt(int rangeStart, int rangeEnd)
{
    public int GetRandomValue(int factor = 1) => Chance.Range(factor * rangeStart, factor * rangeEnd + 1);
}

/// <summary>A range of floats to draw from, both ends included.</summary>
public sealed record MinMaxRange(float rangeStart, float rangeEnd)
{
    public float GetRandomValue() => Chance.Range(rangeStart, rangeEnd);
}

/// <summary>Tells an author which limits a <see cref="MinMaxInt"/> is meant to keep to.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxIntAttribute(int minLimit, int maxLimit) : Attribute
{
    public readonly int minLimit = minLimit;
    public readonly int maxLimit = maxLimit;
}

/// <summary>Tells an author which limits a <see cref="MinMaxRange"/> is meant to keep to.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeAttribute(float minLimit, float maxLimit) : Attribute
{
    public readonly float minLimit = minLimit;
    public readonly float maxLimit = maxLimit;
}

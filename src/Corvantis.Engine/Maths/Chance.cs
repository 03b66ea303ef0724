namespace Corvantis.Engine.Maths;

/// <summary>The current game's shared random numbers, which follow from its seed.</summary>
public static class Chance
{
    public static RandomSource Source => World.Current.Random;

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Source.Value;

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Source.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Source.Range(min, max);
}

namespace Corvantis.Engine.Maths;

/// <summary>Shapes for a movement whose progress runs from 0 to 1.</summary>
public static class Ease
{
    public static float Out(float t) => 1 - MathF.Pow(1 - Scalar.Clamp01(t), 3);

    public static float InOut(float t) => Scalar.SmoothStep(0, 1, t);

    /// <summary>Overshoots to about 115 % and settles.</summary>
    public static float OutBack(float t)
    {
        const float Pull = 2.2f;
        float rest = Scalar.Clamp01(t) - 1;
        return 1 + rest * rest * ((Pull + 1) * rest + Pull);
    }
}

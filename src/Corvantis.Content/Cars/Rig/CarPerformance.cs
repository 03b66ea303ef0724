namespace Corvantis.Content.Cars;

/// <summary>A car's figures at level 1: km/h, the two highway helpers and the nitro tank. The rest of its tuning follows.</summary>
public readonly record struct CarPerformance(float TopSpeed, float Handling, float Braking, float Nitro)
{
    /// <summary>From 0 for the slowest car of the roster to 1 for the fastest.</summary>
    public float Rank => Scalar.InverseLerp(170, 266, TopSpeed);

    /// <summary>The push at the tyres in newtons, before gearing.</summary>
    public float Thrust => Scalar.Lerp(10_600, 18_200, Rank);
}

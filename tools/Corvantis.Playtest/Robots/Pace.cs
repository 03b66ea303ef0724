namespace Corvantis.Playtest;

/// <summary>A way to use the pedals over the next seconds.</summary>
/// <param name="Gas">Whether the gas is down, once any braking is over.</param>
/// <param name="Nitro">Whether the nitro is on.</param>
/// <param name="BrakeSeconds">How long the brake is held first.</param>
/// <param name="Cost">The time that it gives away, in the planner's units.</param>
public readonly record struct Pace(bool Gas, bool Nitro, float BrakeSeconds, float Cost)
{
    private const float Braking = 13;
    private const float Rolling = 0.8f;
    private const float Crawl = 6;

    /// <summary>From the fastest to the most careful.</summary>
    public static readonly Pace[] All =
    [
        new(Gas: true, Nitro: true, BrakeSeconds: 0, Cost: 0),
        new(Gas: true, Nitro: false, BrakeSeconds: 0, Cost: 4),
        new(Gas: false, Nitro: false, BrakeSeconds: 0, Cost: 16),
        new(Gas: false, Nitro: false, BrakeSeconds: 0.6f, Cost: 34),
        new(Gas: false, Nitro: false, BrakeSeconds: 1.4f, Cost: 55),
        new(Gas: false, Nitro: false, BrakeSeconds: 4, Cost: 85),
    ];

    /// <summary>The speed expected after a short step, roughly: the plan is made again long before the error tells.</summary>
    public float Advance(float speed, float topSpeed, float time, float step)
    {
        if (time < BrakeSeconds || !Gas)
        {
            return MathF.Max(Crawl, speed - (time < BrakeSeconds ? Braking : Rolling) * step);
        }

        var (limit, pull) = Nitro ? (topSpeed * 1.1f, 10) : (topSpeed, 5);
        return speed + Scalar.Clamp((limit - speed) / 3, -Rolling, pull) * step;
    }
}

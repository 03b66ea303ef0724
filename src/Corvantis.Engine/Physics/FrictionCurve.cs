namespace Corvantis.Engine.Physics;

/// <summary>A tyre's grip, as a share of its load, by slip: it rises to an extremum and levels off at an asymptote.</summary>
public readonly record struct FrictionCurve(
    float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue, float Stiffness = 1)
{
    public float Evaluate(float slip)
    {
        slip = MathF.Abs(slip);
        if (slip < ExtremumSlip)
        {
            var rise = slip / ExtremumSlip;
            return Stiffness * ExtremumValue * rise * (2 - rise);
        }

        if (slip >= AsymptoteSlip)
        {
            return Stiffness * AsymptoteValue;
        }

        var fall = (slip - ExtremumSlip) / (AsymptoteSlip - ExtremumSlip);
        return Stiffness * float.Lerp(ExtremumValue, AsymptoteValue, fall * fall * (3 - 2 * fall));
    }
}

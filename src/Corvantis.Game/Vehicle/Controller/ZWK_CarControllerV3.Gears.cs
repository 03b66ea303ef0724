/*
 * Chooses the gear and derives each gear's speeds and torque curve from maxspeed. TorqueCurve must
 * run again after maxspeed changes, as it does when nitro starts or ends, or the gears keep the
 * old range. GearBox asks GearToChangeTo for a new gear and starts ChangingGear, which applies it
 * after a delay. Gears count from 0, and reverse is gear 0 with direction -1; the value -1 serves
 * only as a request.
 */
namespace Corvantis.Game.Vehicle;

// The gearbox: a torque curve and a speed range for each gear, all stretched to the present speed limit.
public sealed partial class ZWK_CarControllerV3
{
    private const int Reverse = -1;

    public int totalGears = 6;
    public float gearShiftingDelay = 0.35f;
    public float gearShiftingThreshold = 0.85f;
    public bool semiAutomaticGear, canGoReverseNow;
    public bool autoGenerateGearCurves = true;
    public bool autoGenerateTargetSpeedsForChangingGear = true;

    /// <summary>For each gear, the share of the engine's torque by wheel speed.</summary>
    public Curve[] engineTorqueCurve = [];
    public float[] targetSpeedForGear = [], maxSpeedForGear = [];

    public int currentGear;
    public bool changingGear, NGear;

    /// <summary>1 forwards, -1 in reverse.</summary>
    public int direction = 1;

    /// <summary>
    /// The last two are the values the curves were last built for, not the car's own figures; a
    /// difference from the present ones marks the curves as stale.
    /// </summary>
    private float originalGearShiftingDelay, orgMaxSpeed, orgGearShiftingThreshold;

    public bool automaticGear => Settings.useAutomaticGear;

    public bool autoReverse => Settings.autoReverse;

    private bool IsAutomatic => automaticGear && !semiAutomaticGear;

    private float ForwardVelocity => Vector3.Dot(rigid.Velocity, Transform.Forward);

    /// <summary>
    /// With a limit of 220, six gears and a threshold of 0.85, gear 0 tops out at 220 * 1.1 / 6,
    /// about 40, and shifts up at 220 * 0.85 / 6, about 31. The last gear tops out at 242 and has
    /// no shift-up speed, hence the shorter array.
    /// </summary>
    private void TorqueCurve()
    {
        // At least one gear is needed: the share divides by this number, and the resize below
        // would throw on a negative length.
        totalGears = Math.Max(1, totalGears);
        Array.Resize(ref maxSpeedForGear, totalGears);
        Array.Resize(ref targetSpeedForGear, totalGears - 1);
        for (int gear = 0; gear < totalGears; gear++)
        {
            float share = (gear + 1f) / totalGears;
            maxSpeedForGear[gear] = maxspeed * 1.1f * share;
            if (autoGenerateTargetSpeedsForChangingGear && gear < totalGears - 1)
            {
                targetSpeedForGear[gear] = maxspeed * Scalar.Clamp01(gearShiftingThreshold) * share;
            }
        }

        bool isStale = maxspeed != orgMaxSpeed || gearShiftingThreshold != orgGearShiftingThreshold;
        if (autoGenerateGearCurves && (isStale || engineTorqueCurve.Length != totalGears))
        {
            engineTorqueCurve = [.. Enumerable.Range(0, totalGears).Select(CurveOfGear)];
            (orgMaxSpeed, orgGearShiftingThreshold) = (maxspeed, gearShiftingThreshold);
        }
    }

    private Curve CurveOfGear(int gear)
    {
        if (gear == 0)
        {
            return Curve.Smooth((0, 2), (maxSpeedForGear[0] / 5, 2.5f), (maxSpeedForGear[0], 0));
        }

        // In gear 1 of six at 220, the curve starts near 0.68, peaks near 0.92 at 27.5, is down to
        // 0.05 at about 92 and runs below zero after that.
        var (from, to) = ((float)gear / totalGears, (gear + 1f) / totalGears);
        return Curve.Smooth(
            (0, Scalar.Lerp(1, 0.05f, to)),
            (maxspeed * 0.75f * from, Scalar.Lerp(1, 0.5f, from)),
            (maxspeed * 1.25f * to, 0.05f),
            (maxspeed * 2 * to, -3));
    }

    private void GearBox()
    {
        if (!changingGear && GearToChangeTo() is { } gear)
        {
            StartRoutine(ChangingGear(gear));
        }

        ReversingSound();
    }

    private int? GearToChangeTo()
    {
        bool reversing = direction == Reverse;
        // Reverse needs a nearly full brake and a car that has all but stopped: the velocity is in
        // units a second, so 1 is 3.6 in speed.
        if (IsAutomatic && !reversing && canGoReverseNow && brakeInput > 0.9f && ForwardVelocity < 1)
        {
            return Reverse;
        }

        // In reverse the brake pedal drives the car, so forward gear returns when that pedal is
        // released and the car has nearly stopped rolling back.
        if (IsAutomatic && reversing && brakeInput < 0.1f && ForwardVelocity > -1)
        {
            return 0;
        }

        if (!automaticGear)
        {
            return null;
        }

        bool rollsForwards = FrontLeftWheelCollider.wheelCollider.Rpm > 0 && !(semiAutomaticGear && reversing);
        if (currentGear < totalGears - 1 && speed >= targetSpeedForGear[currentGear] && rollsForwards)
        {
            return currentGear + 1;
        }

        // The factor 0.8 leaves a gap between shifting up and down, so that a steady speed does
        // not make the gears flip. Gear 0 gives way at about 31, but gear 1 drops back only below
        // about 25.
        return currentGear > 0 && speed < targetSpeedForGear[currentGear - 1] * 0.8f && !reversing ? currentGear - 1 : null;
    }

    private IEnumerator<Wait> ChangingGear(int gear)
    {
        // While this is true, GearBox starts no further change and _gasInput is 0.
        changingGear = true;
        if (Settings.useTelemetry)
        {
            Log.Info("Shifted to: " + gear);
        }

        PlayOneOf(gearShiftingClips, "Gear Shifting AudioSource", Settings.maxGearShiftingSoundVolume, null);

        // Burning nitro sets the delay to 0, and the change then waits only for the end of the
        // frame. The old gear and direction hold until the wait is over.
        yield return gearShiftingDelay > 0 ? Wait.Seconds(gearShiftingDelay) : Wait.EndOfFrame;

        (currentGear, direction) = gear == Reverse ? (0, Reverse) : (gear, 1);
        changingGear = false;
    }
}

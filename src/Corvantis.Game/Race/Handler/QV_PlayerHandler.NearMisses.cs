/*
 * Casts rays from the car at each physics step to turn nearby traffic into score, nitro and sound.
 * WatchSide remembers per side whether a car is in the ray, and calls AddNearMiss once the ray
 * clears at sufficient speed; that raises the combo, adds points and may fill the tank through
 * GainNitro. The combo and its timer are shared with the collision code, which zeroes the combo,
 * and with RunClocks, which ends it after 2.5 seconds without a near miss. Remote cars are
 * skipped.
 */
using Side = Corvantis.Game.Race.QV_DynamicScoreDisplayer.Side;

namespace Corvantis.Game.Race;

// Rays that feel for traffic: near misses with their combos and nitro, the horn, and the rush of a passed car.
public sealed partial class QV_PlayerHandler
{
    private const float RayHeight = 1.2f;
    private const float HornDistance = 40;
    private const float AudiblePassingSpeed = 17;

    public float nearMissRayDistance = 2.4f;
    public float windRayDistance = 10;
    public int nearMisses;
    public int combo;
    public int maxCombo;
    public float comboTime;

    /// <summary>Whether the nitro tank has been reported full.</summary>
    public bool nosTope = true;

    /// <summary>
    /// Only null or not matters: cars that follow each other with no gap in the ray make one near
    /// miss.
    /// </summary>
    private string? currentTrafficCarNameLeft;
    private string? currentTrafficCarNameRight;

    public delegate void NearMissListener(QV_PlayerHandler player, int combos, int score, Side side);

    /// <summary>
    /// Raised for computers' cars too, so a listener that wants the player's must compare the car
    /// it is given.
    /// </summary>
    public static event NearMissListener OnNearMiss
    {
        add => Listeners.NearMiss += value;
        remove => Listeners.NearMiss -= value;
    }

    /// <summary>Raised when the nitro tank becomes full.</summary>
    public event Action<ZWK_CarControllerV3>? NoSATope;

    /// <summary>Raised when a near miss adds nitro.</summary>
    public event Action<ZWK_CarControllerV3>? GetingNoS;

    public float nosIncrement => GamePlaySettings.Instance.nosIncrement;

    private static LayerMask Traffic => QV_VelkorProperties.Instance.trafficCarsLayer;

    public void InvocaNosATope() => NoSATope?.Invoke(carController);

    public void AddNearMiss(Side side)
    {
        // Sliding off the car that was just hit is no feat.
        if (colisionando)
        {
            // A hit forfeits just one near miss; the next one counts again.
            colisionando = false;
            return;
        }

        if (!isAIPlayer && carController.useNOS)
        {
            GainNitro();
        }

        nearMisses++;
        combo++;
        comboTime = 0;
        maxCombo = Math.Max(maxCombo, combo);
        // The first six hundred points of combo growth show the scale: combo 1 is lifted to 100,
        // combo 3 gives 200, combo 9 gives 600, and from combo 30 on it stays at 2000.
        float points = Scalar.Clamp(combo / 1.5f, 1, 20) * 100;
        score += points;
        // The score keeps the fraction that listeners lose: combo 2 adds 133.33 and reports 133.
        Listeners.NearMiss?.Invoke(this, combo, (int)points, side);
    }

    protected override void FixedUpdate()
    {
        if (!IsRacing || IsRemote)
        {
            return;
        }

        var (right, forward) = (Transform.Right, Transform.Forward);
        WatchSide(Side.Left, -right, ref currentTrafficCarNameLeft);
        WatchSide(Side.Right, right, ref currentTrafficCarNameRight);

        var centre = carController.COM.Position;
        if (carController.highBeamHeadLightsOn && Casts.Ray(centre, forward, out var ahead, HornDistance, Traffic, Triggers.Ignore))
        {
            ahead.Collider.Object.GetInParents<QV_TrafficCar>()?.ChangeLines();
        }

        var ear = centre + Vector3.UnitY * 0.5f + forward;
        HearPassing(ear, -right);
        HearPassing(ear, right);
    }

    /// <summary>A near miss counts when the other car leaves the ray.</summary>
    private void WatchSide(Side side, Vector3 direction, ref string? carInRay)
    {
        // The height is fixed in the world, so a bouncing car does not lift the ray off the
        // traffic.
        if (Casts.Ray(Transform.Position with { Y = RayHeight }, direction, out var hit, nearMissRayDistance, Traffic, Triggers.Ignore))
        {
            carInRay = hit.Collider.Name;
            return;
        }

        if (carInRay is not null && speed > minimumSpeedForGainScore)
        {
            AddNearMiss(side);
        }

        carInRay = null;
    }

    private void HearPassing(Vector3 ear, Vector3 direction)
    {
        if (!Casts.Ray(ear, direction, out var hit, windRayDistance, Traffic, Triggers.Ignore)
            || hit.Collider.Object.GetInParents<QV_TrafficCar>() is not { } car)
        {
            return;
        }

        float passingSpeed = rigid.Velocity.Z - car.rigid.Velocity.Z;
        if (passingSpeed > AudiblePassingSpeed)
        {
            var wind = car.windSpeedSoundSource;
            // Restarting a sound that already plays would cut it back to its beginning at every
            // step.
            if (!wind.IsPlaying)
            {
                wind.Play();
            }

            wind.Pitch = passingSpeed / 30;
            // Full at no distance, half at 3 and silent from 6, though the ray reaches further by
            // default.
            wind.Volume = Scalar.Clamp01(1 - hit.Distance / 6);
        }
    }

    private void GainNitro()
    {
        var car = carController;
        if (car.NoS < car.maxNoS)
        {
            Race.NOSSlider.Value = car.NoS += nosIncrement;
            // Cleared before the check below, so the gain that fills the tank reports it once,
            // while near misses with a full tank report nothing.
            nosTope = false;
            GetingNoS?.Invoke(car);
        }

        if (car.NoS >= car.maxNoS)
        {
            // The last increment may overshoot: 95 plus 10 with a maximum of 100 is cut back to
            // 100.
            Race.NOSSlider.Value = car.NoS = car.maxNoS;
            if (!nosTope)
            {
                nosTope = true;
                InvocaNosATope();
            }
        }
    }
}

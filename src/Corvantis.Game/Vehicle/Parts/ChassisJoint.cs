namespace Corvantis.Game.Vehicle;

/// <summary>Hangs a car's body on a damped spring, so that it squats, dives and rolls as the car accelerates.</summary>
public sealed class ChassisJoint : Component
{
    /// <summary>Degrees of pitch (x) and roll (y) for each m/s² along and across the car.</summary>
    public Vector2 Give = new(0.1f, 0.1f);

    /// <summary>The steepest pitch (x) and roll (y), in degrees.</summary>
    public Vector2 Limit = new(2, 3);

    public float Spring = 120;
    public float Damper = 14;

    private RigidBody car = null!;
    private Transform body = null!;
    private Vector3 lastVelocity;
    private Vector2 lean, previousLean, swing;

    public void Connect(RigidBody carrier, Transform carried) => (car, body, lastVelocity) = (carrier, carried, carrier.Velocity);

    protected override void FixedUpdate()
    {
        if (car == null)
        {
            return;
        }

        var acceleration = car.Transform.InverseTransformDirection(car.Velocity - lastVelocity) / Time.FixedDelta;
        lastVelocity = car.Velocity;

        var rest = Vector2.Clamp(new Vector2(-acceleration.Z, acceleration.X) * Give, -Limit, Limit);
        swing += ((rest - lean) * Spring - swing * Damper) * Time.FixedDelta;
        previousLean = lean;
        lean += swing * Time.FixedDelta;
    }

    protected override void Update()
    {
        var shown = Vector2.Lerp(previousLean, lean, Time.FixedFraction);
        body.LocalEulerAngles = new(shown.X, 0, shown.Y);
    }
}

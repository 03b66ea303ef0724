namespace Corvantis.Engine.Physics;

// The wheel's model: one ray a step, then a spring and an implicit tyre in every slice of the step.
public sealed partial class WheelCollider
{
    /// <summary>Slip is measured against at least this speed, or it would blow up at a standstill.</summary>
    private const float SlowestSlipSpeed = 3;

    /// <summary>Radians per second.</summary>
    private float spin;

    private Vector3 arm, forward, sideways, groundVelocity;
    private float forwardInverseMass, sidewaysInverseMass;
    private bool isFresh;

    /// <summary>How far the suspension is let out from the top of its travel, while the wheel is on the ground.</summary>
    public float Extension { get; private set; }

    private float Inertia => Mass * Radius * Radius / 2;

    internal void FindGround(RigidBody vehicle)
    {
        var (origin, up) = (Transform.Position, Transform.Up);
        var heading = Vector3.Transform(Transform.Forward, Quaternion.CreateFromAxisAngle(up, float.DegreesToRadians(SteerAngle)));

        // A car that is put on the road at speed has its wheels turning already.
        if (isFresh)
        {
            (spin, isFresh) = (Vector3.Dot(vehicle.Velocity, heading) / Radius, false);
        }

        contact = null;
        if (!Casts.Ground(origin, -up, SuspensionDistance + Radius, this, vehicle, out var hit))
        {
            return;
        }

        var across = Vector3.Cross(hit.Normal, heading);
        if (across.LengthSquared() < 0.01f)
        {
            return;
        }

        contact = new WheelHit(hit.Collider, hit.Point, hit.Normal, 0, 0, 0);
        Extension = hit.Distance - Radius;
        groundVelocity = hit.Body?.Velocity ?? Vector3.Zero;
        sideways = Vector3.Normalize(across);
        forward = Vector3.Cross(sideways, hit.Normal);
        arm = hit.Point + up * ForceAppPointDistance - vehicle.WorldCenterOfMass;

        // All wheels push at once, so each may count on only its share of the body.
        forwardInverseMass = vehicle.InverseMassAt(arm, forward) * vehicle.Wheels.Count;
        sidewaysInverseMass = vehicle.InverseMassAt(arm, sideways) * vehicle.Wheels.Count;
    }

    internal void Roll(RigidBody vehicle, float slice, ref Vector3 impulse, ref Vector3 angularImpulse)
    {
        spin += (MotorTorque - DampingRate * spin) * slice / Inertia;
        var brake = MathF.Max(0, BrakeTorque) * slice;
        if (contact is not { } ground)
        {
            Brake(brake);
            return;
        }

        var velocity = vehicle.VelocityAt(arm) - groundVelocity;
        var load = Suspend(vehicle, Vector3.Dot(velocity, ground.Normal), slice);
        var (along, across) = (Vector3.Dot(velocity, forward), Vector3.Dot(velocity, sideways));
        var pace = MathF.Max(MathF.Abs(along), SlowestSlipSpeed);

        var side = Grip(SidewaysFriction, -across, pace, load * slice, sidewaysInverseMass);
        var drive = Drive(along, pace, load * slice, brake);

        var push = ground.Normal * (load * slice) + forward * drive + sideways * side;
        impulse += push;
        angularImpulse += Vector3.Cross(arm, push);
        contact = ground with { Force = load, ForwardSlip = (spin * Radius - along) / pace, SidewaysSlip = across / pace };
    }

    private float Suspend(RigidBody vehicle, float risingSpeed, float slice)
    {
        Extension += risingSpeed * slice;
        var weight = vehicle.Mass * -PhysicsSystem.Gravity.Y / vehicle.Wheels.Count;
        return MathF.Max(0, weight + Spring * (SuspensionDistance / 2 - Extension) - Damper * risingSpeed);
    }

    private float Drive(float along, float pace, float loadImpulse, float brake)
    {
        // If the brake can hold the wheel still against the road, it is locked and only the body gives way.
        var locked = Grip(ForwardFriction, -along, pace, loadImpulse, forwardInverseMass);
        if (brake > 0 && MathF.Abs(spin * Inertia - locked * Radius) <= brake)
        {
            spin = 0;
            return locked;
        }

        spin -= MathF.CopySign(brake, spin * Inertia - locked * Radius) / Inertia;
        var drive = Grip(ForwardFriction, spin * Radius - along, pace, loadImpulse, forwardInverseMass + Radius * Radius / Inertia);
        spin -= drive * Radius / Inertia;
        return drive;
    }

    private void Brake(float angularImpulse) => spin -= Math.Clamp(spin, -angularImpulse / Inertia, angularImpulse / Inertia);

    /// <summary>The friction impulse, solved implicitly so that it can never overshoot the slip that it opposes.</summary>
    private static float Grip(in FrictionCurve curve, float slipSpeed, float pace, float loadImpulse, float inverseMass)
    {
        if (MathF.Abs(slipSpeed) < 1e-6f)
        {
            return 0;
        }

        var stiffness = loadImpulse * curve.Evaluate(slipSpeed / pace) / MathF.Abs(slipSpeed);
        return stiffness * slipSpeed / (1 + stiffness * inverseMass);
    }
}

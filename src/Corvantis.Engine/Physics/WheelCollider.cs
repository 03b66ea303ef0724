namespace Corvantis.Engine.Physics;

/// <summary>A sprung wheel under a rigid body. Its object marks the top of the suspension's travel.</summary>
public sealed partial class WheelCollider : Component
{
    private RigidBody? body;
    private WheelHit? contact;

    public float Radius { get; set; } = 0.34f;

    public float Mass { get; set; } = 20;

    /// <summary>The suspension's travel. A car at rest sits halfway along it, whatever it weighs.</summary>
    public float SuspensionDistance { get; set; } = 0.2f;

    public float Spring { get; set; } = 45_000;

    public float Damper { get; set; } = 4_500;

    /// <summary>Rolling resistance: torque for each radian per second.</summary>
    public float DampingRate { get; set; } = 0.05f;

    /// <summary>How far above the ground the tyre's forces act on the body; higher means less roll.</summary>
    public float ForceAppPointDistance { get; set; }

    public FrictionCurve ForwardFriction { get; set; } = new(0.4f, 1, 0.8f, 0.5f);

    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1, 0.5f, 0.75f);

    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    public float Rpm => spin * 60 / MathF.Tau;

    public bool IsGrounded => contact is not null;

    public bool GetGroundHit(out WheelHit hit)
    {
        hit = contact.GetValueOrDefault();
        return IsGrounded;
    }

    /// <summary>Sets into how many slices all the wheels of this vehicle cut a step, below and above a speed.</summary>
    public void ConfigureVehicleSubsteps(float speedThreshold, int stepsBelow, int stepsAbove)
    {
        if (Object.GetInParents<RigidBody>() is { } vehicle)
        {
            vehicle.Substeps = (speedThreshold, Math.Max(1, stepsBelow), Math.Max(1, stepsAbove));
        }
    }

    /// <summary>Keeps the last contact under the wheel when game code moves the vehicle.</summary>
    internal void MoveContact(Vector3 offset) => contact = contact is { } last ? last with { Point = last.Point + offset } : null;

    protected override void OnEnable()
    {
        body = Object.GetInParents<RigidBody>();
        body?.Wheels.Add(this);
        isFresh = true;
    }

    protected override void OnDisable()
    {
        body?.Wheels.Remove(this);
        contact = null;
    }
}

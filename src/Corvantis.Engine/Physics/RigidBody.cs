namespace Corvantis.Engine.Physics;

/// <summary>Lets physics move an object. Game code may still write its transform: the body follows.</summary>
public sealed partial class RigidBody : Component
{
    private const float CenterOfMassTolerance = 0.005f;

    private Vector3 velocity, angularVelocity;
    private Vector3 pendingImpulse, pendingAngularImpulse, pendingSpin;

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            (field, MassIsStale) = (value, true);
        }
    } = 1;

    /// <summary>The share of its velocity that the body loses each second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>How hard it is to slide along; a contact takes the greater of its two bodies' values.</summary>
    public float Friction { get; init; } = 0.3f;

    public bool UseGravity { get; set; } = true;

    /// <summary>Radians per second.</summary>
    public float MaxAngularVelocity { get; set; } = 7;

    /// <summary>A kinematic body stands still unless its transform is moved, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                velocity = angularVelocity = Vector3.Zero;
            }
        }
    }

    public Constraints Constraints { get; set; }

    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = IsKinematic ? Vector3.Zero : value;
    }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = IsKinematic ? Vector3.Zero : value;
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 CenterOfMass
    {
        get;
        set
        {
            // Rounding far from the origin must not rebuild the shapes at every step.
            if (Vector3.Distance(field, value) < CenterOfMassTolerance)
            {
                return;
            }

            field = value;
            foreach (var collider in Colliders)
            {
                collider.WasResized = true;
            }
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => pendingImpulse += AsImpulse(force, mode);

    /// <summary>Adds a force given in the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Rotation.Rotate(force), mode);

    public void AddForceAtPosition(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        PickUpMove();
        var impulse = AsImpulse(force, mode);
        pendingImpulse += impulse;
        pendingAngularImpulse += Vector3.Cross(point - WorldCenterOfMass, impulse);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        var amount = mode is ForceMode.Force or ForceMode.Acceleration ? torque * Time.FixedDelta : torque;
        if (mode is ForceMode.Force or ForceMode.Impulse)
        {
            pendingAngularImpulse += amount;
        }
        else
        {
            pendingSpin += amount;
        }
    }

    /// <summary>Adds a torque given in the body's own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Rotation.Rotate(torque), mode);

    private Vector3 AsImpulse(Vector3 force, ForceMode mode) => mode switch
    {
        ForceMode.Force => force * Time.FixedDelta,
        ForceMode.Acceleration => force * (Mass * Time.FixedDelta),
        ForceMode.Impulse => force,
        _ => force * Mass,
    };
}

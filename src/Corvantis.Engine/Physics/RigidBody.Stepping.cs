using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Corvantis.Engine.Physics;

// What a body does around the contact solver's step: forces and wheels before it, the new pose after it.
public sealed partial class RigidBody
{
    /// <summary>Metres or radians a second that no body of the game comes near.</summary>
    private const float Wildest = 1000;

    private PhysicsSystem physics = null!;
    private Vector3 inverseInertia = Vector3.One;
    private bool wasMoved;

    internal SolverBody? Solved { get; private set; }

    internal List<Collider> Colliders { get; } = [];

    internal List<WheelCollider> Wheels { get; } = [];

    internal bool MassIsStale { get; set; } = true;

    internal Vector3 VelocityBeforeContacts { get; private set; }

    private Vector3 AngularVelocityBeforeContacts { get; set; }

    /// <summary>How many slices of a step the wheels work in, below and above a speed.</summary>
    internal (float Threshold, int Below, int Above) Substeps { get; set; } = (10, 5, 5);

    protected override void OnEnable()
    {
        physics = PhysicsSystem.Current;
        Solved ??= physics.CreateSolverBody(Friction);
        pendingImpulse = pendingAngularImpulse = pendingSpin = Vector3.Zero;
        TakePoseFromTransform();
        physics.Add(this);
    }

    protected override void OnDisable()
    {
        physics.Remove(this);
        Solved!.MotionType = MotionType.Static;
    }

    protected override void OnDestroy()
    {
        if (Solved is not null)
        {
            physics.DestroySolverBody(Solved);
        }

        Solved = null;
    }

    internal void BeforeSolving(float step)
    {
        var solved = Solved!;
        if (MassIsStale)
        {
            MeasureInertia(solved);
        }

        if (wasMoved)
        {
            (solved.Position, solved.Orientation, wasMoved) = (WorldCenterOfMass, rotation, false);
        }

        var motion = IsKinematic ? MotionType.Static : MotionType.Dynamic;
        if (solved.MotionType != motion)
        {
            solved.MotionType = motion;
        }

        if (!IsKinematic)
        {
            Accelerate(step);
            if (solved.AllowedMotion != AllowedMotion)
            {
                solved.AllowedMotion = AllowedMotion;
            }

            (solved.Velocity, solved.AngularVelocity) = (velocity, angularVelocity);
        }

        pendingImpulse = pendingAngularImpulse = pendingSpin = Vector3.Zero;
        (VelocityBeforeContacts, AngularVelocityBeforeContacts) = (velocity, angularVelocity);
    }

    internal void AfterSolving()
    {
        (previousPosition, previousRotation) = (position, rotation);
        if (IsKinematic)
        {
            return;
        }

        var solved = Solved!;
        if (!IsSane(solved.Velocity, solved.AngularVelocity))
        {
            Reject(solved);
            return;
        }

        (velocity, angularVelocity, rotation) = (solved.Velocity, solved.AngularVelocity, solved.Orientation);
        position = (Vector3)solved.Position - rotation.Rotate(CenterOfMass);
        Place(position, rotation);
    }

    private static bool IsSane(Vector3 velocity, Vector3 angularVelocity) =>
        velocity.Length() is < Wildest and >= 0 && angularVelocity.Length() is < Wildest and >= 0;

    /// <summary>
    /// A step that throws a body to such speeds is a fault of the physics, not a crash to be played out: left alone, its
    /// colliders would reach past the world's bounds and stop the game. It is logged as an error, and the body keeps
    /// its pose and the velocities it had before the contacts.
    /// </summary>
    private void Reject(SolverBody solved)
    {
        Log.Error($"Physics: a step threw {Object.Name} to {solved.Velocity.Length():0.###e0} m/s and "
            + $"{solved.AngularVelocity.Length():0.###e0} rad/s at {position}; it stays where it was");
        (velocity, angularVelocity) = (VelocityBeforeContacts, AngularVelocityBeforeContacts);
        (solved.Position, solved.Orientation) = (WorldCenterOfMass, rotation);
        (solved.Velocity, solved.AngularVelocity) = (velocity, angularVelocity);
    }

    /// <summary>The velocity of the point at this offset from the centre of mass.</summary>
    internal Vector3 VelocityAt(Vector3 arm) => velocity + Vector3.Cross(angularVelocity, arm);

    /// <summary>How much velocity a unit impulse gives the point at this offset, along the impulse.</summary>
    internal float InverseMassAt(Vector3 arm, Vector3 direction)
    {
        var lever = Vector3.Cross(arm, direction);
        return 1 / Mass + Vector3.Dot(lever, SpinFrom(lever));
    }

    /// <summary>How much velocity a unit impulse at a point of the world gives it along the impulse, some axes frozen.</summary>
    internal float InverseMassAt(Vector3 point, Vector3 direction, Constraints frozen)
    {
        var along = Unfrozen(direction, frozen, shift: 0);
        var lever = Unfrozen(Vector3.Cross(point - WorldCenterOfMass, direction), frozen, shift: 3);
        return along.LengthSquared() / Mass + Vector3.Dot(lever, Unfrozen(SpinFrom(lever), frozen, shift: 3));
    }

    /// <summary>The part of a world vector along the axes that are free: position's from bit 0, rotation's from bit 3.</summary>
    private static Vector3 Unfrozen(Vector3 vector, Constraints frozen, int shift)
    {
        int axes = (int)frozen >> shift;
        return new((axes & 1) == 0 ? vector.X : 0, (axes & 2) == 0 ? vector.Y : 0, (axes & 4) == 0 ? vector.Z : 0);
    }

    private MotionAxes AllowedMotion => MotionAxes.All & ~(MotionAxes)Constraints;

    private void Accelerate(float step)
    {
        foreach (var wheel in Wheels)
        {
            wheel.FindGround(this);
        }

        var slices = Wheels.Count == 0 ? 1 : velocity.Length() < Substeps.Threshold ? Substeps.Below : Substeps.Above;
        var push = (pendingImpulse / Mass + (UseGravity ? PhysicsSystem.Gravity * step : Vector3.Zero)) / slices;
        var spin = (pendingSpin + SpinFrom(pendingAngularImpulse)) / slices;
        for (var slice = 0; slice < slices; slice++)
        {
            velocity += push;
            angularVelocity += spin;

            // Every wheel sees the same velocities, or the first one would pull the car to its side.
            Vector3 impulse = default, angularImpulse = default;
            foreach (var wheel in Wheels)
            {
                wheel.Roll(this, step / slices, ref impulse, ref angularImpulse);
            }

            velocity += impulse / Mass;
            angularVelocity += SpinFrom(angularImpulse);
        }

        velocity *= MathF.Max(0, 1 - Drag * step);
        angularVelocity *= MathF.Max(0, 1 - AngularDrag * step);
        if (angularVelocity.Length() > MaxAngularVelocity)
        {
            angularVelocity = Vector3.Normalize(angularVelocity) * MaxAngularVelocity;
        }
    }

    private Vector3 SpinFrom(Vector3 angularImpulse) =>
        Vector3.Transform(Vector3.Transform(angularImpulse, Quaternion.Conjugate(rotation)) * inverseInertia, rotation);

    /// <summary>The body turns like an even box the size of its largest solid collider.</summary>
    private void MeasureInertia(SolverBody solved)
    {
        var half = Vector3.Zero;
        foreach (var collider in Colliders)
        {
            if (!collider.IsTrigger && collider.Box.Half.LengthSquared() > half.LengthSquared())
            {
                half = collider.Box.Half;
            }
        }

        var square = half == Vector3.Zero ? new Vector3(0.25f) : half * half;
        var inertia = new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y) * (Mass / 3);
        inverseInertia = Vector3.One / inertia;
        solved.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), Mass);
        (MassIsStale, wasMoved) = (false, true);
    }
}

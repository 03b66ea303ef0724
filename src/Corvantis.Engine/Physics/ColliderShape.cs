/*
 * Keeps one collider's box attached to a body in the solver. Refresh first places the static
 * anchor of a collider without a rigid body, then attaches the shape if it has no owner or was
 * resized. Detach lets the shape be attached anew, while Release also removes the anchor.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Corvantis.Engine.Physics;

/// <summary>A solid collider as the contact solver sees it: part of its rigid body, or of a fixed anchor of its own.</summary>
internal sealed class ColliderShape(Collider collider, Jitter2.World solver) : TransformedShape(new BoxShape(1), JVector.Zero)
{
    /// <summary>
    /// The least half extent, so a flat box still gets a thickness of 0.01.
    /// </summary>
    private static readonly Vector3 Thinnest = new(0.005f);

    private SolverBody? anchor;
    private SolverBody? owner;

    public Collider Collider => collider;

    /// <summary>Brings the solver's picture up to date; call before each step.</summary>
    public void Refresh()
    {
        // Goes first, because Attach relies on the anchor being there.
        if (collider.Body is null)
        {
            MoveAnchor();
        }

        if (owner is null || collider.WasResized)
        {
            Attach();
        }
    }

    public void Detach()
    {
        owner?.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        owner = null;
    }

    public void Release()
    {
        Detach();
        if (anchor is not null)
        {
            solver.Remove(anchor);
        }

        anchor = null;
    }

    private void MoveAnchor()
    {
        if (anchor is null)
        {
            anchor = solver.CreateRigidBody();
            anchor.MotionType = MotionType.Static;
            anchor.Friction = 0;
        }

        ref readonly var box = ref collider.Box;
        // Written only on a change, so scenery at rest leaves its anchor untouched.
        if (box.Center != (Vector3)anchor.Position)
        {
            anchor.Position = box.Center;
        }

        if (box.Rotation != (Quaternion)anchor.Orientation)
        {
            anchor.Orientation = box.Rotation;
        }
    }

    private void Attach()
    {
        Detach();
        ref readonly var box = ref collider.Box;
        var (center, rotation) = (Vector3.Zero, Quaternion.Identity);
        if (collider.Body is { } body)
        {
            // The solver keeps a body's origin at its centre of mass.
            var toBody = Quaternion.Conjugate(body.Transform.Rotation);
            // Relative to the centre of mass: a box 3 above the body's origin, with that centre 1
            // above it, lands at 2.
            center = Vector3.Transform(box.Center - body.Transform.Position, toBody) - body.CenterOfMass;
            rotation = toBody * box.Rotation;
            // Adding the shape preserves the solver's mass, so the body is told here that its own
            // is out of date.
            body.MassIsStale = true;
        }

        Translation = center;
        // The base shape is a cube of side 1, hence scaling by the full size, twice the half
        // extents.
        Transformation = JMatrix.CreateFromQuaternion(rotation) * JMatrix.CreateScale(Vector3.Max(box.Half, Thinnest) * 2);
        owner = collider.Body?.Solved ?? anchor!;
        owner.AddShape(this, MassInertiaUpdateMode.Preserve);
        collider.WasResized = false;
    }
}

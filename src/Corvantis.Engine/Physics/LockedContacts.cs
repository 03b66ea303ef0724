using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Corvantis.Engine.Physics;

/// <summary>Drops the contacts that only a body's frozen axes could answer.</summary>
/// <remarks>
/// A car held level after a hit still rests on its ground. That contact pushes almost straight along the frozen
/// height, so the few free axes left to it would have to take an impulse thousands of times too large, and a sunk
/// car would be shot away at millions of metres a second. The freeze already holds the body on that axis.
/// </remarks>
internal sealed class LockedContacts : INarrowPhaseFilter
{
    /// <summary>The share of its usual give below which a contact is left to the frozen axes.</summary>
    internal const float LeastGive = 0.05f;

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
        ref JVector normal, ref float penetration)
    {
        var (a, b) = (((ColliderShape)shapeA).Collider.Body, ((ColliderShape)shapeB).Collider.Body);
        var (freeA, fullA) = Give(a, pointA, normal);
        var (freeB, fullB) = Give(b, pointB, normal);
        float full = fullA + fullB;
        return full <= 0 || freeA + freeB >= LeastGive * full;
    }

    private static (float Free, float Full) Give(RigidBody? body, Vector3 point, Vector3 normal) =>
        body is null || body.IsKinematic || !body.Enabled
            ? (0, 0)
            : (body.InverseMassAt(point, normal, body.Constraints), body.InverseMassAt(point, normal, Constraints.None));
}

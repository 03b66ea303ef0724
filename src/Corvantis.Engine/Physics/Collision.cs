namespace Corvantis.Engine.Physics;

/// <summary>A contact as one of its two parties sees it.</summary>
/// <param name="Collider">The other party's collider.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">Points away from the other party.</param>
/// <param name="RelativeVelocity">The other party's velocity minus one's own, from before the impact.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public RigidBody? Body => Collider.Body;

    /// <summary>The object that was hit: the one with the rigid body, or else the collider's.</summary>
    public SceneObject Other => Collider.Body?.Object ?? Collider.Object;
}

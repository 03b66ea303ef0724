namespace Corvantis.Engine.Physics;

/// <summary>Where a ray or a moving box first met a collider.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public RigidBody? Body => Collider.Body;
}

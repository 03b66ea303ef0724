namespace Corvantis.Game.Race;

/// <summary>A cushion along a barrier: it turns a race car that brushes it back onto the road instead of letting it spin.</summary>
public sealed class QV_BarrierCollisionProtector : Component, ITriggerListener
{
    private const float Push = 100;

    public enum CollisionSide { Left, Right }

    /// <summary>The side of the road that the barrier stands on.</summary>
    public CollisionSide collisionSide;

    public void OnTriggerStay(Collider other)
    {
        if (other.Object.Tag != "Player" || other.Object.GetInParents<ZWK_CarControllerV3>() is not { } car)
        {
            return;
        }

        // Across the road, not along the car's own side: a car spun sideways would otherwise be pushed down the road and
        // held at the barrier for good, its sideways speed and its turn taken away at every step.
        var playerRigid = car.rigidbody;
        playerRigid.AddForce(Vector3.UnitX * (collisionSide == CollisionSide.Left ? Push : -Push), ForceMode.Acceleration);
        playerRigid.Velocity = playerRigid.Velocity with { X = 0 };
        playerRigid.AngularVelocity = new(playerRigid.AngularVelocity.X, 0, 0);
    }
}

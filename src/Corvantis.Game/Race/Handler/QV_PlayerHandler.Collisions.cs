namespace Corvantis.Game.Race;

// What a hit costs: the combo, the next near miss and, if it is a hard one, much of the speed.
public sealed partial class QV_PlayerHandler : ICollisionListener
{
    /// <summary>A hard hit on traffic divides the forward speed by the square of this.</summary>
    public float collisionBrake = 1.3f;

    /// <summary>Whether the car has hit anything since its last near miss.</summary>
    public bool colisionando;

    /// <summary>The ids of the traffic cars hit.</summary>
    public readonly HashSet<int> collisions = [];

    public void OnCollisionEnter(in Collision collision)
    {
        if (UIDashboardDisplay == null)
        {
            return;
        }

        if (collision.Other.Get<QV_TrafficCar>() is { } car)
        {
            collisions.Add(car.id);
        }

        combo = 0;
        colisionando = true;
        carController.CollisionParticles(collision.Point);

        bool hard = collision.RelativeVelocity.Length() >= QV_VelkorProperties.Instance._minimumCollisionForGameOver;
        if (hard && Traffic == LayerMask.Of(collision.Other.Layer))
        {
            rigid.Velocity = rigid.Velocity with { Z = rigid.Velocity.Z / (collisionBrake * collisionBrake) };
        }
    }

    public void OnCollisionStay(in Collision collision) => combo = 0;
}

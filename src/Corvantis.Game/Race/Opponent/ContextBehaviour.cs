namespace Corvantis.Game.Race;

/// <summary>One of the computer driver's concerns, which it writes into the steering fan each frame.</summary>
public abstract class ContextBehaviour
{
    public abstract void Update(ContextMaps maps, ZWK_CarControllerV3 controller, RigidBody rb);

    /// <summary>How far a driver looks in a second; even a standing one looks a little way.</summary>
    protected static float SightPerSecond(RigidBody rb) => MathF.Max(rb.Velocity.Length(), 10);

    /// <summary>Casts a box for cars from the tail of a car whose centre of mass is at <paramref name="centre"/>.</summary>
    protected static bool Feel(Vector3 centre, Vector3 direction, float length, LayerMask layers, out CastHit hit) =>
        Casts.Box(centre + new Vector3(0, 0.5f, -2), new(0.6f), direction, Quaternion.Identity, out hit, length, layers, Triggers.Ignore);
}

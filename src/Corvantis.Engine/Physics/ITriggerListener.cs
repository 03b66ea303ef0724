namespace Corvantis.Engine.Physics;

/// <summary>A component that hears, after each physics step, which solid colliders are in its trigger, or the reverse.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Called in every step of an overlap, the first included.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

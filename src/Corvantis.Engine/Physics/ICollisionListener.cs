namespace Corvantis.Engine.Physics;

/// <summary>A component that hears, after each physics step, what its object's rigid body or collider touches.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(in Collision collision) { }

    void OnCollisionStay(in Collision collision) { }

    void OnCollisionExit(in Collision collision) { }
}

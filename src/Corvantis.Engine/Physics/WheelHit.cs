namespace Corvantis.Engine.Physics;

/// <summary>A wheel's contact with the ground in the last physics step.</summary>
/// <param name="Collider">What the wheel stands on.</param>
/// <param name="Point">The contact point, in the world.</param>
/// <param name="Normal">The ground's normal.</param>
/// <param name="Force">The load on the tyre, in newtons.</param>
/// <param name="ForwardSlip">Positive while the wheel spins faster than it rolls, negative under braking.</param>
/// <param name="SidewaysSlip">Positive while the tyre slides to its right.</param>
public readonly record struct WheelHit(
    Collider Collider, Vector3 Point, Vector3 Normal, float Force, float ForwardSlip, float SidewaysSlip);

namespace Corvantis.Engine.Physics;

/// <summary>Names what a collider is made of, so that a wheel can tell one ground from another.</summary>
public sealed record PhysicsMaterial(string Name);

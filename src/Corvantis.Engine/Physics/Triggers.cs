namespace Corvantis.Engine.Physics;

/// <summary>Whether a cast or an overlap test sees trigger colliders.</summary>
public enum Triggers
{
    Include,
    Ignore,
}

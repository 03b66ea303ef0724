namespace Corvantis.Engine.Physics;

/// <summary>What the vector handed to a rigid body means.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting for one step.</summary>
    Force,

    /// <summary>Like a force, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton-seconds.</summary>
    Impulse,

    /// <summary>Like an impulse, whatever the mass.</summary>
    VelocityChange,
}

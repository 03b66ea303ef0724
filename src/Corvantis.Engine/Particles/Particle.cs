namespace Corvantis.Engine.Particles;

/// <summary>One live particle, in its system's space. Setting its remaining lifetime to 0 ends it.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float RemainingLifetime;
    public float StartLifetime;
    public float StartSize;
    public Color StartColor;

    /// <summary>Degrees.</summary>
    public float Rotation;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    /// <summary>Below its system's MaxParticles and its own for life, while its place among the live ones shifts.</summary>
    public int Slot { get; internal set; }

    public readonly float Age => StartLifetime - RemainingLifetime;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => StartLifetime > 0 ? Age / StartLifetime : 1;
}

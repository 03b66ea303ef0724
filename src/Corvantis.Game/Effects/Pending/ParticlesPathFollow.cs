namespace Corvantis.Game.Effects;

/// <summary>Leads particles along a spline.</summary>
public sealed class ParticlesPathFollow : Component
{
    public void BackToOrigin(float amount) { }
}

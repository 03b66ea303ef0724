namespace Corvantis.Game.Effects;

/// <summary>Holds the race camera's effects of speed: its streaks, its full-screen pass and their settings.</summary>
public sealed class EfectosVelocidad : Component
{
    public ParticleSystem? particulas;
    public PostProceso_Brelvo? pp;

    protected override void Start() => particulas = Object.GetInChildren<ParticleSystem>();
}

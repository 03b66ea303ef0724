namespace Corvantis.Game.Effects;

/// <summary>Celebrates a purchase with confetti and a sound.</summary>
public sealed class ConfetiCompra : Component
{
    public ParticleSystem particulas = null!;
    public AudioSource sonido = null!;

    public void ActivaParticulas()
    {
        particulas.Play();
        sonido.Play();
    }
}

/*
 * Builds the showroom's confetti object: a one-shot particle burst, a sound source, and the
 * ConfetiCompra component that holds references to both. Enabling the object does not start the
 * particles. Build makes a new set on each call and returns the component, not the object it sits
 * on, while the flake picture is shared.
 */
namespace Corvantis.Content.Showroom;

/// <summary>Confetti that bursts over the showroom car, with the purchase jingle, when something is bought in the garage.</summary>
public static class PurchaseConfetti
{
    /// <summary>
    /// Taking the larger distance from the middle gives a rectangle. Alpha reaches zero at 0.5
    /// sideways, but at 0.5 / 1.6 = 0.31 up and down.
    /// </summary>
    private static readonly Texture Flake = Texture.Computed(16, 16, uv =>
        Color.White.WithAlpha(Scalar.SmoothStep(0.5f, 0.38f, MathF.Max(MathF.Abs(uv.X - 0.5f), MathF.Abs(uv.Y - 0.5f) * 1.6f))));

    public static ConfetiCompra Build()
    {
        // With Rate at zero the burst is the only source of flakes, so MaxParticles has to stay at
        // or above 140.
        var particles = new ParticleSystem
        {
            Material = new Material("Particle") { Name = "Confetti", MainTexture = Flake, Blend = Blend.Alpha, DoubleSided = true },
            MaxParticles = 160,
            Loop = false,
            Duration = 0.15f,
            Burst = 140,
            Rate = 0,
            PlayOnEnable = false,
            Lifetime = (1.4f, 2.2f),
            Speed = (4, 8),
            Size = (0.08f, 0.16f),
            ConeAngle = 40,
            Rotation = (0, 360),
            Spin = (-360, 360),
            BirthBox = new(1.2f, 0.1f, 1.2f),
            Acceleration = new(0, -6, 0),
            ColorOverLife = new((0, Color.White), (0.8f, Color.White), (1, Color.White.WithAlpha(0))),
            Palette = [Theme.Ember, Theme.Flare, Theme.Ice, Theme.Gold, Theme.Cash, Color.White],
        };
        var sound = new AudioSource { Clip = UiSounds.Purchase };
        var confetti = new ConfetiCompra { particulas = particles, sonido = sound };
        var root = new SceneObject("Purchase Confetti") { particles, sound, confetti };
        root.Transform.LocalPosition = new(0, 1.2f, 0);
        // Tips the emitter on its back so that the cone opens upwards.
        root.Transform.LocalRotation = Quaternion.Euler(-90, 0, 0);
        return confetti;
    }
}

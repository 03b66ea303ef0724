/*
 * Runs one particle system through emission, its cap and its end: 32 a second for 1 s gives 32, a
 * burst of 100 stops at 40, and after Stop it plays on until the rest expire.
 */
namespace Corvantis.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void A_system_keeps_its_rate_and_limit_and_plays_until_the_last_particle_dies()
    {
        using var world = new World();
        var system = world.Spawn(new ParticleSystem { Rate = 32, Lifetime = 2, MaxParticles = 40 });

        world.Play(1);
        Assert.Equal(32, system.Count);
        system.Emit(100);
        Assert.Equal(40, system.Count);

        system.Stop();
        system.Particles[0].RemainingLifetime = 0;
        world.Play();
        Assert.Equal((39, true), (system.Count, system.IsPlaying));
        world.Play(2);
        Assert.False(system.IsPlaying);
    }
}

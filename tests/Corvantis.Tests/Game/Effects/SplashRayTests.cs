/*
 * Tests the light ray in its two modes. On the splash its progress is the load fraction less one,
 * which drives the glow's material and, through a curve, the ray's local position; elsewhere it
 * moves by time to posFinal. The helper Ray builds the bar with its glow, sparks and ray, and each
 * test plays the world and reads all of them.
 */
namespace Corvantis.Tests;

public sealed class SplashRayTests
{
    /// <summary>
    /// On the splash the ray follows the load fraction from 1 to 2, through a curve that keeps it on its track; its sparks
    /// fly only while it travels, from the frame after it set off.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0.5f, true)]
    [InlineData(0.8f, -0.2f, false)]
    [InlineData(2.2f, 1.2f, false)]
    public void On_the_splash_the_ray_stands_where_the_load_fraction_puts_it(float fraction, float progress, bool sparks)
    {
        using var world = new World();
        var (ray, glow, system) = Ray(splash: true);
        world.Play();
        ray.fracCarga = fraction;
        world.Play();
        world.Play();

        // The material receives the raw progress, even outside 0 to 1, while the position is held
        // to the ends of the curve: −0.2 stands at 0 and 1.2 at 100.
        Assert.Equal(progress, glow.Materials[0].GetFloat("_PosRayo"), 3);
        Assert.Equal(Math.Clamp(progress, 0, 1) * 100, ray.Transform.LocalPosition.X, 2);
        Assert.Equal(sparks, system.IsEmitting);
    }

    [Fact]
    public void Elsewhere_the_ray_waits_two_seconds_then_crosses_to_its_end_in_one()
    {
        using var world = new World();
        var (ray, _, system) = Ray(splash: false);
        world.Play(1.875f);
        Assert.Equal(0, ray.Transform.Position.X, 2);
        Assert.False(system.IsEmitting);

        // This makes 2.5 seconds in all, half a second into the crossing, so the ray is halfway to
        // 40.
        world.Play(0.625f);
        Assert.Equal(20, ray.Transform.Position.X, 2);
        Assert.True(system.IsEmitting);

        // At 4.5 seconds the crossing is long over; the ray must rest at its end and not
        // overshoot.
        world.Play(2);
        Assert.Equal(40, ray.Transform.Position.X, 2);
    }

    private static (MovimientoRayoSplash Ray, MeshRenderer Glow, ParticleSystem Sparks) Ray(bool splash)
    {
        var glow = new MeshRenderer(Mesh.Cube, new Material("LightRay"));
        var ray = new MovimientoRayoSplash { splash = splash, malla = glow, curva = Curve.Linear((0, 0), (1, 100)), posFinal = new(40, 0, 0) };
        // The sparks do not start by themselves, so any emission comes from the ray.
        var system = new ParticleSystem { PlayOnEnable = false };
        new SceneObject("Bar") { new SceneObject("Glow") { glow }, new SceneObject("Ray") { system, ray } }.Spawn();
        return (ray, glow, system);
    }
}

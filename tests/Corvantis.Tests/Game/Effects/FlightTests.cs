/*
 * Tests the two components that steer particles: one lays them along splines by age, the other
 * throws them at a target on a parabola or a curve. Each test builds a small world and a system
 * with no rate and no speed of its own, so that every particle comes from Emit and nearly all
 * movement from the component under test. The world is played once before emitting, then stepped
 * while the particles' positions and velocities are read. Straight supplies splines on which the
 * expected place is simple to work out.
 */
namespace Corvantis.Tests;

public sealed class FlightTests
{
    [Theory]
    [InlineData(0.0f, 0.0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.9f, 0.9f)]
    public void Particles_ride_their_own_spline_at_the_share_of_life_they_have_lived(float age, float along)
    {
        using var world = new World();
        var system = world.Spawn(new ParticleSystem { Rate = 0, MaxParticles = 8, Lifetime = 2, Speed = 0, WorldSpace = true });
        BezierSpline[] splines = [.. new[] { -4f, 0, 4 }.Select(x => Straight(system.Object, x))];
        system.Object.Add(new ParticlesPathFollow { splines = splines, lerpPosition = ParticlesPathFollow.LerpPosition.no });
        world.Play();
        system.Emit(7);
        // Taken by reference, so the lifetime is changed in the system itself and not in a copy.
        foreach (ref var particle in system.Particles)
        {
            // At age 0.9 of a two-second life, 0.2 seconds remain, and the particle belongs at
            // depth 9 of 10.
            particle.RemainingLifetime = 2 * (1 - age);
        }

        // A step of no length places the particles without aging them, so the shares stay exact.
        world.Step(0);
        var placed = system.Particles.ToArray();

        // Seven particles on three splines: the first, fourth and seventh share the first one.
        Assert.Equal([-4f, 0, 4, -4, 0, 4, -4], placed.Select(particle => MathF.Round(particle.Position.X, 3)));
        Assert.All(placed, particle => Assert.Equal(10 * along, particle.Position.Z, 2));
    }

    [Fact]
    public void A_particle_keeps_its_spline_when_an_older_one_dies_before_it()
    {
        using var world = new World();
        var system = world.Spawn(new ParticleSystem { Rate = 0, MaxParticles = 8, Lifetime = 4, Speed = 0, WorldSpace = true });
        BezierSpline[] splines = [.. new[] { -4f, 0, 4 }.Select(x => Straight(system.Object, x))];
        system.Object.Add(new ParticlesPathFollow { splines = splines, lerpPosition = ParticlesPathFollow.LerpPosition.no });
        world.Play();
        system.Emit(3);
        // The oldest dies within the half second played next, and the other two move up in the
        // live list.
        system.Particles[0].RemainingLifetime = 0.1f;
        world.Play(0.5f);

        // Going by their places in the live list, the two left would now ride the first two splines.
        Assert.Equal([0f, 4], system.Particles.ToArray().Select(particle => MathF.Round(particle.Position.X, 3)).Order());
    }

    [Fact]
    public void A_waiting_particle_is_left_to_the_system_and_a_placed_one_stands_still_without_the_splines_velocity()
    {
        using var world = new World();
        var system = world.Spawn(new ParticleSystem { Rate = 0, MaxParticles = 4, Lifetime = 4, Speed = 0, WorldSpace = true });
        var follow = system.Object.Add(new ParticlesPathFollow { splines = [Straight(system.Object, 3)], lerpPosition = ParticlesPathFollow.LerpPosition.no, tiempoEspera = 1 });
        world.Play();
        system.Emit(1);
        // Rising at 2 units a second for half a second, it should be near 1; the 0.8 checked below
        // leaves room for a frame or so.
        system.Particles[0].Velocity = new(0, 2, 0);
        world.Play(0.5f);

        // Still waiting: it rose as the system moved it, and no spline has it yet.
        Assert.Equal(0, system.Particles[0].Position.X, 3);
        Assert.True(system.Particles[0].Position.Y > 0.8f, $"The waiting particle is at {system.Particles[0].Position}.");

        // One and a half seconds in all, past the wait of one, so the spline has taken over.
        world.Play(1);
        Assert.Equal(3, system.Particles[0].Position.X, 3);
        // The upward velocity is cleared too, or the system would carry the particle off its
        // spline between placements.
        Assert.Equal(Vector3.Zero, system.Particles[0].Velocity);

        follow.setVelocity = true;
        world.Play();
        // The velocity is the spline's own derivative, three times the spacing of its points: 3 ×
        // 10/3 = 10. It is not divided by the particle's four seconds of life.
        Assert.Equal(10, system.Particles[0].Velocity.Z, 2);
    }

    [Fact]
    public void Shifting_the_world_back_leaves_the_live_particles_to_the_system()
    {
        using var world = new World();
        var system = world.Spawn(new ParticleSystem { Rate = 0, MaxParticles = 4, Lifetime = 4, Speed = 0, WorldSpace = true });
        var follow = system.Object.Add(new ParticlesPathFollow { splines = [Straight(system.Object, 3)], lerpPosition = ParticlesPathFollow.LerpPosition.no });
        world.Play();
        system.Emit(1);
        world.Play(1);
        var before = system.Particles[0].Position;

        follow.BackToOrigin(100);

        Assert.Equal(before, system.Particles[0].Position);
        world.Play();
        // Ten units in four seconds are 2.5 a second, so one frame moves it far less than 1; a
        // shift by 100 would show at once.
        Assert.InRange(system.Particles[0].Position.Z, before.Z, before.Z + 1);
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(45f)]
    [InlineData(60f)]
    public void A_particle_thrown_on_a_parabola_lands_on_the_target_as_its_life_ends(float angle)
    {
        using var world = new World();
        var target = new SceneObject("Target") { At = new(12, 0, 3) }.Spawn();
        var system = world.Spawn(new ParticleSystem { Rate = 0, MaxParticles = 4, Lifetime = 16, Speed = 0, WorldSpace = true });
        system.Object.Add(new MoverParticulasHacia { Objetivo = target.Transform, angulo = angle, tiempoEspera = 1 });
        world.Play();
        system.Emit(1);
        float highest = 0;
        // Stops a frame and a half before the end, because a dead particle leaves the list and
        // could no longer be read.
        while (system.Particles[0].RemainingLifetime > EmptyWorld.Frame * 1.5f)
        {
            world.Play();
            highest = MathF.Max(highest, system.Particles[0].Position.Y);
        }

        // One frame short of its end, the particle is within a frame's travel of the target.
        Assert.True(Vector3.Distance(new(12, 0, 3), system.Particles[0].Position) < 0.15f, $"It came down at {system.Particles[0].Position}.");
        // A flat flight could reach the target as well, so the arc is checked by its height.
        Assert.True(highest > 1, $"The flight rose only to {highest}.");
    }

    /// <summary>A target at another depth is reached as surely as one in the flight's plane.</summary>
    [Theory]
    [InlineData(0f, 0.1f, 0f)]
    [InlineData(0.002f, 0.1f, 0f)]
    [InlineData(0.002f, 0.3f, 0f)]
    [InlineData(0.002f, 0.1f, 300f)]
    public void A_curved_flight_bends_by_its_curvature_and_ends_at_its_share_of_the_distance_from_the_target(float curvature, float share, float depth)
    {
        using var world = new World();
        // Flights like these cross a canvas, so their lengths are in pixels.
        var target = new SceneObject("Target") { At = new(800, 0, depth) }.Spawn();
        // The depth counts toward the distance: 800 across and 300 deep make about 854, and a
        // share of 0.1 ends the flight about 85 from the target.
        float length = target.Transform.Position.Length();
        var system = world.Spawn(new ParticleSystem { Rate = 0, MaxParticles = 4, Lifetime = 30, Speed = 0, WorldSpace = true });
        system.Object.Add(new MoverParticulasHacia { Objetivo = target.Transform, parabolaXY = false, altura = curvature, proporcionVida = share });
        world.Play();
        system.Emit(1);
        var (last, bulge, frames) = (Vector3.Zero, 0f, 0);
        // The frame limit ends the loop if the particle neither arrives nor dies.
        while (system.Particles.Length > 0 && frames++ < 2000)
        {
            // Read before the step, as the step may be the one that removes the particle.
            last = system.Particles[0].Position;
            bulge = MathF.Max(bulge, MathF.Abs(last.Y));
            world.Play();
        }

        // It dies of nearness before its thirty seconds are out, as soon as it has come within its share.
        Assert.True(frames < 30 * 32, "The particle never came near its target.");
        // The flight ends at the first frame inside its share, so the last position seen may lie a
        // little to either side of that limit.
        Assert.InRange(Vector3.Distance(last, target.Transform.Position), length * share - 10, length * share + 5);
        // A curved flight must swing more than 20 pixels aside, and one with no curvature must
        // not.
        Assert.Equal(curvature != 0, bulge > 20);
    }

    [Fact]
    public void Each_enabling_of_a_curved_flight_turns_its_bulge_toward_the_target_side_again()
    {
        using var world = new World();
        var target = new SceneObject("Target") { At = new(10, 0, 0) }.Spawn();
        var system = world.Spawn(new ParticleSystem { Rate = 0, MaxParticles = 4, Lifetime = 3, Speed = 0 });
        var flight = system.Object.Add(new MoverParticulasHacia { Objetivo = target.Transform, parabolaXY = false, altura = 0.2f });
        world.Play();
        // The first enabling has already turned the sign of the 0.2 given above.
        Assert.Equal(-0.2f, flight.altura);

        flight.Enabled = false;
        flight.Enabled = true;
        // The sign is turned in the field itself, so a second enabling undoes the first. Code that
        // switches the component off and on changes the side of the bulge.
        Assert.Equal(0.2f, flight.altura);
    }

    /// <summary>
    /// Evenly spaced control points make the curve run at a steady pace, so at share t it is at
    /// depth 10t: halfway is 5. The spline sits on a child object of the owner.
    /// </summary>
    private static BezierSpline Straight(SceneObject owner, float x) =>
        owner.Add(new SceneObject("Path") { new BezierSpline(new(x, 0, 0), new(x, 0, 10 / 3f), new(x, 0, 20 / 3f), new(x, 0, 10)) })
            .Require<BezierSpline>();
}

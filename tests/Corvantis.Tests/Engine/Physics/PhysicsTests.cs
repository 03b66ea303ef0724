/*
 * Checks the physics by letting boxes the size of a car move, meet and be cast against. Crate
 * makes a moving body without gravity, Scenery a collider without a body, and Run steps the world
 * in frames of 1/60 s. An Ear added to an object notes the collision and trigger events in the
 * order they arrive, so a test can compare the whole sequence. The expected speeds rest on a
 * physics step of 0.02 s, which is longer than a frame.
 */
namespace Corvantis.Tests;

public sealed class PhysicsTests : IDisposable
{
    private static readonly Vector3 CarSize = new(1.8f, 1.2f, 4.4f);

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// For 100 on a mass of 10 over 0.02 s: Force gives 100 / 10 * 0.02 = 0.2, Acceleration leaves
    /// out the mass, Impulse leaves out the time, and VelocityChange leaves out both.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.2f)]
    [InlineData(ForceMode.Acceleration, 2)]
    [InlineData(ForceMode.Impulse, 10)]
    [InlineData(ForceMode.VelocityChange, 100)]
    public void A_force_acts_in_the_very_next_step_except_along_a_frozen_axis(ForceMode mode, float gained)
    {
        var body = Crate(Vector3.Zero, Vector3.Zero);
        (body.Mass, body.UseGravity, body.Constraints) = (10, true, Constraints.FreezePositionY);
        body.AddForce(new(100, 100, 0), mode);
        // Just over 0.02 s, so that exactly one physics step runs.
        world.Step(0.021f);
        Assert.Equal(0, Vector3.Distance(new(gained, 0, 0), body.Velocity), 0.001f);
    }

    [Fact]
    public void Bodies_meeting_head_on_at_350_never_pass_through_and_report_their_speed_before_the_impact()
    {
        // The pair closes at 127 m/s, or 2.54 m a step. Moving the start by 0.13 m up to 2.47 m
        // tries nearly every phase at which a step can meet the impact.
        for (int gap = 0; gap < 20; gap++)
        {
            var a = Crate(Vector3.Zero, new(0, 0, 97));
            var b = Crate(new(0.5f, 0, 20 + gap * 0.13f), new(0, 0, -30));
            var ear = a.Object.Add(new Ear());
            Run(0.4f);

            Assert.True(a.Position.Z < b.Position.Z);
            Assert.Same(b.Object, ear.First?.Other);
            // Seen from a, b moves at -30 - 97 = -127. A speed read after the impact was resolved
            // would be smaller.
            Assert.Equal(-127, ear.First!.Value.RelativeVelocity.Z, 0.01f);
            Assert.Equal(-1, ear.First.Value.Normal.Z, 0.05f);
            // Both go at once, so that the next pair does not run into them.
            a.Object.DestroyNow();
            b.Object.DestroyNow();
        }
    }

    /// <summary>
    /// NaN needs its own case because each ordering comparison with it is false, so a plain test
    /// against a limit would let it through.
    /// </summary>
    [Theory]
    [InlineData(2e6f)]
    [InlineData(float.NaN)]
    public void A_body_at_an_absurd_speed_is_an_error_and_stays_where_it_was(float speed)
    {
        var log = new List<LogEntry>();
        using var logged = new World(new() { LogSink = log.Add }).MakeCurrent();
        var body = Crate(new(3, 0, 5), new(0, 0, speed));
        logged.Step(0.02f);
        logged.Step(0.02f);

        Assert.Contains(log, entry => entry.Level == LogLevel.Error && entry.Message.Contains("m/s"));
        Assert.Equal(new Vector3(3, 0, 5), body.Position);
    }

    /// <summary>
    /// The boxes are 1.8 m wide, so an offset of 1.85 leaves 0.05 m. Body a drifts sideways by
    /// about 0.01 m before they are past each other, so they never touch. The second case is head
    /// on, and only the ignored layers keep them apart.
    /// </summary>
    [Theory]
    [InlineData(1.85f, false)]
    [InlineData(0, true)]
    public void A_close_pass_or_an_ignored_layer_is_no_collision(float offset, bool ignored)
    {
        var a = Crate(Vector3.Zero, new(0.1f, 0, 97));
        var b = Crate(new(offset, 0, 10), new(0, 0, -30));
        var ear = a.Object.Add(new Ear());
        b.Object.Layer = 8;
        if (ignored)
        {
            PhysicsSystem.Current.IgnoreLayers(0, 8);
        }

        Run(0.4f);

        Assert.Empty(ear.Heard);
        Assert.Equal(97, a.Velocity.Z);
    }

    [Fact]
    public void Triggers_and_collisions_enter_stay_and_exit_once_each()
    {
        var gate = new SceneObject { At = new(0, 0, 5) };
        gate.Add(new BoxCollider { IsTrigger = true });
        var gateEar = gate.Spawn().Add(new Ear());
        Scenery(new(0, 0, 20), new(10, 10, 1));
        var body = Crate(Vector3.Zero, new(0, 0, 10));
        var ear = body.Object.Add(new Ear());
        Run(2);
        // This jump goes back across the gate at z = 5, yet the gate hears nothing new: a body
        // that is placed does not sweep through what lies between.
        body.Transform.Position = new(0, 0, -50);
        Run(0.1f);

        Assert.Equal(["in", "within", "out"], gateEar.Heard);
        Assert.Equal(["in", "within", "out", "hit", "touching", "parted"], ear.Heard);
    }

    [Fact]
    public void A_body_moves_evenly_from_frame_to_frame_even_across_a_shift_of_the_world()
    {
        // At 60 m/s a frame is 1 m but a physics step is 1.2 m, so the raw position would move by
        // 0 or 1.2. The transform has to be smoothed between steps.
        var body = Crate(new(0, 0, 1000), new(0, 0, 60));
        Run(0.1f);
        for (int frame = 0; frame < 30; frame++)
        {
            if (frame == 11)
            {
                // Moved before the position is read, so the frame must still measure 1 m, with no
                // trace of the 900 in the smoothing.
                body.Transform.Position -= new Vector3(0, 0, 900);
            }

            float before = body.Transform.Position.Z;
            world.Step(1 / 60f);
            Assert.Equal(1, body.Transform.Position.Z - before, 0.002f);
        }
    }

    [Fact]
    public void Casts_find_the_nearest_collider_that_their_filter_allows()
    {
        Scenery(Vector3.Zero, new(2));
        var diamond = Scenery(new(0, 0, 20), new(2));
        diamond.Transform.EulerAngles = new(0, 45, 0);
        var wall = Scenery(new(0, 0, 30), new(10, 10, 2));
        wall.Object.Layer = 9;
        var gate = new SceneObject { At = new(0, 0, 10) }.Spawn().Add(new BoxCollider { IsTrigger = true });

        Assert.True(Casts.Ray(Vector3.Zero, Vector3.UnitZ, out var hit));
        // The ray starts inside the box at the origin, which is not reported; the gate is the
        // nearest collider ahead.
        Assert.Same(gate, hit.Collider);
        Assert.True(Casts.Ray(Vector3.Zero, Vector3.UnitZ, out hit, 50, LayerMask.Of(9)));
        Assert.Equal(new CastHit(wall, new(0, 0, 29), -Vector3.UnitZ, 29), hit);
        // Turned by 45 degrees, the box at z = 20 has its near corner at 20 - √2, about 18.59,
        // just beyond the 18 m of this ray.
        Assert.False(Casts.Ray(Vector3.Zero, Vector3.UnitZ, out _, 18, triggers: Triggers.Ignore));
        Assert.True(Casts.Box(Vector3.Zero, new(0.5f), Vector3.UnitZ, Quaternion.Identity, out hit, triggers: Triggers.Ignore));
        // The cast box reaches 0.5 m ahead of its centre, so it travels 0.5 m less than the
        // distance to the corner.
        Assert.Equal(19.5f - MathF.Sqrt(2), hit.Distance, 0.001f);
        Assert.True(Casts.CheckBox(new(1.8f, 0, 20), new(0.5f), Quaternion.Identity));
        // The nearest corner of this box, 0.9 m out on both axes, is within the diamond's bounding
        // box but outside the diamond, as 0.9 + 0.9 is more than √2.
        Assert.False(Casts.CheckBox(new(1.4f, 0, 21.4f), new(0.5f), Quaternion.Identity));

        wall.Enabled = false;
        Assert.False(Casts.Ray(Vector3.Zero, Vector3.UnitZ, out _, 50, LayerMask.Of(9)));
    }

    [Fact]
    public void A_wheeled_body_settles_drives_straight_and_stops_without_allocating()
    {
        Scenery(new(0, -0.5f, 0), new(50, 1, 2000));
        var body = Crate(new(0, 1.5f, 0), Vector3.Zero);
        (body.UseGravity, body.CenterOfMass) = (true, new(0, -0.4f, 0));
        Vector3[] corners = [new(-0.8f, -0.4f, 1.4f), new(0.8f, -0.4f, 1.4f), new(-0.8f, -0.4f, -1.4f), new(0.8f, -0.4f, -1.4f)];
        var wheels = corners.Select(at => body.Object.Add(new SceneObject { At = at }).Add(new WheelCollider())).ToList();
        Run(4);
        // The ground's top is at 0 and the wheels are mounted 0.4 m below the body's origin; the
        // other 0.44 m is what the wheels hold between mount and ground.
        Assert.Equal(0.4f + 0.1f + 0.34f, body.Position.Y, 0.01f);

        wheels.ForEach(wheel => wheel.MotorTorque = 500);
        Run(3);
        // Counted only after 3 s of driving, so that what is allocated once at the start does not
        // matter. The counter covers this thread alone.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Run(3);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(body.Velocity.Z, 22, 26);
        Assert.Equal(0, body.Position.X, 0.02f);

        wheels.ForEach(wheel => (wheel.MotorTorque, wheel.BrakeTorque) = (0, 3000));
        Run(8);
        Assert.Equal(0, body.Velocity.Length(), 0.01f);
    }

    private static RigidBody Crate(Vector3 position, Vector3 velocity)
    {
        var crate = new SceneObject { At = position };
        crate.Add(new BoxCollider { Size = CarSize });
        var body = crate.Add(new RigidBody { Mass = 1400, UseGravity = false, Velocity = velocity });
        crate.Spawn();
        return body;
    }

    private static BoxCollider Scenery(Vector3 position, Vector3 size) =>
        new SceneObject { At = position }.Spawn().Add(new BoxCollider { Size = size });

    private void Run(float seconds)
    {
        // Stops once the summed frames reach the time, so rounding in the sum can add one frame.
        for (float passed = 0; passed < seconds; passed += 1 / 60f)
        {
            world.Step(1 / 60f);
        }
    }

    /// <summary>Notes the events that it hears, repeats left out.</summary>
    private sealed class Ear : Component, ICollisionListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public Collision? First { get; private set; }

        public void OnCollisionEnter(in Collision collision)
        {
            // Keeps the first impact, so that a later bounce does not overwrite the speed that the
            // tests read.
            First ??= collision;
            Heard.Add("hit");
        }

        public void OnCollisionStay(in Collision collision) => NoteOnce("touching");

        public void OnCollisionExit(in Collision collision) => Heard.Add("parted");

        public void OnTriggerEnter(Collider other) => Heard.Add("in");

        public void OnTriggerStay(Collider other) => NoteOnce("within");

        public void OnTriggerExit(Collider other) => Heard.Add("out");

        private void NoteOnce(string happening)
        {
            // Looks only at the last entry, so a repeat is noted again if another event came
            // between. The list must not be empty: a stay has to follow an enter, or the index
            // throws.
            if (Heard[^1] != happening)
            {
                Heard.Add(happening);
            }
        }
    }
}

/*
 * Drives a simulated car into a crash and a skid, and checks what each leaves in the meshes, the
 * sparks and the sound. Two tests take a cruising car from TestCar and advance it in frames of
 * 0.02 s, while the third feeds ZWK_Skidmarks by hand in a bare World. State to be compared later
 * is captured before the steps that change it.
 */
namespace Corvantis.Tests;

public class CrashAndSkidTests
{
    [Fact]
    public void A_hit_by_traffic_steadies_the_car_for_three_steps_sparks_and_dents_only_its_own_nose()
    {
        using var test = new TestCar().Cruising(150);
        var (car, shared) = (test.Car, test.Body.Mesh!);
        // The spread copies the vertices, so a dent written into the shared mesh itself would show
        // in the later comparison.
        Vertex[] pristine = [.. shared.Data.Vertices];
        var traffic = new SceneObject { At = car.Transform.Position + new Vector3(0, 0.3f, 8), Layer = 8 };
        traffic.Add(new BoxCollider { Size = new(1.8f, 1.4f, 4) });
        traffic.Add(new RigidBody { Mass = 1000, UseGravity = false });
        traffic.Spawn();

        int lockedSteps = 0;
        for (int step = 0; step < 15; step++)
        {
            // Read before the step, so it counts the steps that begin with the body still
            // constrained.
            lockedSteps += car.rigid.Constraints == Constraints.None ? 0 : 1;
            test.Run();
            if (!car.repaired)
            {
                // Traffic goes as soon as the car counts as damaged, so that no further hit can
                // prolong the lock or deepen the dent.
                traffic.Active = false;
            }
        }

        Assert.Equal(3, lockedSteps);
        Assert.Contains(car.Object.FindDeep("All Contact Particles")!.GetAllInChildren<ParticleSystem>(), sparks => sparks.Count > 0);
        Assert.Equal(pristine, shared.Data.Vertices);
        Assert.InRange(DeepestDent(nose: true), 0.03f, car.maximumDamage + 0.001f);
        Assert.Equal(0, DeepestDent(nose: false));

        car.repairNow = true;
        test.Run(3);
        Assert.True(car.repaired);
        Assert.Equal(0, DeepestDent(nose: true), 0.002f);

        float DeepestDent(bool nose) => pristine.Zip(test.Body.Mesh!.Data.Vertices)
            .Where(pair => pair.First.Position.Z > 0 == nose).Max(pair => Vector3.Distance(pair.First.Position, pair.Second.Position));
    }

    [Fact]
    public void Hard_braking_leaves_marks_and_a_shift_of_the_world_mid_skid_draws_no_streak_across_it()
    {
        using var test = new TestCar().Cruising(180);
        var marks = test.World.FindFirst<ZWK_Skidmarks>()!;
        var renderer = marks.Object.Require<MeshRenderer>();
        marks.Init();
        test.Run(0.5f);
        Assert.Null(renderer.Mesh);

        (test.Car.gasInput, test.Car.brakeInput) = (0, 1);
        test.Run(0.8f);
        Assert.NotNull(renderer.Mesh);
        Assert.True(test.Car.Object.FindDeep("Skid Sound AudioSource")!.Require<AudioSource>().IsPlaying);

        test.Car.Transform.Position -= new Vector3(0, 0, 500);
        marks.BackToOrigin(500);
        // At no more than 50 m/s, 0.1 s leaves about 5 m of marks; a streak joined across the
        // shift would be some 500 m long.
        test.Run(0.1f);
        Assert.InRange(renderer.Mesh!.Bounds.Size.Z, 1, 10);
    }

    [Fact]
    public void The_newest_skid_marks_overwrite_the_oldest()
    {
        using var world = new World();
        var (marks, renderer) = (new ZWK_Skidmarks { maxMarks = 8 }, new MeshRenderer());
        new SceneObject { marks, renderer }.Spawn();
        // Each call returns the index the next mark joins to, and -1 starts the trail. With 20
        // marks in 8 places, the oldest left is at z = 20 - 8 = 12.
        Enumerable.Range(0, 20).Aggregate(-1, (last, z) => marks.AddSkidMark(new(0, 0, z), Vector3.Up, 1, last));
        world.Step(0.02f);
        Assert.Equal((12, 19), (renderer.Mesh!.Bounds.Min.Z, renderer.Mesh.Bounds.Max.Z));
    }
}

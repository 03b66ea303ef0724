/*
 * Checks when projectors share a ground patch and where its corners land. Lamp spawns a projector
 * that points straight down, MeshFor gives its patch, and Placement carries the patch's vertices
 * into the world. One patch can therefore serve lamps in different places, until one of them turns
 * and needs a shape of its own.
 */
namespace Corvantis.Tests.Engine.Graphics;

/// <summary>A projector lays its patch on the ground; lamps that stand alike share one, so that a row of them is one draw call.</summary>
public sealed class ProjectorTests
{
    [Fact]
    public void Lamps_that_point_alike_share_one_patch_that_lies_on_the_ground_below_each()
    {
        using var world = new World();
        world.MakeCurrent();
        var eye = new SceneObject("Eye").Spawn().Add(new Camera());
        var (first, second) = (Lamp(new(-4, 8, 10)), Lamp(new(6, 8, 73)));

        var patch = first.MeshFor(eye);
        Assert.Same(patch, second.MeshFor(eye));
        // Asking again for the first lamp shows that serving the second did not replace the patch.
        Assert.Same(patch, first.MeshFor(eye));

        // Straight down from 8 m with a 90 degree cone, the corners lie 8 m out to either side.
        float spread = 8 - first.GroundHeight;
        foreach (var lamp in new[] { first, second })
        {
            var ground = patch.Data.Vertices.Select(vertex => Vector3.Transform(vertex.Position, lamp.Placement)).ToList();
            var below = lamp.Transform.Position with { Y = lamp.GroundHeight };
            Assert.All(ground, point => Assert.Equal(lamp.GroundHeight, point.Y, 4));
            Assert.Equal(below.X - spread, ground.Min(point => point.X), 3);
            Assert.Equal(below.X + spread, ground.Max(point => point.X), 3);
            Assert.Equal(below.Z - spread, ground.Min(point => point.Z), 3);
            Assert.Equal(below.Z + spread, ground.Max(point => point.Z), 3);
        }
    }

    [Fact]
    public void A_projector_that_turns_bends_a_patch_of_its_own_and_leaves_the_shared_one_be()
    {
        using var world = new World();
        world.MakeCurrent();
        var eye = new SceneObject("Eye").Spawn().Add(new Camera());
        var (still, turning) = (Lamp(new(0, 8, 0)), Lamp(new(0, 8, 40)));
        var shared = still.MeshFor(eye);
        // ToArray takes a copy now; a lazy Select would read the vertices after the turn and
        // compare them with themselves.
        var before = shared.Data.Vertices.Select(vertex => vertex.Position).ToArray();
        Assert.Same(shared, turning.MeshFor(eye));

        turning.Transform.Rotation = Quaternion.Euler(60, 0, 0);
        var own = turning.MeshFor(eye);
        var reached = own.Data.Vertices.Select(vertex => Vector3.Transform(vertex.Position, turning.Placement)).ToList();

        Assert.NotSame(shared, own);
        Assert.Equal(before, shared.Data.Vertices.Select(vertex => vertex.Position));
        // Pitched at 60 degrees, the axis leans 30 degrees from straight down, so the far edge of
        // the 90 degree cone leans 75: over a drop of 8 m that reaches about 30 m ahead, where an
        // upright lamp reaches 8.
        Assert.True(reached.Max(point => point.Z) > 40 + 8, "a lamp tipped forwards throws its light ahead of itself");
        turning.Transform.Rotation = Quaternion.Euler(50, 0, 0);
        // A further turn bends the same mesh again, so a lamp that keeps turning does not make a
        // new one each time.
        Assert.Same(own, turning.MeshFor(eye));
    }

    private static Projector Lamp(Vector3 at)
    {
        var lamp = new SceneObject("Lamp") { At = at, Turned = new(90, 0, 0) };
        var projector = lamp.Add(new Projector { FieldOfView = 90, Material = new Material("Particle") });
        lamp.Spawn();
        return projector;
    }
}

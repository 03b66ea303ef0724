/*
 * Checks small components that need no race: the headlight's pool and flare, the blob shadow and
 * the watermark. Each test builds a few objects in a bare world and advances it one step by hand,
 * after which the components have done their work.
 */
namespace Corvantis.Tests;

public sealed class RaceHelperTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own world, and
    /// Dispose clears it away afterwards.
    /// </summary>
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_headlights_pool_and_flare_follow_the_lamp()
    {
        var lamp = new Light { Intensity = 1.5f, Color = Color.Hex(0xFFEECC) };
        var (shared, flare) = (new Material("Particle"), new LensFlare());
        var pool = new Projector { Material = shared };
        new SceneObject { lamp, new SceneObject { pool, new QV_HeadlightProjector(), flare, new QV_LensFlare { parentLight = lamp } } }.Spawn();

        lamp.Enabled = false;
        world.Step(0.02f);

        Assert.Equal((false, 0.1f, lamp.Color), (pool.Enabled, flare.Brightness, flare.Color));
        // The pool must have its own copy of the material, so that changing it can't alter other
        // pools that use the shared one.
        Assert.NotSame(shared, pool.Material);
    }

    [Fact]
    public void A_blob_shadow_faces_the_ground_however_its_car_tumbles()
    {
        var shadow = new SceneObject { new QV_ShadowRotConst() };
        new SceneObject { shadow }.Spawn().Transform.EulerAngles = new(20, 90, 40);

        world.Step(0.02f);

        // Of the parent's rotation only the turn of 90 degrees survives: the shadow looks straight
        // down and its top points along X. The pitch of 20 and roll of 40 are dropped.
        Near.Equal(-Vector3.UnitY, shadow.Transform.Forward);
        Near.Equal(Vector3.UnitX, shadow.Transform.Up);
    }

    [Fact]
    public void Only_the_first_watermark_is_kept_and_it_outlives_its_scene()
    {
        SceneLoader.Register(new("Marked", () => [new SceneObject { new QV_Watermark() }]));
        SceneLoader.Load("Marked");
        world.Step(0.02f);
        var first = QV_Watermark.instance;

        // The second load brings another watermark with it. The first must have survived the
        // change of scene, and the newcomer must be gone.
        SceneLoader.Load("Marked");
        world.Step(0.02f);

        Assert.Same(first, Assert.Single(world.FindAll<QV_Watermark>()));
    }
}

/*
 * Tests three kinds of reflection: the soft floor mirror, the planar mirror with a clip plane, and
 * the box handed to a glass material. The mirror tests place a viewer camera, ask the component to
 * render for it, and then read back the hidden camera's pose, its matrices or the textures set on
 * the material. The expected values are worked out by reflecting the viewer about the floor, so a
 * change to a pose or an offset in a test has to be carried into its expectations.
 */
namespace Corvantis.Tests;

/// <summary>Where the mirrors put their hidden cameras and what they hand to the floor and glass materials.</summary>
public sealed class MirrorMathsTests
{
    /// <summary>
    /// A quarter is rounded down: 1366 / 4 = 341.5 gives 341, and 768 / 4 gives 192.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 480, 270)]
    [InlineData(1366, 768, 341, 192)]
    public void The_soft_floor_mirror_draws_at_a_quarter_of_the_display_from_below_the_floor(int width, int height, int textureWidth, int textureHeight)
    {
        using var world = new World();
        world.MakeCurrent();
        // The size comes from the display, so it has to be set before the mirror makes its
        // textures.
        Screen.Display = (width, height);
        var viewer = new SceneObject("Eye") { At = new(0, 5, -10) }.Spawn().Add(new Camera());
        viewer.Transform.EulerAngles = new(20, 0, 0);
        // The hidden camera is disabled, so it is the reflection component that makes it draw.
        var mirror = new SceneObject("Mirror eye").Spawn().Add(new Camera { Enabled = false });
        var floor = new Material("Floor");
        var reflection = new SceneObject("Floor").Spawn().Add(new ReflejoSuelo { m = floor, camaraPrincipal = viewer.Transform, camaraReflejo = mirror.Transform });

        reflection.OnWillRender(viewer);

        Assert.Equal((textureWidth, textureHeight), (reflection.input!.Width, reflection.input.Height));
        Assert.Equal((textureWidth, textureHeight), (reflection.output!.Width, reflection.output.Height));
        // Two textures are in play: the hidden camera draws into the input, and the floor's
        // material shows the output.
        Assert.Same(reflection.output, floor.GetTexture("_Reflejo"));
        Assert.Same(reflection.input, mirror.Target);
        // The floor lies at y 0, so an eye at height 5 is mirrored to −5 with x and z kept.
        AssertNear(new(0, -5, -10), mirror.Transform.Position);

        // Looking down by 20 degrees above the floor becomes looking up by as much beneath it.
        var ahead = viewer.Transform.Forward;
        // Sin 20° is about 0.34, so a viewer that looks down has y near −0.34. Without this check
        // a level view would satisfy the next assertion without proving the flip.
        Assert.True(ahead.Y < -0.3f, $"The viewer looks along {ahead}.");
        AssertNear(ahead * new Vector3(1, -1, 1), mirror.Transform.Forward);
    }

    /// <summary>A load gets the floor's shader ready while its scene is dormant: without the picture it would get the wrong variant.</summary>
    [Fact]
    public void A_soft_floor_mirror_hands_its_picture_to_the_floor_before_its_scene_is_spawned()
    {
        using var world = new World();
        world.MakeCurrent();
        Screen.Display = (1920, 1080);
        var viewer = new SceneObject("Eye").Spawn().Add(new Camera());
        // The floor is not spawned in this test, so the picture has to be set by WithSoftMirror
        // itself and not by a later frame.
        var floor = new SceneObject("Floor") { new MeshRenderer(Mesh.Cube, new Material("WetRoad")) }.WithSoftMirror(viewer);

        var reflection = floor.Require<ReflejoSuelo>();
        Assert.NotNull(reflection.output);
        Assert.Same(reflection.output, floor.Require<MeshRenderer>().Materials[0].GetTexture("_Reflejo"));
    }

    [Fact]
    public void A_soft_floor_mirror_without_its_camera_makes_no_textures()
    {
        using var world = new World();
        world.MakeCurrent();
        var viewer = new SceneObject("Eye").Spawn().Add(new Camera());
        var floor = new Material("Floor");
        // camaraReflejo is left out on purpose; rendering must then return without creating
        // textures or touching the material.
        var reflection = new SceneObject("Floor").Spawn().Add(new ReflejoSuelo { m = floor, camaraPrincipal = viewer.Transform });

        reflection.OnWillRender(viewer);

        Assert.Null(reflection.input);
        Assert.Null(reflection.output);
        Assert.False(floor.Has("_Reflejo"));
    }

    /// <summary>
    /// The mirror's own offset is 0.07. The mesh adds its corner distance of 0.5 to give 0.57, or
    /// takes it away when inverted to give −0.43.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.07f)]
    [InlineData(true, false, 0.57f)]
    [InlineData(false, true, -0.43f)]
    public void The_true_mirror_clips_at_its_offset_and_views_from_the_reflected_eye(bool fromMesh, bool inverted, float offset)
    {
        using var world = new World();
        world.MakeCurrent();
        var viewer = new SceneObject("Eye") { At = new(0, 2, -5) }.Spawn().Add(new Camera());
        viewer.Transform.EulerAngles = new(15, 0, 0);

        // A diamond whose first corner lies half a unit from its centre.
        var diamond = Mesh.Built(mesh => mesh.Quad(new Vector3(0, 0, 0.5f), new(0.5f, 0, 0), new(0, 0, -0.5f), new(-0.5f, 0, 0)));
        var surface = new SceneObject("Floor");
        surface.Add(new MeshRenderer(diamond, new Material("Mirror")));
        var mirror = surface.Add(new PlanarRealtimeReflection
        {
            m_ReflectionTexture = new RenderTexture(64, 64),
            m_BaseClipOffsetFromMesh = fromMesh,
            m_BaseClipOffsetFromMeshInverted = inverted,
        });
        surface.Spawn();
        world.Play();

        mirror.RenderizaObjeto(viewer);

        Assert.Equal(offset, mirror.m_finalClipPlaneOffset, 4);
        // One viewer has rendered, so there must be exactly one reflection camera.
        var twin = Assert.Single(mirror.m_ReflectionCameras).Value;
        // The inverse of the view matrix takes camera space to world space, so its translation is
        // the twin's eye.
        Assert.True(Matrix4x4.Invert(twin.View, out var twinToWorld));
        // Reflecting y = 2 about the plane y = offset gives 2 × offset − 2; for 0.07 that is
        // −1.86.
        AssertNear(new(0, 2 * offset - 2, -5), twinToWorld.Translation);

        // The twin's near plane is the mirror plane itself: on it depth is −1, and what lies below it is cut away.
        float Depth(Vector3 point)
        {
            // Dividing by W turns clip space into normalised depth, which runs from −1 at the near
            // plane to 1 at the far one.
            var clip = Vector4.Transform(Vector3.Transform(point, twin.View), twin.Projection);
            return clip.Z / clip.W;
        }

        // Two points far apart on the plane must both give −1, which a near plane merely facing
        // along the camera's view would not do.
        Assert.Equal(-1, Depth(new(1, offset, 3)), 3);
        Assert.Equal(-1, Depth(new(-2, offset, 8)), 3);
        Assert.True(Depth(new(0, offset - 0.5f, 4)) < -1, "A point beneath the mirror plane is still drawn.");
        Assert.InRange(Depth(new(0, offset + 0.5f, 4)), -1, 1);
    }

    [Fact]
    public void A_glass_material_learns_the_box_of_the_room_it_reflects()
    {
        using var world = new World();
        world.MakeCurrent();
        // A unit box centred at (0, 2, 0) and scaled by (10, 4, 6) spans −5 to 5 in x, 0 to 4 in y
        // and −3 to 3 in z.
        var room = new SceneObject("Room") { At = new(0, 2, 0), Scaled = new(10, 4, 6) }.Spawn();
        var glass = new Material("Glass");
        var window = new SceneObject("Window");
        var renderer = window.Add(new MeshRenderer(Mesh.Cube, glass));
        window.Add(new CosoParaReflejarDePelorin { boundingBox = room, malla = renderer });
        window.Spawn();
        world.Play();

        Assert.Equal(new Vector4(-5, 0, -3, 0), glass.GetVector("_BBoxMin"));
        Assert.Equal(new Vector4(5, 4, 3, 0), glass.GetVector("_BBoxMax"));
        // The cube map's place is the centre of the room, not that of the window.
        Assert.Equal(new Vector4(0, 2, 0, 0), glass.GetVector("_EnviCubeMapPos"));
    }

    /// <summary>
    /// The matrices and rotations leave small rounding errors, so vectors are compared by distance
    /// and not for equality.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}

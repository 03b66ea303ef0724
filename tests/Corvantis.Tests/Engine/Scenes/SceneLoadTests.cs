/*
 * Checks how a scene load bakes art, hands it to the renderer, readies materials and only then
 * swaps the scene in. Each test provides a recording renderer, registers a scene, starts the load
 * and steps the world until the scene is active or time runs out. Baking runs on other threads, so
 * tests that need a certain moment hold a bake back with an event and release it later. The
 * assertions read the renderer's lists, whose order shows what came first.
 */
namespace Corvantis.Tests;

/// <summary>A load that bakes art hands it to the device as it comes, and gets every material ready before the scene is swapped in.</summary>
public sealed class SceneLoadTests
{
    [Fact]
    public void A_load_hands_over_its_art_then_readies_the_materials_of_its_roots_and_of_what_it_spawns_later_before_the_swap()
    {
        using var world = new World(new() { BakesArt = true });
        var device = new PreparingRenderer();
        world.Provide<IRenderer>(device);
        var shape = Mesh.Built(mesh => mesh.Box(Vector3.Zero, Vector3.One));
        var (plain, solid, fading, later) = (new Material("Lit"), new Material("Scenery"), new Material("Scenery") { Blend = Blend.Alpha }, new Material("Car"));
        // This material hangs on no root of the scene, so the load learns of it only through the
        // scene's Materials below.
        var spawnedLater = new Template("Later", () => new SceneObject { new MeshRenderer(Mesh.Cube, later) });
        SceneLoader.Register(new("Next", () =>
        [
            new SceneObject("Box") { new MeshRenderer(shape, plain) },
            new SceneObject("Street") { new FadingRenderer(shape, solid, fading) { Reach = [100, 100, 100] } },
        ])
        {
            Materials = spawnedLater.Materials,
        });

        SceneLoader.LoadAsync("Next");
        StepUntilActive(world, "Next");

        Assert.Equal("Next", SceneLoader.ActiveName);
        // Two renderers share the shape, yet the device receives it once.
        Assert.Equal(1, device.Prepared.Count(item => item == shape));
        var materials = device.Prepared.OfType<Material>().ToList();
        // The count and the set belong together: the set shows that none is missing, the count
        // that none was handed over twice.
        Assert.Equal(4, materials.Count);
        Assert.Equal(new HashSet<Material> { plain, solid, fading, later }, materials.ToHashSet());
    }

    [Fact]
    public void A_material_is_got_ready_under_the_air_of_its_own_root_and_one_of_a_root_without_or_spawned_later_under_every_air()
    {
        using var world = new World(new() { BakesArt = true });
        var device = new PreparingRenderer();
        world.Provide<IRenderer>(device);
        // The city's air is switched off and still counts below, so a load considers atmospheres
        // whether or not they are enabled.
        var (studio, city) = (new Atmosphere(), new Atmosphere { Enabled = false });
        studio.Parameters.Set("_Studio", 1);
        var (floor, street, shared, later) = (new Material("ShowroomFloor"), new Material("Scenery"), new Material("Lit"), new Material("Car"));
        SceneLoader.Register(new("Stages", () =>
        [
            new SceneObject("Hall")
            {
                studio, new MeshRenderer(Mesh.Cube, floor), new SceneObject("Stand") { new MeshRenderer(Mesh.Cube, shared) },
            },
            new SceneObject("City")
            {
                new SceneObject("Air") { city }, new MeshRenderer(Mesh.Cube, street), new SceneObject("Kerb") { new MeshRenderer(Mesh.Cube, shared) },
            },
            new SceneObject("Confetti") { new MeshRenderer(Mesh.Cube, new Material("Particle")) },
        ])
        {
            Materials = () => [later],
        });

        SceneLoader.LoadAsync("Stages");
        StepUntilActive(world, "Stages");

        // A material is readied under the airs of the roots that use it: floor and street have one
        // each, while the shared one is used under both, listed in the order of the roots.
        Assert.Equal([studio], device.AirsOf[floor]);
        Assert.Equal([city], device.AirsOf[street]);
        Assert.Equal([studio, city], device.AirsOf[shared]);
        // No root tells under which air this one will be drawn, so it is readied under all of
        // them.
        Assert.Equal([studio, city], device.AirsOf[later]);
        // The confetti root has no air of its own, so its material gets both. That material was
        // created inside the scene's factory and has to be looked up by its shader.
        Assert.Equal([studio, city], device.AirsOf.Single(pair => pair.Key.Shader == "Particle").Value);
    }

    [Fact]
    public void The_material_that_a_camera_draws_its_whole_picture_through_is_got_ready_as_a_pass_before_the_swap()
    {
        using var world = new World(new() { BakesArt = true });
        var device = new PreparingRenderer();
        world.Provide<IRenderer>(device);
        var lens = new Material("RaceLens");
        // The effect is disabled, but its material must still be ready in case it is switched on
        // after the swap.
        SceneLoader.Register(new("Chase", () => [new SceneObject("Camera") { new Camera(), new PostProceso_Brelvo { material = lens, Enabled = false } }]));

        SceneLoader.LoadAsync("Chase");
        StepUntilActive(world, "Chase");

        Assert.Equal([lens], device.Passes);
        // A pass goes through PreparePass alone and is not also asked about as a surface material
        // under airs.
        Assert.DoesNotContain(lens, device.Asked);
    }

    [Fact]
    public void A_material_is_got_ready_while_a_picture_that_it_does_not_use_still_bakes_and_one_that_does_waits_for_it()
    {
        using var world = new World(new() { BakesArt = true });
        var device = new PreparingRenderer();
        world.Provide<IRenderer>(device);
        using var painted = new ManualResetEventSlim();
        // The slow picture's bake blocks until the test sets the event, which fixes the moment at
        // which it is still unfinished. The timeout keeps a failing test from hanging a worker for
        // ever.
        var (slow, quick) = (new PixelTexture(2, 2, () => painted.Wait(TimeSpan.FromSeconds(30)) ? new byte[16] : []), Texture.Computed(2, 2, _ => Color.White));
        var (plain, onQuick, onSlow) = (new Material("Lit"), new Material("Lit") { MainTexture = quick }, new Material("Lit") { MainTexture = slow });
        SceneLoader.Register(new("Pictured", () =>
        [
            new SceneObject("Plain") { new MeshRenderer(Mesh.Cube, plain) },
            new SceneObject("Quick") { new MeshRenderer(Mesh.Cube, onQuick) },
            new SceneObject("Slow") { new MeshRenderer(Mesh.Cube, onSlow) },
        ]));

        SceneLoader.LoadAsync("Pictured");
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Ends as soon as two materials are ready, which can only happen here if the load does not
        // wait for all pictures first. The short sleep gives the baking threads time to work.
        while (device.Prepared.OfType<Material>().Count() < 2 && waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            world.Step(0.02f);
            Thread.Sleep(2);
        }

        Assert.False(slow.IsBaked);
        Assert.Equal(new HashSet<Material> { plain, onQuick }, device.Prepared.OfType<Material>().ToHashSet());
        // Both kinds are recorded in one list, so comparing positions proves that the texture
        // reached the device before the material that uses it.
        Assert.True(device.Prepared.IndexOf(quick) < device.Prepared.IndexOf(onQuick), "a material follows its texture");
        painted.Set();
        StepUntilActive(world, "Pictured");

        Assert.Equal(onSlow, device.Prepared.OfType<Material>().Last());
        Assert.True(device.Prepared.IndexOf(slow) < device.Prepared.IndexOf(onSlow), "a material follows its texture");
    }

    [Fact]
    public void A_material_that_the_device_is_still_getting_ready_is_asked_about_again_and_holds_the_swap_until_it_is_ready()
    {
        using var world = new World(new() { BakesArt = true });
        bool warmed = false;
        var (cold, warm) = (new Material("Car"), new Material("Lit"));
        // The lambda captures the variable and not its value, so setting warmed later changes the
        // answer for the cold material.
        var device = new PreparingRenderer { IsReady = material => material != cold || warmed };
        world.Provide<IRenderer>(device);
        SceneLoader.Register(new("Cold", () =>
        [
            new SceneObject("Car") { new MeshRenderer(Mesh.Cube, cold) },
            new SceneObject("Box") { new MeshRenderer(Mesh.Cube, warm) },
        ]));

        SceneLoader.LoadAsync("Cold");
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Five questions about the same material show that a refusal is not final: the load keeps
        // asking in later steps.
        while (device.Asked.Count(material => material == cold) < 5 && waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            world.Step(0.02f);
            Thread.Sleep(2);
        }

        Assert.NotEqual("Cold", SceneLoader.ActiveName);
        // The refusal of the first material does not hold up the second, which is ready although
        // the swap still waits.
        Assert.Equal([warm], device.Prepared.OfType<Material>());
        warmed = true;
        StepUntilActive(world, "Cold");

        Assert.Equal("Cold", SceneLoader.ActiveName);
        Assert.Equal([warm, cold], device.Prepared.OfType<Material>());
    }

    [Fact]
    public void A_load_swaps_in_without_waiting_for_its_tune_which_is_made_after_the_rest()
    {
        using var world = new World(new() { BakesArt = true });
        world.Provide<IRenderer>(new PreparingRenderer());
        using var written = new ManualResetEventSlim();
        // The tune cannot be finished before the test sets the event, so a load that waited for it
        // would not become active in time.
        var tune = new AudioClip("slow tune", 4, 2, () =>
        {
            written.Wait(TimeSpan.FromSeconds(30));
            return new short[8];
        })
        {
            IsMusic = true,
        };
        var shape = Mesh.Built(mesh => mesh.Box(Vector3.Zero, Vector3.One));
        SceneLoader.Register(new("Tuned", () =>
        [
            new SceneObject("Box") { new MeshRenderer(shape, new Material("Lit")) },
            new SceneObject("Music") { new AudioSource { Clip = tune } },
        ]));

        SceneLoader.LoadAsync("Tuned");
        StepUntilActive(world, "Tuned");

        Assert.Equal("Tuned", SceneLoader.ActiveName);
        Assert.True(shape.IsBaked);
        // Must be checked before the event is set, since from then on the tune may be finished at
        // any moment.
        Assert.False(tune.IsBaked);
        written.Set();
        // No frame is stepped during this wait, so the tune is completed without the help of the
        // world's loop.
        Assert.True(SpinWait.SpinUntil(() => tune.IsBaked, TimeSpan.FromSeconds(30)), "the tune is made once the rest is baked");
    }

    [Fact]
    public void A_load_that_holds_the_frame_readies_the_renderers_own_shaders_and_hands_over_art_while_the_rest_still_bakes()
    {
        using var world = new World(new() { BakesArt = true });
        using var handedQuick = new ManualResetEventSlim();
        var quick = Texture.Computed(2, 2, _ => Color.White);
        // Signals the moment at which the quick picture is handed to the device; other art passes
        // without effect.
        var device = new PreparingRenderer { OnArt = art => (art == quick ? handedQuick : null)?.Set() };
        world.Provide<IRenderer>(device);
        bool slowSawQuickHanded = false;
        var slow = new PixelTexture(2, 2, () =>
        {
            // The slow bake waits for the quick picture's handover. If art were handed over only
            // after all baking was done, this wait would run out after ten seconds and the flag
            // would stay false.
            slowSawQuickHanded = handedQuick.Wait(TimeSpan.FromSeconds(10));
            return new byte[16];
        });
        SceneLoader.Register(new("Held", () =>
        [
            new SceneObject("Quick") { new MeshRenderer(Mesh.Cube, new Material("Lit") { MainTexture = quick }) },
            new SceneObject("Slow") { new MeshRenderer(Mesh.Cube, new Material("Lit") { MainTexture = slow }) },
        ]));

        SceneLoader.Load("Held");
        // A load that is not asynchronous finishes within this single step, however long its
        // baking takes.
        world.Step(0.02f);

        Assert.Equal("Held", SceneLoader.ActiveName);
        Assert.True(slowSawQuickHanded, "what is baked goes to the device while the rest bakes");
        Assert.Equal(1, device.OwnPrepared);
        Assert.Equal(1, device.Prepared.Count(item => item == quick));
        Assert.Equal(1, device.Prepared.Count(item => item == slow));
    }

    /// <summary>The art bakes on worker threads meanwhile, so the bound is wall time, generous for a busy machine.</summary>
    private static void StepUntilActive(World world, string scene)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (SceneLoader.ActiveName != scene && waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            world.Step(0.02f);
            Thread.Sleep(2);
        }
    }

    /// <summary>
    /// Draws nothing and records what the load asks of it, with hooks through which a test can
    /// react to art or refuse a material.
    /// </summary>
    private sealed class PreparingRenderer : IRenderer
    {
        /// <summary>
        /// Holds art and accepted materials together in order of arrival, which is what lets tests
        /// compare their positions.
        /// </summary>
        public List<object> Prepared { get; } = [];

        public void DrawFrame()
        {
        }

        public void Render(Camera camera)
        {
        }

        public void Blit(Texture source, RenderTexture? destination, Material? material)
        {
        }

        public void Capture(string path, int scale)
        {
        }

        /// <summary>
        /// Called after the art is recorded, during the handover itself.
        /// </summary>
        public Action<Bakeable>? OnArt { get; init; }

        public int OwnPrepared { get; private set; }

        public void PrepareOwn() => OwnPrepared++;

        public void Prepare(Bakeable art)
        {
            Prepared.Add(art);
            OnArt?.Invoke(art);
        }

        /// <summary>Whether the device has a material ready when asked; until then it is getting it ready elsewhere.</summary>
        public Func<Material, bool> IsReady { get; set; } = _ => true;

        /// <summary>
        /// Counts refusals too, unlike Prepared, so a material asked about five times and accepted
        /// once appears five times here and once there.
        /// </summary>
        public List<Material> Asked { get; } = [];

        public List<Material> Passes { get; } = [];

        public bool PreparePass(Material material)
        {
            Passes.Add(material);
            return true;
        }

        /// <summary>The airs that each material was last asked to be ready under.</summary>
        public Dictionary<Material, IReadOnlyList<Atmosphere>> AirsOf { get; } = [];

        public bool Prepare(Material material, IReadOnlyList<Atmosphere> airs)
        {
            Asked.Add(material);
            // Written before the readiness check and overwritten at each question, so it is filled
            // in even for a material that is refused.
            AirsOf[material] = airs;
            if (!IsReady(material))
            {
                return false;
            }

            Prepared.Add(material);
            return true;
        }
    }
}

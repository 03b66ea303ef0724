using System.Collections.Concurrent;
using System.Diagnostics;

namespace Corvantis.Engine.Scenes;

/// <summary>A scene on its way in: built dormant, its art baked on other threads, then swapped for the active one.</summary>
public sealed class SceneLoad
{
    private const float BuiltProgress = 0.1f;
    private const float ReadyProgress = 0.9f;

    /// <summary>Of a frame, spent getting the scene's art onto the device while the present scene goes on moving.</summary>
    private static readonly TimeSpan PreparingBudget = TimeSpan.FromMilliseconds(6);

    /// <summary>How often a load that holds the frame looks for art that has come out of the oven.</summary>
    private static readonly TimeSpan HandOverPoll = TimeSpan.FromMilliseconds(2);

    /// <summary>How much baking may leave behind before it is swept up, rather than left to pile up until the load is over.</summary>
    private const long LitterAllowance = 48 << 20;

    private long sweptAt = GC.GetTotalAllocatedBytes();

    /// <summary>The bytes of pixels that pictures have let go of as the device took its copies.</summary>
    private long letGo;
    private bool packed;

    private readonly ConcurrentQueue<Bakeable> fresh = new();
    private readonly HashSet<Bakeable> handed = [];

    /// <summary>What this load bakes, each of which is ready for the device once it has been handed over.</summary>
    private HashSet<Bakeable> oven = [];
    private Task baking = Task.CompletedTask;
    private int baked;
    private int toBake;
    private Queue<object>? unprepared;
    private List<Material>? waiting;

    /// <summary>The airs that each material may be drawn under, which switch parts of its shader on or off.</summary>
    private Dictionary<Material, Atmosphere[]>? airs;

    internal SceneLoad(SceneDefinition scene, bool blocking) => (Scene, Blocking) = (scene, blocking);

    /// <summary>0 to 1; it rests at 0.9 while <see cref="AllowActivation"/> is off.</summary>
    public float Progress =>
        IsDone ? 1 : Roots is null ? 0 : float.Lerp(BuiltProgress, ReadyProgress, toBake == 0 ? 1 : (float)baked / toBake);

    public bool IsDone { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    internal SceneDefinition Scene { get; }

    internal bool Blocking { get; }

    internal SceneObject[]? Roots { get; private set; }

    /// <summary>Does a frame's share of the work and tells whether the scene can be swapped in.</summary>
    internal bool Advance(bool bakeArt)
    {
        if (Roots is null)
        {
            Roots = [.. Scene.Build()];
            if (bakeArt)
            {
                var needed = Bakeable.UsedBy(Roots);
                needed.UnionWith(Scene.Preload());
                var art = needed.Where(art => !art.IsBaked).ToList();

                // The textures of what is spawned later are not baked now, but those already on the device are to stay there.
                needed.UnionWith(Materials().SelectMany(material => material.Textures.Values).OfType<Texture>());
                Rendering.Device?.Expect(needed);
                StartBaking([.. art.Where(item => item is not AudioClip { IsMusic: true })]);
                WriteMusicAfter([.. art.OfType<AudioClip>().Where(clip => clip.IsMusic)]);
            }

            if (!Blocking)
            {
                return false;
            }
        }

        if (!Blocking && !(Prepared() && baking.IsCompleted && AllowActivation))
        {
            return false;
        }

        if (Blocking)
        {
            PrepareWhileBaking();
        }

        baking.Wait();
        return true;
    }

    /// <summary>
    /// A load that holds the frame would leave the frame's thread idle while the art bakes: meanwhile the renderer gets its own
    /// shaders ready and what is baked goes to the device, which the first frame of the scene would otherwise wait for.
    /// </summary>
    private void PrepareWhileBaking()
    {
        if (Rendering.Device is not { } device)
        {
            return;
        }

        device.PrepareOwn();
        do
        {
            while (fresh.TryDequeue(out var art))
            {
                if (art is not AudioClip && handed.Add(art))
                {
                    device.Prepare(art);
                }
            }
        }
        while (!baking.Wait(HandOverPoll) || !fresh.IsEmpty);
    }

    /// <summary>Hands the device a frame's share of what it has to upload or compile, and tells whether all is done.</summary>
    private bool Prepared()
    {
        if (Rendering.Device is not { } device)
        {
            return true;
        }

        long start = Stopwatch.GetTimestamp();
        SweepLitter();

        // What is baked goes to the device while the rest bakes, so that its own copy can be let go the sooner.
        if (!baking.IsCompleted)
        {
            while (Stopwatch.GetElapsedTime(start) < PreparingBudget && fresh.TryDequeue(out var art))
            {
                if (art is not AudioClip && handed.Add(art))
                {
                    Hand(device, art);
                }
            }

            PrepareMaterialsOfBakedTextures(device, start);
            return false;
        }

        // Getting a material ready draws with its textures, so those whose textures were still baking go last, after the rest
        // of the art. Each may take a frame of its own.
        unprepared ??= new([
            .. Bakeable.UsedBy(Roots!).Where(art => art.IsBaked && art is not AudioClip && !handed.Contains(art)),
            .. Materials(),
            .. Passes(),
        ]);
        // A material that is not ready yet goes to the back, and is asked about again once the rest have had their turn.
        for (int turns = unprepared.Count; turns > 0 && Stopwatch.GetElapsedTime(start) < PreparingBudget; turns--)
        {
            switch (unprepared.Dequeue())
            {
                case Bakeable art:
                    Hand(device, art);
                    break;
                case Material material when !device.Prepare(material, airs![material]):
                    unprepared.Enqueue(material);
                    break;
                case Pass pass when !device.PreparePass(pass.Material):
                    unprepared.Enqueue(pass);
                    break;
            }
        }

        if (unprepared.Count > 0)
        {
            return false;
        }

        // Once all is on the device, what the baking left behind is scattered among what lives on: the heaps are packed in a
        // frame of their own, before the swap, which has enough to do.
        if (!packed)
        {
            packed = true;
            Litter.Pack();
            return false;
        }

        return true;
    }

    /// <summary>Gives the device its copy, counting the pixels that a picture lets go of once the device has them.</summary>
    private void Hand(IRenderer device, Bakeable art)
    {
        if (art is PixelTexture { IsConstant: true, Version: 0 } picture)
        {
            letGo += (long)picture.Width * picture.Height * 4;
        }

        device.Prepare(art);
    }

    /// <summary>The materials of the roots and of what they spawn later that are not ready yet.</summary>
    private List<Material> Materials()
    {
        if (waiting is null)
        {
            // A root with an air of its own, such as a stage that the menu shows a city on, is drawn under that air; the rest of
            // the scene, and what it spawns later, may be drawn under any of them.
            var all = Roots!.SelectMany(AirsIn).Distinct().ToArray();
            airs = [];
            foreach (var root in Roots!)
            {
                var own = AirsIn(root) is { Length: > 0 } found ? found : all;
                foreach (var material in Template.MaterialsOf([root]))
                {
                    airs[material] = airs.TryGetValue(material, out var before) ? [.. before.Union(own)] : own;
                }
            }

            foreach (var material in Scene.Materials())
            {
                airs[material] = airs.TryGetValue(material, out var before) ? [.. before.Union(all)] : all;
            }

            waiting = [.. airs.Keys];
        }

        return waiting;
    }

    /// <summary>The materials that the cameras' whole pictures are drawn through, which no renderer holds.</summary>
    private IEnumerable<Pass> Passes() => Roots!
        .SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)).OfType<IPostPass>()
        .Select(pass => pass.Material).OfType<Material>().Distinct().Select(material => new Pass(material));

    /// <summary>A material of <see cref="Passes"/>, which the device gets ready otherwise than a renderer's.</summary>
    private sealed record Pass(Material Material);

    private static Atmosphere[] AirsIn(SceneObject root) => [.. root.GetAllInChildren<Atmosphere>(includeInactive: true)];

    /// <summary>
    /// Gets ready, in what is left of the frame's share, each material whose textures are all on the device: the longest bakes are
    /// a few large pictures that most materials do not use, so those need not wait for the last of them.
    /// </summary>
    private void PrepareMaterialsOfBakedTextures(IRenderer device, long start)
    {
        var materials = Materials();
        for (int i = 0; i < materials.Count && Stopwatch.GetElapsedTime(start) < PreparingBudget; i++)
        {
            if (materials[i].Textures.Values.All(IsOnTheDevice) && device.Prepare(materials[i], airs![materials[i]]))
            {
                materials.RemoveAt(i--);
            }
        }
    }

    private bool IsOnTheDevice(Texture? texture) => texture is null || handed.Contains(texture) || (texture.IsBaked && !oven.Contains(texture));

    /// <summary>
    /// A collection of the whole heap now and then: the pixels that a picture lets go of once it is on the device are large arrays,
    /// which only a full collection sweeps, and would otherwise pile up until the load is over. They are let go of while the device
    /// takes its copies, after the baking has allocated them, so what is let go counts towards a sweep as well as what is allocated.
    /// </summary>
    private void SweepLitter()
    {
        long allocated = GC.GetTotalAllocatedBytes() + letGo;
        if (allocated - sweptAt <= LitterAllowance)
        {
            return;
        }

        sweptAt = allocated;
        Litter.Sweep();
    }

    /// <summary>
    /// A tune takes seconds to make, longer than the rest of a scene, so the scene does not wait for it: it is made once the
    /// rest is baked, and a source that plays it starts from its first note when it is ready.
    /// </summary>
    /// <remarks>
    /// Making a tune leaves tens of megabytes of large arrays behind, which only a full collection sweeps, and a race allocates
    /// so little that none would come for as long as it lasts: the heaps are packed again as soon as the tune is made, a pause of
    /// a frame or so in the scene's first seconds that spares the rest of it that memory.
    /// </remarks>
    private void WriteMusicAfter(AudioClip[] tunes)
    {
        if (tunes.Length > 0)
        {
            baking.ContinueWith(_ =>
            {
                Parallel.ForEach(tunes, tune => tune.Bake());
                Litter.Pack();
            }, TaskScheduler.Default);
        }
    }

    private void StartBaking(Bakeable[] art)
    {
        (toBake, oven) = (art.Length, [.. art]);
        baking = Task.WhenAll(art.Select(item => Task.Run(() =>
        {
            item.Bake();
            fresh.Enqueue(item);
            Interlocked.Increment(ref baked);
        })));
    }
}

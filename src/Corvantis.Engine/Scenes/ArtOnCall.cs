using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Corvantis.Engine.Scenes;

/// <summary>
/// Keeps the art of its object's tree off the graphics device until it is called for: while <see cref="Wanted"/> is set the art
/// bakes on a worker thread and goes to the device a frame's share at a time, and once it is no longer wanted the device lets
/// go of it, all but what the rest of the world draws. A scene's load takes such a tree's art only if it is wanted by then.
/// </summary>
/// <remarks>Something that stands out of sight most of the time, as each of several backdrops of which one shows at once.</remarks>
public sealed class ArtOnCall : Component
{
    /// <summary>Of a frame, spent handing art to the device, so that what is on the screen goes on moving.</summary>
    private static readonly TimeSpan HandingBudget = TimeSpan.FromMilliseconds(4);

    /// <summary>How many bytes of art may be let go of before they are swept up, rather than left until all is on the device.</summary>
    private const long LitterAllowance = 8 << 20;

    private Task? baking;
    private Queue<object>? toHand;
    private bool bakedAny;

    /// <summary>
    /// How many bytes the worker may bake ahead of what the device has taken: it bakes far faster than a frame's share goes to the
    /// device, and would otherwise hold all the art in memory at once beside the device's copies.
    /// </summary>
    private const long BakedAhead = 8 << 20;

    /// <summary>How long the worker waits for the device to catch up, at most, as when the tree is put away meanwhile.</summary>
    private static readonly TimeSpan AheadPatience = TimeSpan.FromSeconds(2);

    /// <summary>The bytes baked and not handed yet.</summary>
    private long waiting;

    /// <summary>What the worker has baked and the device has not been handed yet.</summary>
    private readonly System.Collections.Concurrent.ConcurrentQueue<Bakeable> fresh = new();

    /// <summary>The bytes of art handed to the device, whose own copies it let go of, since the heap was last swept.</summary>
    private long letGo;

    /// <summary>The airs the tree is drawn under, which switch parts of its materials' shaders on or off.</summary>
    private Atmosphere[] airs = [];

    /// <summary>Whether any of the art may be on the device, put there by this or drawn since.</summary>
    private bool held;

    public bool Wanted { get; set; }

    /// <summary>Whether all of the art is on the device and every material ready to draw, since it was last wanted.</summary>
    public bool IsReady { get; private set; }

    /// <summary>What the tree draws with, wanted or not.</summary>
    public HashSet<Bakeable> Art => Bakeable.Of(Own<Component>());

    protected override void Update()
    {
        if (Rendering.Device is not { } device)
        {
            return;
        }

        // What has begun to go to the device goes all the way, so that no baked copy is left behind in memory.
        if (toHand is not null || (Wanted && !IsReady))
        {
            Prepare(device);
        }
        else if (!Wanted && held)
        {
            Release(device);
        }
    }

    /// <summary>Bakes what is not baked yet on a worker thread, then hands the art and the materials over.</summary>
    private void Prepare(IRenderer device)
    {
        held = true;
        if (toHand is null)
        {
            var art = Art;
            var unbaked = World.Current.Options.BakesArt ? art.Where(item => !item.IsBaked).ToList() : [];

            // One piece after another: the frame is being drawn meanwhile, and a software renderer needs the other cores for it.
            // Each piece goes to the device as soon as it is baked, so that its own copy is let go of before the next ones are made.
            bakedAny = unbaked.Count > 0;
            baking = bakedAny ? Task.Run(() => unbaked.ForEach(item =>
            {
                SpinWait.SpinUntil(() => Interlocked.Read(ref waiting) <= BakedAhead, AheadPatience);
                item.Bake();
                Interlocked.Add(ref waiting, Bytes(item));
                fresh.Enqueue(item);
            })) : Task.CompletedTask;
            // A backdrop with an air of its own is drawn under it; one without may be drawn under any air of the world.
            airs = Own<Atmosphere>() is { Count: > 0 } own ? [.. own]
                : [.. World.Current.Roots.SelectMany(root => root.GetAllInChildren<Atmosphere>(includeInactive: true)).Distinct()];
            toHand = new([.. art.Where(item => item is not AudioClip), .. Own<Renderer>().SelectMany(renderer => renderer.MaterialsInUse).Distinct()]);
        }

        if (!baking!.IsCompleted)
        {
            HandBaked(device);
            return;
        }

        fresh.Clear();
        Interlocked.Exchange(ref waiting, 0);

        // A recipe that failed on the worker fails here, on the game's thread, rather than go to the device half made.
        if (baking.Exception is { } failure)
        {
            (toHand, baking) = (null, null);
            ExceptionDispatchInfo.Throw(failure.InnerException ?? failure);
        }

        // A material that the device is still getting ready goes to the back and is asked about again on a later turn.
        long start = Stopwatch.GetTimestamp();
        for (int turns = toHand.Count; turns > 0 && Stopwatch.GetElapsedTime(start) < HandingBudget; turns--)
        {
            switch (toHand.Dequeue())
            {
                case Bakeable art:
                    device.Prepare(art);
                    break;
                case Material material when !device.Prepare(material, airs):
                    toHand.Enqueue(material);
                    break;
            }
        }

        if (toHand.Count == 0)
        {
            (toHand, IsReady) = (null, true);

            // The pictures let go of their pixels as the device took them: large arrays that only a collection of the whole heap
            // sweeps, and the menu allocates too little for one to come by itself. It runs in the background, so nothing stops.
            if (bakedAny)
            {
                (letGo, bakedAny) = (0, false);
                Litter.Sweep();
            }
        }
    }

    /// <summary>Hands the device, in a frame's share, what the worker has baked so far, and sweeps the pixels let go of now and then.</summary>
    private void HandBaked(IRenderer device)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < HandingBudget && fresh.TryDequeue(out var art))
        {
            // Counted before the device takes it, as the art then lets go of its own copy.
            long bytes = Bytes(art);
            letGo += bytes;
            Interlocked.Add(ref waiting, -bytes);
            if (art is not AudioClip)
            {
                device.Prepare(art);
            }
        }

        if (letGo > LitterAllowance)
        {
            letGo = 0;
            Litter.Sweep();
        }
    }

    /// <summary>What a baked piece holds in memory until the device has its copy.</summary>
    private static long Bytes(Bakeable art) => art switch
    {
        PixelTexture picture => (long)picture.Width * picture.Height * 4,
        Mesh mesh => ((long)mesh.Data.Vertices.Length * System.Runtime.CompilerServices.Unsafe.SizeOf<Vertex>()) + (mesh.Data.Indices.Length * sizeof(int)),
        _ => 0,
    };

    /// <summary>Lets go of all that neither the rest of the world, the scene on its way in, nor another tree that is wanted draws with.</summary>
    private void Release(IRenderer device)
    {
        var shared = Bakeable.UsedBy(World.Current.Roots);
        shared.UnionWith(SceneLoader.Coming());
        foreach (var other in World.Current.Roots.SelectMany(root => root.GetAllInChildren<ArtOnCall>(includeInactive: true)))
        {
            if (other != this && other.held)
            {
                shared.UnionWith(other.Art);
            }
        }

        var art = Art;
        art.ExceptWith(shared);
        device.Release(art);
        (held, IsReady) = (false, false);
    }

    private List<T> Own<T>() where T : class
    {
        var found = new List<T>();
        Object.CollectOwn(found);
        return found;
    }
}

using System.Runtime;

namespace Corvantis.Desktop.Drawing;

public sealed partial class WindowRenderer
{
    private const int FramesBetweenSweeps = 30;

    /// <summary>How long a new scene has to show what it needs, before whatever else the last one left is freed.</summary>
    private const int FramesOfGrace = 4 * FramesBetweenSweeps;

    private SceneDefinition? knownScene;
    private int framesInScene;
    private bool preparedOwn;

    /// <summary>What the scene on its way in will draw, until the present one is out of sight and what only it drew has gone.</summary>
    private HashSet<Bakeable>? coming;

    /// <summary>How many meshes and textures the graphics device holds.</summary>
    public int Resources => painter.Meshes.Count + painter.Textures.Count;

    /// <summary>Whether the graphics device has a copy of the mesh or texture.</summary>
    public bool Holds(Bakeable art) => art switch
    {
        Mesh mesh => painter.Meshes.Contains(mesh),
        Texture texture => painter.Textures.Contains(texture),
        _ => false,
    };

    public void Expect(IReadOnlySet<Bakeable> art) => coming = [.. art];

    /// <summary>
    /// Draws a frame, and if a scene is on its way in while a screen covers the window, lets go of all that the frame did not draw
    /// and the new scene will not: the present scene is never seen again, and the new one is uploaded in the room that it leaves.
    /// A picture drawn into a render texture is nowhere else, so only its owner lets go of that.
    /// </summary>
    private void DrawClearingForTheNextScene()
    {
        if (coming is null || !Rendering.Current.Overlays.Any(overlay => overlay.HidesBeneath))
        {
            DrawLayers();
            return;
        }

        painter.Meshes.ForgetUse();
        painter.Textures.ForgetUse();
        stages.ForEach(stage => stage.Used = false);
        DrawLayers();
        var kept = coming;
        coming = null;
        DropIdleStages();
        painter.Meshes.Sweep((mesh, used) => !used && !kept.Contains(mesh));
        painter.Textures.Sweep((texture, used) =>
            (!used && texture is PixelTexture && !kept.Contains(texture)) || texture is RenderTexture { IsReleased: true });
        NativeHeap.GiveBackFreedMemory();
    }

    private void Tidy()
    {
        if (!ReferenceEquals(knownScene, SceneLoader.Active))
        {
            (knownScene, framesInScene, coming) = (SceneLoader.Active, 0, null);
            painter.Meshes.ForgetUse();
            painter.Textures.ForgetUse();
            UploadAhead();
            GiveBackMemory();
        }

        if (++framesInScene == FramesOfGrace)
        {
            painter.Meshes.Sweep((_, used) => !used);

            // What was drawn into a render texture is nowhere else.
            painter.Textures.Sweep((texture, used) => !used && texture is PixelTexture);
            NativeHeap.GiveBackFreedMemory();
        }

        if (framesInScene % FramesBetweenSweeps == 0)
        {
            DropIdleStages();
            painter.Meshes.Sweep((_, _) => false);
            painter.Textures.Sweep((texture, _) => texture is RenderTexture { IsReleased: true });
        }
    }

    /// <summary>
    /// A load leaves its baking behind as garbage, scattered among what lives on, and so do the pictures that have just gone
    /// to the device: once the new scene is up, the heaps are packed and what they no longer need goes back. A load that
    /// ran over several frames has packed them already, before its swap.
    /// </summary>
    private static void GiveBackMemory()
    {
        var last = GC.GetGCMemoryInfo(GCKind.Any);
        if (!(last.Generation == GC.MaxGeneration && last.Compacted && last.Index == GC.GetGCMemoryInfo(GCKind.FullBlocking).Index))
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        NativeHeap.GiveBackFreedMemory();
    }

    /// <summary>A picture drawn into a render texture is nowhere else, so only its owner lets go of that.</summary>
    public void Release(IEnumerable<Bakeable> art)
    {
        var gone = art.ToHashSet();
        painter.Meshes.Sweep((mesh, _) => gone.Contains(mesh));
        painter.Textures.Sweep((texture, _) => texture is PixelTexture && gone.Contains(texture));
        NativeHeap.GiveBackFreedMemory();
    }

    public void Prepare(Bakeable art)
    {
        if (art is Mesh mesh)
        {
            painter.Upload(mesh);
        }
        else if (art is PixelTexture texture)
        {
            painter.Bind(texture);
        }
    }

    public bool Prepare(Material material, IReadOnlyList<Atmosphere> airs) => painter.Prepare(material, airs);

    /// <summary>
    /// What those copies read: a picture like a camera's, whose side is no power of two, which the driver builds other code for
    /// than for a single texel.
    /// </summary>
    private readonly RenderTexture windowLike = new(3, 3);

    /// <summary>
    /// Copies through the material to the window, as a camera's picture goes there, but touching no pixel: the driver builds
    /// other code for the window's own format than for the pictures that the helpers draw on, so the first frame after the swap
    /// would otherwise wait for it. The copy smooths its edges where the pictures are not drawn with several samples a pixel.
    /// </summary>
    public bool PreparePass(Material material)
    {
        flat.Copy(windowLike, Window, default, material, Blend.Opaque, smoothEdges: !Painter.DrawsFinely);
        return true;
    }

    public void PrepareOwn()
    {
        if (!preparedOwn)
        {
            preparedOwn = true;

            // The splash's own draws tell whether the driver's cache is cold, before any load's first material would have to.
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            flat.Rehearse(painter.Proof, painter.Proof.Area);
            painter.NoteFirstDraws(start);

            // The overlays and the cameras' pictures go to the window, whose format wants other code than the proof's: the same
            // draws there, touching no pixel, spare the first frames that show them.
            flat.Rehearse(Window, default);
            foreach (bool smoothEdges in new[] { false, true })
            {
                flat.Copy(windowLike, Window, default, null, Blend.Opaque, smoothEdges);
            }
        }
    }

    /// <summary>Spares the race a stutter each time that something comes into view for the first time.</summary>
    private void UploadAhead()
    {
        foreach (var art in Bakeable.UsedBy(World.Current.Roots).Where(art => art.IsBaked))
        {
            if (art is Mesh mesh)
            {
                painter.Upload(mesh);
            }
            else if (art is Texture texture)
            {
                painter.Bind(texture);
            }
        }
    }

    private void DropIdleStages()
    {
        for (int i = stages.Count - 1; i >= 0; i--)
        {
            if (stages[i].Used)
            {
                stages[i].Used = false;
            }
            else
            {
                stages[i].Dispose();
                stages.RemoveAt(i);
            }
        }
    }
}

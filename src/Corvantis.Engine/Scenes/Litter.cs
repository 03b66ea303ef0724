using System.Runtime;

namespace Corvantis.Engine.Scenes;

/// <summary>
/// Sweeps up what baking leaves behind: the pixels that a picture lets go of once it is on the device are large arrays, which only
/// a collection of the whole heap sweeps, and a scene that allocates little would keep them for as long as it lasts.
/// </summary>
public static class Litter
{
    /// <summary>
    /// Behind a screen that covers the window, where a pause of a frame shows nothing, the heaps are packed and what they no longer
    /// need goes back at once: a collection that leaves the room it freed in the heap's keeping would hold the new art and the old
    /// litter together. Otherwise the collection runs in the background, so that what is on the screen goes on moving.
    /// </summary>
    public static void Sweep()
    {
        if (Rendering.Current.Overlays.Any(overlay => overlay.HidesBeneath))
        {
            Pack();
        }
        else
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    /// <summary>Packs the heaps, the large objects' too, and hands back what they no longer need.</summary>
    public static void Pack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}

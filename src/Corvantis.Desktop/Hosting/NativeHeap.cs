using System.Runtime.InteropServices;

namespace Corvantis.Desktop.Hosting;

/// <summary>Stops glibc from handing memory back every frame, which triples the frame time of a software renderer.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, TopPadding = -2, ArenaLimit = -8;

    /// <summary>
    /// Each thread that bakes art would otherwise get a heap of its own, and each keeps what it freed: a few shared heaps hold
    /// the same work in far less memory, and the frame's own threads seldom contend for them.
    /// </summary>
    private const int Arenas = 4;

    /// <summary>Hands back what is free now, as after a load, whose baking leaves much behind on every worker's heap.</summary>
    public static void GiveBackFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var address))
        {
            ((delegate* unmanaged<nuint, int>)address)(0);
        }
    }

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;
        var tune = (delegate* unmanaged<int, int, int>)address;
        tune(TrimThreshold, 256 << 20);
        tune(TopPadding, 64 << 20);
        tune(ArenaLimit, Arenas);
    }
}

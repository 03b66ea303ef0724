using System.Runtime.InteropServices;

namespace Corvantis.Desktop.Hosting;

/// <summary>Stops glibc from handing memory back every frame, which triples the frame time of a software renderer.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, TopPadding = -2;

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
    }
}

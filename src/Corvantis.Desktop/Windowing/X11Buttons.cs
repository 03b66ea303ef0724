using System.Runtime.InteropServices;

namespace Corvantis.Desktop.Windowing;

/// <summary>
/// Hears every press and release of the left mouse button as the X server's events arrive. Polling once a frame misses
/// a touchpad's tap, which goes down and up between two frames.
/// </summary>
internal static unsafe partial class X11Buttons
{
    private const int Press = 4, Release = 5, LeftButton = 1;

    // The process has one window, and the callback takes no state of its own.
    private static readonly Queue<ButtonChange> changes = new();
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> decodePress, decodeRelease;

    /// <summary>Starts listening on the window's connection; false on a system without X.</summary>
    public static bool Listen()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || CurrentDisplay() is not (not 0 and var display))
        {
            return false;
        }

        changes.Clear();
        decodePress = Chain(SetDecoder(display, Press, &OnPress), decodePress, &OnPress);
        decodeRelease = Chain(SetDecoder(display, Release, &OnRelease), decodeRelease, &OnRelease);
        return true;
    }

    /// <summary>A second mouse on the same connection would find our own decoder in place and call itself for ever.</summary>
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> Chain(
        delegate* unmanaged<nint, ButtonEvent*, nint, int> previous,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> known,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> ours) => (nint)previous == (nint)ours ? known : previous;

    public static bool TryTake(out ButtonChange change) => changes.TryDequeue(out change);

    [UnmanagedCallersOnly]
    private static int OnPress(nint display, ButtonEvent* decoded, nint wire) => Note(decodePress(display, decoded, wire), decoded, true);

    [UnmanagedCallersOnly]
    private static int OnRelease(nint display, ButtonEvent* decoded, nint wire) =>
        Note(decodeRelease(display, decoded, wire), decoded, false);

    private static int Note(int wasDecoded, ButtonEvent* decoded, bool down)
    {
        if (wasDecoded != 0 && decoded->Button == LeftButton)
        {
            changes.Enqueue(new ButtonChange(down, new Vector2(decoded->X, decoded->Y)));
        }

        return wasDecoded;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> SetDecoder(
        nint display, int eventType, delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder);

    /// <summary>The button going down or up, at a point measured from the window's top left corner.</summary>
    public readonly record struct ButtonChange(bool Down, Vector2 Position);

    /// <summary>The fields read from a decoded button event, at their places on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public uint Button;
    }
}

using System.Runtime.InteropServices;

namespace Corvantis.Desktop.Windowing;

/// <summary>Keeps the screen awake while the game asks for that and the player is looking at it, as a pad or a race gives no X input.</summary>
internal static partial class ScreenSaver
{
    private const double NudgeSeconds = 30;

    private static long lastNudge;

    public static void Keep(GameWindow window)
    {
        if (!Screen.NeverSleep || !window.HasFocus || !OperatingSystem.IsLinux()
            || System.Diagnostics.Stopwatch.GetElapsedTime(lastNudge).TotalSeconds < NudgeSeconds)
        {
            return;
        }

        lastNudge = System.Diagnostics.Stopwatch.GetTimestamp();
        if (CurrentDisplay() is not 0 and var display)
        {
            Reset(display);
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XResetScreenSaver")]
    private static partial int Reset(nint display);
}

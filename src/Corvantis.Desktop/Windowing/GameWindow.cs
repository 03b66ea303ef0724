using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvantis.Desktop.Windowing;

/// <summary>The process's one window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int NoWindowExitCode = 3;

    public GameWindow(int width, int height, bool waitForDisplay)
    {
        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, "Corvantis");
        Raylib.SetWindowMinSize(Math.Min(width, 640), Math.Min(height, 360));
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public static (int Width, int Height) DefaultSize => (1280, 720);

    public int Width => Raylib.GetRenderWidth();

    public int Height => Raylib.GetRenderHeight();

    public bool HasFocus => Raylib.IsWindowFocused();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Tells the current game about the window and the monitor that it is on.</summary>
    public void Describe()
    {
        Screen.Resize(Width, Height);
        int monitor = Raylib.GetCurrentMonitor();
        Screen.Display = (Math.Max(Width, Raylib.GetMonitorWidth(monitor)), Math.Max(Height, Raylib.GetMonitorHeight(monitor)));
        Screen.Dpi = 96 * Raylib.GetWindowScaleDPI().X;
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void PollEvents() => Raylib.PollInputEvents();

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Raylib only logs that it got no window and then crashes, so this is the last chance to leave with a clear word.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        string? trouble = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" => "there is no display to open a window on.",
            "GLFW: Failed to initialize Window" => "cannot open a window with OpenGL 3.3; check the graphics driver.",
            _ => null,
        };
        if (trouble is not null)
        {
            Console.Error.WriteLine($"corvantis: {trouble}");
            Environment.Exit(NoWindowExitCode);
        }
    }
}

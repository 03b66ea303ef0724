using System.Runtime.InteropServices;

namespace Corvantis.Desktop.Hosting;

/// <summary>Runs a game in a window, with the player's devices, until the window is closed or the process is told to end.</summary>
public sealed class WindowHost(GameWindow window)
{
    private volatile bool toldToEnd;

    /// <summary>The caller disposes of the game afterwards, which writes the saves.</summary>
    public void Play(World world, WindowRenderer renderer)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndInGoodOrder);
        using var sound = new SoundDevice();
        var (devices, pacer) = (new Devices(window), new FramePacer());
        while (!toldToEnd && !window.CloseRequested && !world.QuitRequested)
        {
            float seconds = pacer.WaitForFrame(Screen.TargetFrameRate);
            window.PollEvents();
            window.Describe();
            devices.Read(world);
            ScreenSaver.Keep(window);

            renderer.SkipsFrames = window.IsMinimised;
            world.Step(seconds);
            window.Present();
        }
    }

    private void EndInGoodOrder(PosixSignalContext signal)
    {
        // A second signal ends a game that no longer answers.
        signal.Cancel = !toldToEnd;
        toldToEnd = true;
    }
}

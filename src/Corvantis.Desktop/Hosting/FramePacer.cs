using System.Diagnostics;

namespace Corvantis.Desktop.Hosting;

/// <summary>Holds frames to a rate where the display does not, and measures how long each one took.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;
    private double last;

    /// <summary>Sleeps until the next frame is due (0 frames a second is uncapped) and returns the seconds since the last one.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        double now = clock.Elapsed.TotalSeconds;

        // A late frame starts a new schedule: catching up would only make the next ones uneven too.
        due = framesPerSecond > 0 ? Math.Max(due + 1.0 / framesPerSecond, now) : now;
        Thread.Sleep((int)((due - now) * 1000));

        now = clock.Elapsed.TotalSeconds;
        float seconds = (float)(now - last);
        last = now;
        return seconds;
    }
}

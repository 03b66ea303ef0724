using System.Diagnostics;

namespace Corvantis.Playtest;

/// <summary>What a race in one city costs to load and to draw.</summary>
/// <param name="LoadSeconds">From asking for the race to having seen its first frame.</param>
/// <param name="LoadingFrameMs">The loading screen's longest frame.</param>
/// <param name="DrawCalls">The most in any frame.</param>
/// <param name="Triangles">The most in any frame.</param>
/// <param name="CpuMs">The processor time of a frame, on all threads together: the work, which a busy machine hides less than the time.</param>
/// <param name="Passes">If asked for: the milliseconds of a frame by pass, each timed from an idle device to an idle device, and
/// "frame" for the whole of such a frame.</param>
public sealed record CityFigures(
    string Name, Quality Quality, double LoadSeconds, double LoadingFrameMs, double MedianMs, double P99Ms, double CpuMs, int DrawCalls, int Triangles,
    Dictionary<string, string>? Passes);

/// <summary>What the game costs in a window of the first size, uncapped.</summary>
/// <param name="EmptyMs">A frame with nothing in it: the floor that the display sets.</param>
/// <param name="FirstFrameSeconds">From the start of the process.</param>
/// <param name="LoadSeconds">The longest from asking for a race to having seen its first frame.</param>
/// <param name="LoadingFrameMs">The longest frame of the loading screen's in any load, which keeps it moving if short.</param>
/// <param name="PeakMb">The most memory that the process held, with races alone and nothing of the menu.</param>
public sealed record WindowBench(
    double EmptyMs, double FirstFrameSeconds, double LoadSeconds, double LoadingFrameMs, long PeakMb, List<CityFigures> Cities)
{
    private const int Frames = 600;
    private const float RunUp = 12;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <param name="byPass">Whether to time each pass as well, in frames apart from those of the figures.</param>
    public static WindowBench Measure(IEnumerable<string> cities, Quality[] qualities, bool byPass = false)
    {
        using var window = new GameWindow(GameWindow.DefaultSize.Width, GameWindow.DefaultSize.Height, waitForDisplay: false);
        using var process = Process.GetCurrentProcess();
        var (firstFrame, empty) = FirstAndEmpty(window, process);
        var figures = new List<CityFigures>();
        double load = 0, loadingFrame = 0;
        foreach (var (city, quality) in cities.SelectMany(city => qualities.Select(quality => (city, quality))))
        {
            var (seconds, longest, race) = LoadAndRace(window, city, quality, byPass);
            (load, loadingFrame) = (Math.Max(load, seconds), Math.Max(loadingFrame, longest));
            figures.Add(race);
        }

        process.Refresh();
        return new(empty, Math.Round(firstFrame, 2), Math.Round(load, 2), Math.Round(loadingFrame, 1), process.PeakWorkingSet64 >> 20, figures);
    }

    /// <summary>The first frame and an empty one, in a game of their own that is gone before the races begin.</summary>
    private static (double FirstFrameSeconds, double EmptyMs) FirstAndEmpty(GameWindow window, Process process)
    {
        using var session = Open(window, Quality.Low);
        session.PlayOnScreen(1);
        double firstFrame = (DateTime.Now - process.StartTime).TotalSeconds;
        session.Show(() => []);
        foreach (var root in session.Game.World.Roots.ToList())
        {
            root.Active = false;
        }

        return (firstFrame, Percentile([.. Enumerable.Range(0, 120).Select(_ => session.PlayOnScreen(1))], 50));
    }

    /// <summary>A race in a game of its own: how long it took to load, the loading screen's longest frame, and what it cost.</summary>
    private static (double LoadSeconds, double LoadingFrameMs, CityFigures Race) LoadAndRace(
        GameWindow window, string city, Quality quality, bool byPass)
    {
        using var session = Open(window, quality);

        // From a scene of its own, since the splash would go on to load the menu.
        session.PlayOnScreen(1);
        session.Show(() => []);
        long asked = Stopwatch.GetTimestamp();
        double loadingFrame = 0;
        new RaceEntry(Tables.Missions.ToList().FindIndex(row => $"{row.City}" == city)).LoadBehindTheLoadingScreen();
        do
        {
            loadingFrame = Math.Max(loadingFrame, session.PlayOnScreen(1));
        }
        while (SceneLoader.ActiveName == "Preview" && Stopwatch.GetElapsedTime(asked) < Patience);

        session.PlayOnScreen(1);
        double load = Stopwatch.GetElapsedTime(asked).TotalSeconds;
        new RaceTrial(session.Game, new GoodDriver()).Endless();
        var race = Race(session, city, quality, load, loadingFrame);
        return (load, loadingFrame, byPass ? race with { Passes = ByPass(session) } : race);
    }

    private static PhotoSession Open(GameWindow window, Quality quality) => new(window, new() { BakesArt = true }, quality, folder: "", realTime: true);

    private static CityFigures Race(PhotoSession session, string city, Quality quality, double load, double loadingFrame)
    {
        session.Game.Run(RunUp);
        session.PlayOnScreen(30);
        var (times, drawCalls, triangles) = (new double[Frames], 0, 0);
        var work = Process.GetCurrentProcess().TotalProcessorTime;
        for (int frame = 0; frame < Frames; frame++)
        {
            times[frame] = session.PlayOnScreen(1);
            (drawCalls, triangles) = (Math.Max(drawCalls, session.Renderer.DrawCalls), Math.Max(triangles, session.Renderer.Triangles));
        }

        double cpu = Math.Round((Process.GetCurrentProcess().TotalProcessorTime - work).TotalMilliseconds / Frames, 1);
        return new(city, quality, Math.Round(load, 2), Math.Round(loadingFrame, 1), Percentile(times, 50), Percentile(times, 99), cpu,
            drawCalls, triangles, null);
    }

    private static Dictionary<string, string> ByPass(PhotoSession session)
    {
        const int frames = 200;
        var passes = session.Renderer.Times = new PassTimes();
        double whole = session.PlayOnScreen(frames);
        session.Renderer.Times = null;
        var figures = passes.Passes.OrderByDescending(pass => pass.Value.Milliseconds).ToDictionary(
            pass => $"{pass.Key.Owner} {pass.Key.Part}",
            pass => $"{pass.Value.Milliseconds / frames:0.00} ms, {pass.Value.DrawCalls / frames} draws, {pass.Value.Triangles / frames} triangles");
        figures["frame"] = $"{whole / frames:0.00} ms";
        return figures;
    }

    private static double Percentile(double[] times, int percent) => Math.Round(times.Order().ElementAt(times.Length * percent / 100), 1);
}

namespace Corvantis.Playtest;

/// <summary>Measures a headless race and, if asked, a race in each city in the window.</summary>
internal static class BenchVerb
{
    public const string Options = "[--seconds N] [--window [--city NAME] [--quality low|medium|high] [--passes]] [--menu]";

    public static object Run(Arguments arguments)
    {
        int seconds = arguments.Number("--seconds") is { } given
            ? given > 0 ? given : throw new UsageException("--seconds must be more than 0.")
            : 120;
        if (arguments.Flag("--menu"))
        {
            arguments.Finish();
            return MenuBench.Measure();
        }

        if (!arguments.Flag("--window"))
        {
            arguments.Finish();
            return RaceBench.Measure(seconds);
        }

        string[] all = [.. City.All.Select(city => city.Name)];
        string[] cities = arguments.Choice("--city", all) is { } one ? [one] : all;
        Quality[] qualities = arguments.Choice<Quality>("--quality") is { } level ? [level] : Enum.GetValues<Quality>();
        bool byPass = arguments.Flag("--passes");
        arguments.Finish();

        // The window goes first, since its first frame is timed from the start of the process.
        // The menu's session comes after, since it would fill the shader cache that the first load is timed without.
        var (emptyMs, firstFrameSeconds, loadSeconds, loadingFrameMs, peakMb, figures) = WindowBench.Measure(cities, qualities, byPass);
        var menu = MenuBench.MeasureApart();
        var (simSpeed, bytesPerFrame, gen2) = RaceBench.Measure(seconds);
        return new { simSpeed, bytesPerFrame, gen2, emptyMs, firstFrameSeconds, loadSeconds, loadingFrameMs, peakMb, menu, cities = figures };
    }
}

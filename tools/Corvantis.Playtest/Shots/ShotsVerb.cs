namespace Corvantis.Playtest;

/// <summary>Saves every screen from the real window. A script that fails does not keep the others from running.</summary>
internal static class ShotsVerb
{
    /// <summary>The languages are those that have a folder of texts.</summary>
    public static string Options =>
        $"--out DIR [--size WxH] [--language {string.Join('|', LaunchOptions.Languages)}] [--quality low|medium|high] [--only NAME,...] [--seed N]";

    public static object Run(Arguments arguments)
    {
        string folder = arguments.Required("--out");
        var (width, height) = arguments.Size("--size") ?? GameWindow.DefaultSize;
        string language = arguments.Choice("--language", [.. LaunchOptions.Languages]) ?? TextTables.DefaultLanguage;
        var quality = arguments.Choice<Quality>("--quality") ?? Quality.High;
        string only = arguments.Text("--only") ?? "";

        // Without one each shot plays its own seed, so that the pictures stay the same from one run to the next.
        int? seed = arguments.Number("--seed");
        arguments.Finish();

        // Several beginnings may be given, split by commas.
        string[] wanted = only.Split(',', StringSplitOptions.TrimEntries);
        var shots = ShotList.All.Where(shot => wanted.Any(start => shot.Name.StartsWith(start, StringComparison.OrdinalIgnoreCase))).ToList();
        if (shots.Count == 0)
        {
            throw new UsageException($"no shot begins with '{only}'; there are {string.Join(", ", ShotList.All.Select(shot => shot.Name))}.");
        }

        Directory.CreateDirectory(folder);
        using var window = new GameWindow(width, height, waitForDisplay: false);
        var (saved, failures) = (new List<SavedShot>(), new List<string>());
        foreach (var shot in shots)
        {
            try
            {
                var setup = shot.Setup with { Seed = seed ?? shot.Setup.Seed, Platform = shot.Setup.Platform with { Language = language } };
                using var session = new PhotoSession(window, setup, quality, folder);
                shot.Play(session);
                saved.AddRange(session.Saved);
            }
            catch (PlaytestException failure)
            {
                failures.Add($"The shot {shot.Name} failed: {failure.Message}");
            }
        }

        return failures.Count == 0 ? new { Shots = saved } : throw new PlaytestException(string.Join('\n', failures));
    }
}

namespace Corvantis.Playtest;

/// <summary>Plays a whole new game, the lessons and every mission, headless, and fails when it could not.</summary>
internal static class CampaignVerb
{
    public const string Options = "--seed S [--driver good|person|idle|wild] [--verbose]";

    public static object Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed") ?? throw new UsageException("--seed is required.");
        string driver = arguments.Choice("--driver", Robot.Names) ?? "good";
        bool verbose = arguments.Flag("--verbose");
        arguments.Finish();
        var report = Campaign.Play(seed, driver, verbose ? Console.Error.WriteLine : null);
        Environment.ExitCode = report.Fair ? 0 : 1;
        return report;
    }
}

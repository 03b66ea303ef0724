namespace Corvantis.Playtest;

/// <summary>Lets the monkey play for a number of game minutes, and fails when it found anything wrong.</summary>
internal static class MonkeyVerb
{
    public const string Options = "--seed S --minutes M";

    public static object Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed") ?? throw new UsageException("--seed is required.");
        int minutes = arguments.Number("--minutes") ?? throw new UsageException("--minutes is required.");
        arguments.Finish();
        if (minutes < 1)
        {
            throw new UsageException("--minutes takes 1 or more.");
        }

        var report = new Monkey(seed, minutes).Run();
        Environment.ExitCode = report.Errors > 0 || report.Stuck > 0 ? 1 : 0;
        return report;
    }
}

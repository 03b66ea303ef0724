/*
 * Checks the options before any game boots, then runs one race with the same seed for game and
 * robot, and leaves the outcome in both the returned report and the process exit code.
 */
namespace Corvantis.Playtest;

/// <summary>Plays one mission headless, from its countdown to its end.</summary>
internal static class RaceVerb
{
    public const string Options = "--mission N --seed S [--driver good|person|idle|wild] [--car K] [--car-level L]";

    public static object Run(Arguments arguments)
    {
        int mission = Within(arguments, "--mission", 0, Tables.Missions.Count - 1) ?? throw new UsageException("--mission is required.");
        int seed = arguments.Number("--seed") ?? throw new UsageException("--seed is required.");
        string driver = arguments.Choice("--driver", Robot.Names) ?? "good";
        var entry = new RaceEntry(mission, Within(arguments, "--car", 0, Tables.Cars.Count - 1), Within(arguments, "--car-level", 1, 10) ?? 1);
        arguments.Finish();

        using var game = new PlayedGame(new() { Seed = seed, ThrowsOnError = false });
        var report = new RaceTrial(game, entry, Robot.Named(driver, seed)).RunToEnd();
        // A message logged three times prints once here but counts three times in the report's
        // errors, and a position that was not finite counts without printing.
        game.Errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
        Environment.ExitCode = report.Errors > 0 ? 1 : 0;
        return report;
    }

    /// <summary>
    /// Both bounds are allowed. An absent option falls to the second arm as null, so the caller's
    /// ?? decides: a default, or a usage error.
    /// </summary>
    private static int? Within(Arguments arguments, string option, int min, int max) => arguments.Number(option) switch
    {
        { } number when number < min || number > max => throw new UsageException($"{option} takes {min} to {max}, not {number}."),
        var number => number,
    };
}

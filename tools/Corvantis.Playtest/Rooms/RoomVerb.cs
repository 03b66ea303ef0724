namespace Corvantis.Playtest;

/// <summary>Races two robots against each other through the room server, over a line that may lose and hold back datagrams.</summary>
internal static class RoomVerb
{
    public const string Options = "[--loss PERCENT] [--delay MS] [--seed N]";

    /// <summary>A fast car against the first: the robots drive alike, so the cars must not.</summary>
    private static readonly (int, int) Cars = (6, 0);

    public static object Run(Arguments arguments)
    {
        int loss = arguments.Number("--loss") ?? 0;
        int delay = arguments.Number("--delay") ?? 0;
        int seed = arguments.Number("--seed") ?? 1;
        arguments.Finish();
        if (loss > 90)
        {
            throw new UsageException($"--loss takes 0 to 90, not {loss}.");
        }

        using var trial = new RoomDuelTrial("Roma", Cars, seed, loss / 100f, delay);
        trial.Meet();
        trial.Seat(new GoodDriver(), new GoodDriver());
        var report = trial.RunToEnd(seconds: 10 * 60);
        trial.First.Errors.Concat(trial.Second.Errors).Distinct().ToList().ForEach(Console.Error.WriteLine);
        Environment.ExitCode = report is { Finished: true, SameWinner: true, Errors: 0 } ? 0 : 1;
        return report;
    }
}

/*
 * Checks the event journal, which a worker writes to analytics.jsonl as one JSON object a line.
 * Tests record events and close the journal before they read the final file, because closing it
 * waits for what is still queued. The fault test also reads while the journal is open, and so has
 * to wait for the worker at each stage. Each test has a scratch folder of its own, except the
 * last, which uses the folder of a whole game.
 */
namespace Corvantis.Tests;

public sealed class AnalyticsJournalTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void An_event_is_one_line_with_its_parameters_in_order()
    {
        using (var journal = Open(1000))
        {
            var received = new Product().AddVirtualCurrency("GOLD", "GRIND", 5).AddItem("Pipit", "CAR", 1);
            var spent = new Product { RealCurrency = new("USD", 199) };
            var bought = AnalyticsEvent.Transaction("buy", null, "BUY", received, spent);
            journal.Record(bought.Add("z", 1.5f).Add("a", true).Add("id", Guid.Empty));
        }

        // A null name is written as null, while kinds of product that were not added are left out:
        // the spent side has only its real currency. Added parameters follow the transaction's
        // own, unsorted, as z, a, id.
        Assert.Equal(
            """{"name":"buy","parameters":{"transactionName":null,"transactionType":"BUY","productsReceived":{"""
            + "\"virtualCurrencies\":[{\"name\":\"GOLD\",\"type\":\"GRIND\",\"amount\":5}],"
            + "\"items\":[{\"name\":\"Pipit\",\"type\":\"CAR\",\"amount\":1}]},"
            + "\"productsSpent\":{\"realCurrency\":{\"code\":\"USD\",\"amount\":199}},"
            + $"\"z\":1.5,\"a\":true,\"id\":\"{Guid.Empty}\"}}}}\n",
            File.ReadAllText(folder["analytics.jsonl"]));
    }

    [Fact]
    public void The_journal_is_bounded_and_keeps_the_latest_events()
    {
        using (var journal = Open(500))
        {
            for (int i = 0; i < 200; i++)
            {
                journal.Record(new AnalyticsEvent($"event{i}"));
            }
        }

        // The 200 events come to over 3,000 bytes, so older ones must have been dropped. The sum
        // covers all files in the folder and may reach twice the limit of 500.
        Assert.InRange(folder.FileNames.Sum(name => new FileInfo(folder[name]).Length), 500, 1000);
        Assert.Contains("event199", File.ReadLines(folder["analytics.jsonl"]).Last());
    }

    [Fact]
    public void A_disk_that_refuses_or_a_fault_on_the_worker_is_reported_once_and_the_journal_goes_on()
    {
        var log = new List<LogEntry>();
        using var world = new World(new() { DataFolder = folder.Location, LogSink = log.Add }).MakeCurrent();
        var files = new FaultyFileSystem();
        int refused = 0;
        using (var journal = new AnalyticsJournal(new DataFolder(folder.Location, files)))
        {
            Exception[] troubles = [new IOException("The disk is full."), new InvalidOperationException("Out of order.")];
            foreach (var (i, trouble) in troubles.Index())
            {
                // The count is above 0 after any increment, so this always throws; the conditional
                // only gives the lambda its bool result. The worker runs it, hence the interlocked
                // count.
                files.Fails = (_, _) => Interlocked.Increment(ref refused) > 0 ? throw trouble : false;
                journal.Record(new AnalyticsEvent("lost"));
                journal.Record(new AnalyticsEvent("lost"));
                // The faults may be lifted only after both events have been refused, or the worker
                // would write them after all.
                Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref refused) == 2 * (i + 1), TimeSpan.FromSeconds(10)));
                files.Fails = (_, _) => false;
                journal.Record(new AnalyticsEvent("kept"));
                journal.Record(new AnalyticsEvent("kept"));
                // Both kept lines must be on the disk before the next round brings its fault,
                // which would otherwise swallow them.
                Assert.True(SpinWait.SpinUntil(() => Lines().Length == 2 * (i + 1), TimeSpan.FromSeconds(10)));
            }
        }

        // The opening {"name":" is 9 characters long, so 9..13 cuts out the four letters of the
        // event's name.
        Assert.Equal(["kept", "kept", "kept", "kept"], Lines().Select(line => line[9..13]));
        // Two events were lost to each trouble, but each trouble is logged once: a disk error as a
        // warning, anything else as an error with the exception's text, of which only the first
        // line is compared.
        Assert.Collection(
            log,
            notice => Assert.Equal((LogLevel.Warning, "Some events were not written to analytics.jsonl. The disk is full."), (notice.Level, notice.Message)),
            error => Assert.Equal(
                (LogLevel.Error, "Some events could not be written to analytics.jsonl, and were left out: System.InvalidOperationException: Out of order."),
                (error.Level, error.Message.Split('\n')[0].TrimEnd())));
    }

    [Fact]
    public void The_games_own_journal_records_the_boots_landmark()
    {
        using var game = new ManagersGame { KeepsJournal = true }.Start();
        game.Run();
        game.Quit();

        // The comma after the 1 keeps steps such as 10 or 12 from matching.
        Assert.Contains(
            File.ReadLines(game.Folder[AnalyticsJournal.FileName]),
            line => line.StartsWith("""{"name":"ftueLandmark","parameters":{""") && line.Contains("\"ftueStepNumber\":1,"));
    }

    private string[] Lines() => File.Exists(folder["analytics.jsonl"]) ? File.ReadAllLines(folder["analytics.jsonl"]) : [];

    private AnalyticsJournal Open(long maxBytes) => new(new DataFolder(folder.Location, new DiskFileSystem()), maxBytes);
}

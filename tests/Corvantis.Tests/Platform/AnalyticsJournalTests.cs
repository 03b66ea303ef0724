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

        Assert.InRange(folder.FileNames.Sum(name => new FileInfo(folder[name]).Length), 500, 1000);
        Assert.Contains("event199", File.ReadLines(folder["analytics.jsonl"]).Last());
    }

    private AnalyticsJournal Open(long maxBytes) => new(new DataFolder(folder.Location, new DiskFileSystem()), maxBytes);
}

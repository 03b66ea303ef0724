namespace Corvantis.Tests;

/// <summary>An analytics service that keeps the events for a test to look at.</summary>
public sealed class RecordedAnalytics : IAnalyticsService
{
    public List<AnalyticsEvent> Events { get; } = [];

    public IEnumerable<string> Names => Events.Select(happening => happening.Name);

    public void Start(bool debug) { }

    public void Record(AnalyticsEvent happening) => Events.Add(happening);
}

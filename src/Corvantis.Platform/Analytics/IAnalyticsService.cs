namespace Corvantis.Platform.Analytics;

/// <summary>Where the game reports what the player does.</summary>
public interface IAnalyticsService
{
    /// <summary>With <paramref name="debug"/>, every event is also named in the log.</summary>
    void Start(bool debug);

    /// <summary>Takes the event over and returns at once.</summary>
    void Record(AnalyticsEvent happening);
}

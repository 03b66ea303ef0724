namespace Corvantis.Platform.Ads;

/// <summary>How a video ended.</summary>
public enum AdResult { Failed, Skipped, Finished }

/// <summary>Shows full-window videos. A null zone is the default one.</summary>
public interface IVideoAdService
{
    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode);

    bool IsReady(string? zone);

    /// <summary>Calls <paramref name="ended"/> exactly once, on the game's thread.</summary>
    void Show(string? zone, Action<AdResult> ended);
}

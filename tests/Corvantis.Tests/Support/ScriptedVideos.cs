namespace Corvantis.Tests;

/// <summary>A video service that is as slow as a test likes and ends every video at once, the way the test says.</summary>
public sealed class ScriptedVideos : IVideoAdService
{
    public bool Ready { get; set; } = true;

    public AdResult Result { get; set; } = AdResult.Finished;

    public List<string?> Shown { get; } = [];

    public bool IsInitialized => true;

    public void Initialize(string gameId, bool testMode) { }

    public bool IsReady(string? zone) => Ready;

    public void Show(string? zone, Action<AdResult> ended)
    {
        Shown.Add(zone);
        PlatformSystem.Reply(() => ended(Result));
    }
}

namespace Corvantis.Platform.Ads;

/// <summary>The desktop's video service: every zone shows the game's own spot, on the screen that the game lends it.</summary>
public sealed class HouseAds : IVideoAdService
{
    public IVideoScreen? Screen { get; set; }

    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId, bool testMode) => IsInitialized = true;

    public bool IsReady(string? zone) => IsInitialized && Screen is { IsPlaying: false };

    public void Show(string? zone, Action<AdResult> ended)
    {
        if (IsReady(zone))
        {
            Screen!.Play(rewarded: zone == AdZones.Rewarded, ended);
        }
        else
        {
            ended(AdResult.Failed);
        }
    }
}

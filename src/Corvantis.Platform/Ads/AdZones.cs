namespace Corvantis.Platform.Ads;

/// <summary>The placements that the game asks videos for.</summary>
public static class AdZones
{
    public const string Rewarded = "rewardedVideo";
    public const string Interstitial = "interstitialVideo";
}

/*
 * Starts a rewarded ad and saves a picture as its spot reaches each of three moments.
 */
namespace Corvantis.Playtest;

/// <summary>The three beats of the game's own video.</summary>
internal static class VideoShots
{
    public static IEnumerable<Shot> All => [new("video", Play)];

    private static void Play(PhotoSession session)
    {
        session.Game.RunFrames(2);
        AdManager.Instance.ShowAd(AdZones.Rewarded);
        // The seconds count from the spot's start and must rise, as the game only runs forward.
        foreach (var (name, second) in new[] { ("video-traffic", 0.6f), ("video-nitro", 2.3f), ("video-finale", 3.9f) })
        {
            session.Game.RunUntil(() => VideoSpot.Instance.Elapsed >= second);
            session.Save(name);
        }
    }
}

/*
 * Plays an interstitial over the start of a race, then skips it with Escape.
 */
namespace Corvantis.Tests;

public sealed class VideoOverRaceTests
{
    [Fact]
    public void A_race_does_not_start_behind_an_interstitial_and_the_Esc_that_skips_it_goes_no_further()
    {
        using var game = new PlayedGame();
        var trial = new RaceTrial(game, RaceEntry.FirstOf(TipoCarrera.Contrarreloj), null);
        game.Run(1);
        Assert.False(trial.Race.gameStarted);

        AdManager.Instance.ShowAd(AdZones.Interstitial);
        // With the clock set running again, a race that hasn't started and a car that hasn't moved
        // are held by the video, not by stopped time.
        Time.Scale = 1;
        var before = trial.Race.player.Transform.Position;
        game.Run(4.5f);
        Assert.Equal((false, before), (trial.Race.gameStarted, trial.Race.player.Transform.Position));
        Assert.False(game.Shows("^Spot.Reward"));

        game.Tap(Key.Escape);
        game.RunFrames(2);
        Assert.Equal((true, false), (AdManager.Instance.skipped, trial.Race.paused));
    }
}

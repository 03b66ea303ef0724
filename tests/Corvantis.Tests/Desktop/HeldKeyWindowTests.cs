using System.Diagnostics;
using Corvantis.Desktop.Windowing;

namespace Corvantis.Tests.Desktop;

/// <summary>
/// A key held from one screen into the next, in the real window, its repeats sent as a release and a press a moment
/// apart as some displays send them: the key does one thing, on the screen where it went down.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class HeldKeyWindowTests(VirtualDisplay display)
{
    [Fact]
    public void Space_held_across_the_finish_does_not_start_the_results_video()
    {
        using var window = new GameWindow(1280, 720, waitForDisplay: false);
        using var session = new PhotoSession(window, new(), Quality.Low, Path.GetTempPath());
        var trial = new RaceTrial(session.Game, RaceEntry.FirstOf(TipoCarrera.UnSentido));
        session.Game.RunUntil(() => trial.Race.gameStarted, 20);
        // Long enough to outlast the race on a slow machine; the hand lets go as soon as the test ends.
        using var hand = new HeldKey(display, "space", seconds: 60);
        session.PlayByHand(60);
        Assert.True(Controls.IsHeld(Key.Space));

        trial.Race.playerHandler.nearMisses = ListaFases.Instance.GetFaseActual().condicionVictoria;
        var panel = QV_GameOverPanel.Instance;
        bool videoStarted = false;
        for (int frame = 0, after = 0; frame < 1500 && after < 180; frame++, after += panel.Shown ? 1 : 0)
        {
            session.PlayByHand(1);
            videoStarted |= VideoSpot.Instance.IsPlaying || panel.verVideo.Waiting;
        }

        Assert.True(panel.Shown && panel.watchVideo.Active && Controls.IsHeld(Key.Space));
        Assert.False(videoStarted);
    }

    [Fact]
    public void Esc_held_over_the_video_spot_skips_it_and_leaves_the_race_running()
    {
        using var window = new GameWindow(1280, 720, waitForDisplay: false);
        using var session = new PhotoSession(window, new(), Quality.Low, Path.GetTempPath());
        var trial = new RaceTrial(session.Game, RaceEntry.FirstOf(TipoCarrera.Contrarreloj));
        session.Game.Run(1);
        AdManager.Instance.ShowAd(AdZones.Interstitial);
        Time.Scale = 1;
        session.PlayByHand(30);
        Assert.True(VideoSpot.Instance.IsPlaying);

        using var hand = new HeldKey(display, "Escape", seconds: 1);
        bool paused = false;
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < 2.5;)
        {
            session.PlayByHand(1);
            paused |= trial.Race.paused;
        }

        Assert.Equal((true, false), (AdManager.Instance.skipped, paused));
    }

    /// <summary>
    /// A key held down in the focused game window, repeating 30 times a second after half a second, each repeat a release
    /// and a press a moment apart, until it is let go.
    /// </summary>
    private sealed class HeldKey : IDisposable
    {
        private readonly VirtualDisplay display;
        private readonly string key;
        private readonly Process hand;

        public HeldKey(VirtualDisplay display, string key, float seconds)
        {
            (this.display, this.key) = (display, key);
            display.Hand("windowfocus", "--sync", display.GameWindowId());
            var words = new List<string> { "keydown", key, "sleep", "0.5" };
            for (float held = 0.5f; held < seconds; held += 1 / 30f)
            {
                // Without a delay of their own, as a display sends them: xdotool's usual one keeps the key up for 12 ms.
                words.AddRange(["keyup", "--delay", "0", key, "keydown", "--delay", "0", key, "sleep", "0.033"]);
            }

            words.AddRange(["keyup", key]);
            hand = Process.Start(new ProcessStartInfo("xdotool", words) { Environment = { ["DISPLAY"] = display.Name } })!;
        }

        /// <summary>Ends the hold early rather than let it reach the next test's window.</summary>
        public void Dispose()
        {
            if (!hand.HasExited)
            {
                hand.Kill();
                hand.WaitForExit();
            }

            hand.Dispose();
            display.Hand("keyup", key);
        }
    }
}

/*
 * Plays the daily video pack through the menu with a scripted ad service in place of real adverts.
 * A test opens a game, sets the result the next video will give, presses the buttons and lets game
 * time run, then compares the purse, the slots and the stored values. Payment and refill hang on
 * the game's own clock and on stored keys, so the tests move that clock and restart the game
 * instead of waiting. The video result has to be set before the press that shows the video.
 */
namespace Corvantis.Tests;

/// <summary>The gifts' daily videos: what each pays, what a skipped one leaves, and the refill across restarts.</summary>
public sealed class DailyVideoTests : IDisposable
{
    private readonly ScriptedVideos videos = new();
    private PlayedGame game = null!;

    /// <summary>
    /// Looked up at each read, not kept, so that after a restart it is the current world's object.
    /// Inactive objects count too, as the pack can be read while its screen is closed.
    /// </summary>
    private static VerVideo Daily => World.Current.FindFirst<VerVideo>(includeInactive: true)!;

    private static int Cash => Inventory.Instance.softCoin.Amount;

    /// <summary>
    /// The game is still null if a test fails before opening one.
    /// </summary>
    public void Dispose() => game?.Dispose();

    [Fact]
    public void The_menu_fills_a_new_pack_whose_videos_pay_once_twice_and_four_times_the_base()
    {
        Open();
        Assert.Equal(3, Prefs.GetInt(VerVideo.LeftKey));
        // Until a video is watched, the stored refill date is the moment of filling, not one a day
        // ahead.
        Assert.InRange(Prefs.GetDate(VerVideo.RefillKey)!.Value, game.Now.AddSeconds(-30), game.Now);
        game.Click("Gifts");
        game.Run(0.3f);
        Assert.Equal(3, Prefs.GetInt(VerVideo.LeftKey));

        // Read before the first press, because the 24 hours run from the first video of the pack.
        var firstWatched = game.Now;
        var paid = new List<int>();
        for (int video = 0; video < 3; video++)
        {
            Assert.Equal(VideoSlotState.Next, Daily.Slots[video]);
            // Taken anew for each video, so the list holds single payments: 250 × 1, 250 × 2 and
            // 250 × 4.
            int before = Cash;
            game.Click("Watch");
            game.Run(0.2f);
            paid.Add(Cash - before);
        }

        Assert.Equal([250, 500, 1000], paid);
        Assert.Equal([VideoSlotState.Watched, VideoSlotState.Watched, VideoSlotState.Watched], Daily.Slots);
        Assert.Null(game.FindButton("Watch"));
        Assert.Equal(firstWatched.AddHours(24).ToString("s"), Prefs.GetDate(VerVideo.RefillKey)!.Value.ToString("s"));

        // Calls the pack directly, as no button is left to press. A fourth request must neither
        // show a video nor pay: three shown, and 250 + 500 + 1000 = 1750.
        Daily.VerVideoDiario(GiftsScreen.DailyBase);
        game.Run(0.2f);
        Assert.Equal((3, 1750), (videos.Shown.Count, Cash));
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_a_pack_tops_up_only_once_its_period_is_over_across_restarts()
    {
        Open();
        game.Click("Gifts");
        game.Run(0.3f);
        videos.Result = AdResult.Skipped;
        game.Click("Watch");
        game.Run(0.2f);
        Assert.Equal((0, 3, VideoSlotState.Next), (Cash, Daily.videosRestantes, Daily.Slots[0]));

        videos.Result = AdResult.Finished;
        game.Click("Watch");
        game.Run(0.2f);
        Assert.Equal((250, 2), (Cash, Prefs.GetInt(VerVideo.LeftKey)));

        // The hours add up: 23 after the first paid video the pack still has 2, and at 24.5 it is
        // back to 3. It is filled up to three, not given three more.
        foreach (var (later, left) in new[] { (23.0, 2), (1.5, 3) })
        {
            game.Now = game.Now.AddHours(later);
            game.Restart();
            MenuGame.Settle(game);
            game.Click("Gifts");
            game.Run(0.3f);
            Assert.Equal(left, Daily.videosRestantes);
        }
    }

    [Fact]
    public void A_video_pays_no_more_than_a_purse_can_hold()
    {
        Open();
        // The first video pays 250 with room for only 100, so a plain addition would overflow into
        // a negative balance.
        Inventory.Instance.softCoin.Amount = int.MaxValue - 100;
        game.Click("Gifts");
        game.Run(0.3f);
        game.Click("Watch");
        game.Run(0.2f);
        Assert.Equal(int.MaxValue, Cash);
    }

    [Fact]
    public void Below_its_level_the_pack_is_neither_filled_nor_offered()
    {
        int told = 0;
        // The level must be raised just as the menu scene loads: by the time the menu is open, a
        // pack at its usual level has already been filled.
        game = MenuGame.Open(videos, onStart: _ => SceneLoader.Loaded += scene =>
        {
            if (scene.Name == BootScenes.MenuScene)
            {
                Daily.nivelDesbloqueo = 5;
                Daily.NewState += _ => told++;
            }
        });

        game.Run(1.5f);
        game.Click("Gifts");
        game.Run(0.3f);

        // The missing key tells a pack that was never filled from one that was filled and used up,
        // which would store 0.
        Assert.Equal((false, 0, 0), (Prefs.HasKey(VerVideo.LeftKey), Daily.videosRestantes, told));
        Assert.Null(game.FindButton("Watch"));
    }

    [Theory]
    [InlineData(AdResult.Finished)]
    [InlineData(AdResult.Skipped)]
    [InlineData(AdResult.Failed)]
    public void The_free_duel_on_offer_starts_only_after_a_video_watched_to_the_end(AdResult result)
    {
        var analytics = new RecordedAnalytics();
        game = MenuGame.Open(videos, analytics);
        videos.Result = result;

        Daily.FreeMoney(0);
        game.Run(0.3f);
        Assert.True(game.Shows("^Video.Carrera"));
        game.Click("Accept");
        game.Run(0.2f);

        bool paid = result == AdResult.Finished;
        Assert.Equal(paid ? 1 : 0, Prefs.GetInt("PVP"));
        Assert.Equal(paid ? 1 : 0, analytics.Events.Count(happening => happening.Name == "customADSuccess"));
        // Whatever the outcome, the result must have been taken, or a later offer could read this
        // one's answer.
        Assert.False(AdManager.Instance.HasResult);
    }

    private void Open() => game = MenuGame.Open(videos);
}

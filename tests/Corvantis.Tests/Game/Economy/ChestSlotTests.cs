/*
 * Runs the timed, free and points chests against a clock the tests set by hand, checking both the
 * slots and the preferences they keep. Open and Game prepare the save, and Restart brings a closed
 * game back to the menu at whatever time was set in between. Timed slots store content, status and
 * end under keys that finish with their index, status 1 meaning that the unlock runs and 2 that it
 * is done. The slots act on a due time as frames run, so a frame follows a change of clock before
 * the result is read.
 */
namespace Corvantis.Tests;

/// <summary>The chest slots on the wall clock: unlocks that run on while the game is closed, free chests' refills, the points chest's cycle.</summary>
public sealed class ChestSlotTests : IDisposable
{
    private static readonly DateTime Noon = new(2030, 5, 1, 12, 0, 0);

    private PlayedGame game = null!;
    private readonly ScriptedVideos videos = new();

    private static bool InMenu => SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando && EventSystem.Current.Enabled;

    /// <summary>
    /// Inactive slots are included because the timed ones are hidden outside debug mode. Single
    /// makes the test fail if an index is missing or held twice.
    /// </summary>
    private static ChestSlot Slot(int index) => World.Current.FindAll<ChestSlot>(includeInactive: true).Single(slot => slot.index == index && slot.IsInitialised);

    private static T Only<T>() where T : class => World.Current.FindAll<T>(includeInactive: true).Single();

    public void Dispose() => game?.Dispose();

    [Fact]
    public void An_unlock_runs_on_while_the_game_is_closed_and_ends_in_the_first_frame_back()
    {
        // The save holds an unlock already under way, with its end, not its length, stored under
        // ChestTime0. That is why time spent closed counts.
        Open(debug: true, () =>
        {
            Prefs.SetString("ChestContent0", "Grande");
            Prefs.SetInt("ChestStatus0", 1);
            Prefs.SetDate("ChestTime0", Noon.AddHours(1));
        });
        Assert.True(Slot(0).IsOpening);
        Assert.Equal(Noon.AddHours(1), Slot(0).WhenToOpen);

        game.Close();
        game.Now = Noon.AddMinutes(30);
        Restart();
        Assert.True(Slot(0).IsOpening);
        Assert.Equal(Noon.AddHours(1), Slot(0).WhenToOpen);
        // Getting back to the menu takes some game time, so the label may already have dropped
        // below the full 30 minutes.
        Assert.Contains(Slot(0).timeLeft.Value, new[] { "30min", "29min" });

        game.Close();
        game.Now = Noon.AddHours(3);
        Restart();
        Assert.True(Slot(0).IsUnlocked);
        Assert.Equal(2, Prefs.GetInt("ChestStatus0"));

        game.Click("Chest Slot 0");
        game.Run(0.2f);
        Assert.True(ChestPopUpController.Instance.panel.Active);
        Assert.True(Slot(0).IsEmpty);
        // An emptied slot keeps its content key with the word "Empty", while its status and time
        // keys are removed.
        Assert.Equal("Empty", Prefs.GetString("ChestContent0"));
        Assert.False(Prefs.HasKey("ChestStatus0") || Prefs.HasKey("ChestTime0"));
    }

    [Fact]
    public void Debug_mode_shows_the_four_timed_slots_one_holding_a_chest_and_hides_them_again()
    {
        // Without an extra save step Open leaves debug mode off, so this test can see the slots
        // appear at its own click.
        Open(debug: true);
        Assert.False(game.Shows("^Chests.TapToUnlock"));
        game.Click("Debug Mode");
        game.Run(0.2f);
        Assert.True(game.Shows("^Chests.TapToUnlock") && game.Shows("^Chests.Free"));
        Assert.Equal(["Común", "Empty", "Empty", "Empty"], Enumerable.Range(0, 4).Select(i => Prefs.GetString("ChestContent" + i, "Empty")));

        // Debug mode counts the unlock in seconds; switching it restarts a running unlock in the new unit.
        game.Click("Chest Slot 0");
        game.Click("Unlock Chest");
        // The same chest takes 3 seconds in debug mode and 3 hours outside it. The tolerance of
        // 0.01 hours below is 36 seconds.
        Assert.InRange((Slot(0).WhenToOpen - game.Now).TotalSeconds, 2, 3);
        game.Click("Debug Mode");
        game.Run(0.2f);
        Assert.Equal(3, (Slot(0).WhenToOpen - game.Now).TotalHours, 0.01);
        Assert.Null(game.FindButton("Chest Slot 0"));
        Assert.Null(game.FindButton("Free Chests"));

        game.Click("Debug Mode");
        game.Run(3.2f);
        Assert.True(Slot(0).IsUnlocked);
    }

    /// <summary>Debug mode gives no chest while any slot holds one, and a name the game no longer knows leaves its slot empty.</summary>
    [Theory]
    [InlineData("ChestContent2", "Grande")]
    [InlineData(ChestSlot.NewChestKey, "Nada")]
    public void Debug_mode_fills_only_an_empty_wall_and_keeps_no_chest_it_does_not_know(string key, string chest)
    {
        Open(debug: true, () => Prefs.SetString(key, chest));
        game.Run(0.5f);
        // An unknown name in the new-chest key is dropped and the key removed, with no debug chest
        // given in its place; a chest already in slot 2 also stops debug mode from adding one.
        string[] held = key == ChestSlot.NewChestKey ? ["Empty", "Empty", "Empty", "Empty"] : ["Empty", "Empty", "Grande", "Empty"];
        Assert.Equal(held, Enumerable.Range(0, 4).Select(i => Prefs.GetString("ChestContent" + i, "Empty")));
        Assert.False(Prefs.HasKey(ChestSlot.NewChestKey));

        game.Click("Chest Slot 0");
        game.Run(0.2f);
        Assert.True(Slot(0).IsEmpty);
        Assert.True(game.Shows("^PremioVacio"));
    }

    /// <summary>
    /// The cases sit on the edge of the half hour: with 1,800 seconds left a finished video opens
    /// the chest, with 1,801 it leaves one second. A skipped or failed video changes nothing, even
    /// with 10 seconds left.
    /// </summary>
    [Theory]
    [InlineData(AdResult.Finished, 30 * 60, true, 0)]
    [InlineData(AdResult.Finished, 30 * 60 + 1, false, 1)]
    [InlineData(AdResult.Skipped, 30 * 60 + 1, false, 30 * 60 + 1)]
    [InlineData(AdResult.Failed, 10, false, 10)]
    public void A_video_takes_half_an_hour_off_or_opens_a_chest_with_no_more_left(AdResult result, int secondsLeft, bool opens, int secondsAfter)
    {
        Open(debug: true, () =>
        {
            Prefs.SetInt("TutorialTerminado", 8);
            Prefs.SetString("ChestContent1", "Grande");
            Prefs.SetInt("ChestStatus1", 1);
            Prefs.SetDate("ChestTime1", Noon.AddHours(5));
        });
        var slot = Slot(1);
        // Changes the running slot and not the stored end, which stays at five hours after noon;
        // the last check but one depends on that.
        slot.WhenToOpen = game.Now.AddSeconds(secondsLeft);
        videos.Result = result;
        game.Click("Chest Slot 1");
        game.Click("Speed Up");
        game.Run(0.5f);

        Assert.Equal(opens, slot.IsEmpty);
        Assert.Equal(opens, ChestPopUpController.Instance.panelAbrir.Object.Active);
        if (!opens)
        {
            // Half a second has been played since the end was set, so the time left may be up to a
            // second short.
            Assert.InRange((slot.WhenToOpen - game.Now).TotalSeconds, secondsAfter - 1, secondsAfter);
        }

        // Only a finished video moves the stored end.
        Assert.Equal(result == AdResult.Finished, Prefs.GetDate("ChestTime1") != Noon.AddHours(5));

        // The result must have been used up, or it could be taken for the answer to a later video.
        Assert.False(AdManager.Instance.HasResult);
    }

    /// <summary>
    /// Refills are chained, not counted from the click: two chests are ready at noon, the first
    /// click sets a refill for 16:00, and the one at 13:00 sets 20:00, four hours after that
    /// refill, not 17:00.
    /// </summary>
    [Fact]
    public void Free_chests_come_back_four_hours_after_the_refill_before_them()
    {
        Open(debug: false);
        var free = Only<FreeChestsSlot>();
        var states = new List<int>();
        free.NewState += states.Add;
        game.Now = Noon;
        free.InitSlot();
        Assert.Equal(2, Prefs.GetInt("FreeChestState"));

        free.OnClick();
        game.Now = Noon.AddHours(1);
        free.OnClick();
        Assert.Equal((Noon.AddHours(4), Noon.AddHours(8)), (Prefs.GetDate("FreeChestTime1"), Prefs.GetDate("FreeChestTime2")));

        // Closed meanwhile, the slot finds its refill due as it starts.
        game.Close();
        game.Now = Noon.AddHours(4);
        Restart();
        free = Only<FreeChestsSlot>();
        free.NewState += states.Add;
        free.InitSlot();
        Reveal(free);
        game.RunFrames(1);
        Assert.Equal(1, Prefs.GetInt("FreeChestState"));
        // The refill at 16:00 has been used, so the second time moves up into the first key and
        // the second key goes.
        Assert.Equal(Noon.AddHours(8), Prefs.GetDate("FreeChestTime1"));
        Assert.False(Prefs.HasKey("FreeChestTime2"));
        // Start with 2, two clicks to 1 and 0, then the new slot starts at 0 and the due refill
        // makes it 1.
        Assert.Equal([2, 1, 0, 0, 1], states);

        // With none ready, a click opens nothing.
        game.Now = Noon.AddHours(8).AddSeconds(-5);
        free.OnClick();
        free.OnClick();
        Assert.Equal(0, Prefs.GetInt("FreeChestState"));
        free.OnClick();
        Assert.Equal(0, Prefs.GetInt("FreeChestState"));
    }

    [Fact]
    public void The_next_points_bar_starts_a_day_after_the_last_began_or_at_once_when_that_has_passed()
    {
        game = Game(debug: false, () => { });
        game.Now = Noon;
        game.RunUntil(() => InMenu, 40);
        var points = Only<PointsChestSlot>();
        Assert.Equal((1, 0), (Prefs.GetInt("PointsChestState"), Prefs.GetInt("CurrentPointsChest")));
        Assert.Equal(Noon.AddDays(1), Prefs.GetDate("PointsChestTime1")!.Value, TimeSpan.FromSeconds(60));
        Assert.Equal("0/10", points.puntos.Value);
        // The start is worked back from the stored time, since reaching the menu took an unknown
        // part of the minute allowed above. Later checks can then be exact to the second.
        var start = Prefs.GetDate("PointsChestTime1")!.Value.AddDays(-1);

        // State 1 is a bar being filled, 2 a full one and 0 the wait for the next. The frame after
        // filling lets the slot notice the full bar, and it must be full before the click opens
        // it.
        void FillAndOpen(DateTime at)
        {
            points.slider.Value = points.slider.Max;
            game.RunFrames(1);
            Assert.Equal(2, Prefs.GetInt("PointsChestState"));
            game.Now = at;
            points.OnClick();
            game.RunFrames(1);
        }

        FillAndOpen(start.AddHours(3));
        Assert.Equal(0, Prefs.GetInt("PointsChestState"));
        game.Now = start.AddDays(1).AddSeconds(-10);
        game.RunFrames(1);
        Assert.Equal(0, Prefs.GetInt("PointsChestState"));
        game.Now = start.AddDays(1).AddSeconds(1);
        game.RunFrames(1);
        Assert.Equal(1, Prefs.GetInt("PointsChestState"));

        // Opened long after its bar began, the next bar starts at once, and the one after it a day after the opening.
        FillAndOpen(start.AddDays(4));
        Assert.Equal(1, Prefs.GetInt("PointsChestState"));
        Assert.Equal(start.AddDays(5), Prefs.GetDate("PointsChestTime1")!.Value, TimeSpan.FromSeconds(1));
        Assert.False(Prefs.HasKey("PointsChestTime2"));
    }

    /// <summary>
    /// A second click closes the note, so the third is needed to have it open for the timing. With
    /// the scale at 0 it still stays for 2 seconds and is gone by 3, so it does not run on scaled
    /// time.
    /// </summary>
    [Fact]
    public void A_click_with_nothing_to_open_explains_itself_then_the_note_goes_by_itself_in_real_time()
    {
        Open(debug: false);
        game.Click("Points Chest");
        Assert.True(game.Shows("^PuntosVacio"));
        game.Click("Points Chest");
        Assert.False(game.Shows("^PuntosVacio"));
        game.Click("Points Chest");
        Time.Scale = 0;
        game.Run(2);
        Assert.True(game.Shows("^PuntosVacio"));
        game.Run(1);
        Assert.False(game.Shows("^PuntosVacio"));
    }

    /// <summary>A slot that only debug mode shows still keeps time while shown for a test.</summary>
    private static void Reveal(Component slot)
    {
        for (var shown = slot.Object; shown is not null; shown = shown.Parent)
        {
            shown.Active = true;
        }
    }

    /// <summary>
    /// Clicks Debug Mode just when the caller asks for debug and also supplies a save step, so a
    /// test that passes debug alone starts with the timed slots hidden.
    /// </summary>
    private void Open(bool debug, Action? more = null)
    {
        game = Game(debug, () =>
        {
            Prefs.SetInt("DebugMode", 0);
            more?.Invoke();
        });
        game.Now = Noon;
        game.RunUntil(() => InMenu, 40);
        if (debug && more is not null)
        {
            game.Click("Debug Mode");
            game.Run(0.1f);
        }
    }

    /// <summary>
    /// Leaves the clock alone: a caller closes the game and sets the time first, so the slots meet
    /// the new time as they start.
    /// </summary>
    private void Restart()
    {
        game.Restart();
        game.RunUntil(() => InMenu, 40);
        game.Run(0.1f);
    }

    /// <summary>
    /// The caller's step runs last, so it can override the finished tutorial and level 2 set here.
    /// The videos object is shared with the test, which picks its result before the click.
    /// </summary>
    private PlayedGame Game(bool debug, Action progress) => new(new()
    {
        Debug = debug,
        OnStart = world => world.Provide<IVideoAdService>(videos),
        Progress = () =>
        {
            Prefs.SetInt("TutorialAcabado", 1);
            Prefs.SetInt("TutorialTerminado", 8);
            DataSaver.Instance.UpdateInt("PlayerLevel", 2);
            progress();
        },
    });
}

/*
 * Follows the reward of a race from the win to the player's balance. A win first stores cash and
 * gold as pending; they reach the balance later, through the menu, a retry, a restart of the game,
 * or at once and multiplied when a video is watched to its end. The tests take the balance
 * beforehand with Owned, win with WinNow or WinDuel and compare afterwards, so both lost and
 * double payments show. Others check the goals, stars, records and sounds of the same panel.
 */
namespace Corvantis.Tests;

public sealed class ResultsTests : RaceTest
{
    public enum Way { Menu, Retry, Video, VideoThenClose, Close }

    private static QV_GameOverPanel Panel => QV_GameOverPanel.Instance;

    private static Stage Mission => ListaFases.Instance.GetFaseActual();

    /// <summary>
    /// A tuple of plain numbers, so a value kept in a variable stays as it was while the balance
    /// changes.
    /// </summary>
    private static (int Cash, int Gold) Owned => (Inventory.Instance.softCoin.Amount, Inventory.Instance.hardCoin.Amount);

    /// <summary>
    /// True when either cash or gold is waiting; the amounts are never negative in these tests, so
    /// the sum is enough.
    /// </summary>
    private static bool Pending => DataSaver.Instance.GetInt(Inventory.PendingMoneyKey) + DataSaver.Instance.GetInt(Inventory.PendingGoldKey) > 0;

    /// <summary>
    /// Replaces the ad service as the world starts, so videos play out by script.
    /// </summary>
    private static GameSetup WithVideos => new() { OnStart = world => world.Provide<IVideoAdService>(new ScriptedVideos()) };

    [Theory]
    [InlineData(Way.Menu)]
    [InlineData(Way.Retry)]
    [InlineData(Way.Video)]
    [InlineData(Way.VideoThenClose)]
    [InlineData(Way.Close)]
    public void A_first_win_is_paid_exactly_once_whichever_way_the_player_goes_on(Way way)
    {
        Start(TipoCarrera.UnSentido, setup: WithVideos);
        var before = Owned;
        var (cash, gold) = (Mission.recompensa, Mission.recompensaExtra);
        // The win alone changes only the pending amounts. The balance must still be the old one,
        // which the next assertions check.
        WinNow();
        Assert.True(Pending && Panel.watchVideo.Active && !Panel.reintentar.Active);
        Assert.Equal(before, Owned);

        // Stays 1 on the ways without a video; the others take the multiplier the panel offered.
        int times = 1;
        switch (way)
        {
            case Way.Menu:
                Game.Tap(Key.Enter);
                // The scene becomes active before the loading screen has gone, so both are waited
                // for.
                Game.RunUntil(() => SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando, 20);
                break;
            case Way.Retry:
                Panel.RestartGame();
                Game.RunUntil(() => Race.IsDestroyed && QV_GamePlayHandler.Instance.gameStarted, 20);
                break;
            // The game is closed straight after the video, without going through the menu, to show
            // that the multiplied reward is already safe by then.
            case Way.VideoThenClose:
                Game.Click("Watch Video");
                Game.RunUntil(() => Panel.Multiplied, 5);
                times = Panel.multiplo;
                Game.Run(1);
                break;
            case Way.Video:
                Game.Click("Watch Video");
                Game.RunUntil(() => Panel.Multiplied, 5);
                times = Panel.multiplo;
                // Gives the card time to count up to the multiplied amount before its text is
                // read.
                Game.Run(1);
                Assert.Equal(Amounts.Format(cash * times), Panel.recompensaText.Value);
                Game.Click("Main Menu");
                Game.RunUntilScene(BootScenes.MenuScene);
                break;
        }

        // With a multiplier of 3, for example, the player gains three times the cash and gold in
        // all, not the plain reward and three times more.
        var paid = (before.Cash + cash * times, before.Gold + gold * times);
        // The first restart collects whatever is still pending. The second must add nothing, which
        // shows that the pending amounts were cleared when they were paid.
        Game.Restart();
        Game.RunFrames(2);
        Assert.Equal(paid, Owned);
        Game.Restart();
        Game.RunFrames(2);
        Assert.Equal(paid, Owned);
        Assert.False(Pending);
    }

    [Fact]
    public void A_repeat_win_that_misses_the_extra_goal_shows_and_pays_a_quarter_and_the_video_pays_the_full_reward()
    {
        Start(TipoCarrera.UnSentido, setup: WithVideos);
        Mission.SuperaPrincipal();
        // Leaves a drive that took one second longer than the extra goal allows. With 60 seconds
        // and a limit of 40, say, 19 are left and 41 were used.
        Player.timeLeft = Mission.duracion - Mission.condicionExtra - 1;
        var before = Owned;
        WinNow();

        // Integer division, so a remainder is dropped.
        int quarter = Mission.recompensa / 4;
        Assert.Equal((quarter, 0), (DataSaver.Instance.GetInt(Inventory.PendingMoneyKey), DataSaver.Instance.GetInt(Inventory.PendingGoldKey)));
        Assert.Equal(($"{quarter}", "0", 0), (Panel.recompensaText.Value, Panel.recompensaExtraText.Value, Prefs.GetInt("ExpGanada")));
        Assert.Same(Art.SilverStar, Panel.estrella.Sprite);
        Assert.False(Mission.secundariaSuperada);

        Panel.verVideo.Multiplicador();
        Game.RunUntil(() => Panel.Multiplied, 5);
        // The video multiplies the full reward, not the quarter shown before, and it goes straight
        // into the balance. Gold doesn't change, as the extra goal was missed.
        Assert.Equal((before.Cash + Mission.recompensa * Panel.multiplo, before.Gold), Owned);
        Assert.False(Pending);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void A_repeat_win_that_meets_the_extra_goal_names_the_gold_on_the_video_button_and_the_video_pays_what_the_card_then_reads()
    {
        // Found before the start, because the Progress step runs before the mission is the current
        // one.
        int index = RaceEntry.FirstOf(TipoCarrera.UnSentido).Mission;
        Start(TipoCarrera.UnSentido, setup: WithVideos with { Progress = () => ListaFases.Instance.fases[index].SuperaPrincipal() });
        var before = Owned;
        WinNow();
        // Repeating the main goal cuts the cash to a quarter, but the extra goal is met for the
        // first time and still pays its gold in full.
        Assert.Equal((Amounts.Format(Mission.recompensa / 4), Amounts.Format(Mission.recompensaExtra)),
            (Panel.recompensaText.Value, Panel.recompensaExtraText.Value));
        Assert.StartsWith(Localiser.Text(QV_GameOverPanel.CashAndGoldKey), Panel.textWatchVideo.Value);

        Game.Tap(Key.Space);
        Game.RunUntil(() => Panel.Multiplied, 5);
        Game.Run(1);
        // From the full cash again, not the quarter, and the gold is multiplied as well.
        var paid = (Mission.recompensa * Panel.multiplo, Mission.recompensaExtra * Panel.multiplo);
        Assert.Equal((Amounts.Format(paid.Item1), Amounts.Format(paid.Item2)), (Panel.recompensaText.Value, Panel.recompensaExtraText.Value));
        Game.Click("Main Menu");
        Game.RunUntilScene(BootScenes.MenuScene);
        Assert.Equal((before.Cash + paid.Item1, before.Gold + paid.Item2), Owned);
    }

    [Theory]
    [InlineData(AdResult.Skipped)]
    [InlineData(AdResult.Failed)]
    public void A_skipped_or_failed_doubling_video_pays_nothing_more_than_the_race(AdResult ending)
    {
        var videos = new ScriptedVideos { Result = ending };
        Start(TipoCarrera.UnSentido, setup: new() { OnStart = world => world.Provide<IVideoAdService>(videos) });
        var before = Owned;
        var (cash, gold) = (Mission.recompensa, Mission.recompensaExtra);
        int doubled = 0;
        // Counts how often the video reports a completed view, which must not happen here.
        Panel.verVideo.FinVideo += () => doubled++;
        WinNow();

        Game.Click("Watch Video");
        // Waiting is false before the video begins as well, so the count of videos shown has to be
        // checked with it.
        Game.RunUntil(() => videos.Shown.Count == 1 && !Panel.verVideo.Waiting, 5);
        Game.Run(0.5f);

        // The ad manager must hold no result either, or a later video could be settled with this
        // one's ending.
        Assert.Equal((0, false, false), (doubled, Panel.Multiplied, AdManager.Instance.HasResult));
        Assert.Equal($"{cash}", Panel.recompensaText.Value);
        Game.Restart();
        Game.RunFrames(2);
        Assert.Equal((before.Cash + cash, before.Gold + gold), Owned);
        Assert.False(Pending);
    }

    [Fact]
    public void The_video_takes_only_its_own_race_out_of_what_is_pending_and_an_older_reward_is_still_paid()
    {
        Start(TipoCarrera.UnSentido, setup: WithVideos);
        const int older = 500;
        // Stands for a reward left over from an earlier race. The new win is added to it, not
        // written over it.
        DataSaver.Instance.UpdateInt(Inventory.PendingMoneyKey, older);
        var before = Owned;
        int cash = Mission.recompensa;
        WinNow();
        Assert.Equal(older + cash, DataSaver.Instance.GetInt(Inventory.PendingMoneyKey));

        Game.Click("Watch Video");
        Game.RunUntil(() => Panel.Multiplied, 5);
        // Only this race's share leaves the pending amount, since the video has just paid it. The
        // older 500 waits for the menu.
        Assert.Equal(older, DataSaver.Instance.GetInt(Inventory.PendingMoneyKey));
        int paid = cash * Panel.multiplo;
        Game.Run(1);
        Game.Click("Main Menu");
        Game.RunUntilScene(BootScenes.MenuScene);

        Assert.Equal(before.Cash + older + paid, Owned.Cash);
        Assert.False(Pending);
    }

    [Theory]
    [InlineData(TipoCarrera.Contrarreloj)]
    [InlineData(TipoCarrera.Objetos)]
    public void A_replay_given_up_from_the_pause_menu_reads_failed_and_ticks_nothing_an_earlier_race_met(TipoCarrera type)
    {
        int index = RaceEntry.FirstOf(type).Mission;
        Start(type, setup: new() { Progress = () => MeetBothGoals(index) });
        // Makes sure the earlier success is really recorded, otherwise the missing ticks below
        // would prove nothing.
        Assert.True(Mission is { principalSuperada: true, secundariaSuperada: true });
        Game.Run(2);

        Game.Tap(Key.Escape);
        Game.Click("^Pause.Restart");
        Game.RunUntil(() => Panel.Shown, 10);

        Assert.True(Game.Shows(QV_GameOverPanel.MissionFailedKey));
        // The ticks speak for this race only, so they stay off although the mission's own flags
        // are both true.
        Assert.False(Panel.normalConseguida.Active || Panel.extraConseguida.Active);
        Assert.Same(Art.HollowStar, Panel.estrella.Sprite);
        Assert.Equal(("0", "0", false), (Panel.recompensaText.Value, Panel.recompensaExtraText.Value, Pending));
    }

    [Fact]
    public void A_replay_won_without_its_extra_goal_ticks_the_main_goal_alone_though_an_earlier_race_met_both()
    {
        int index = RaceEntry.FirstOf(TipoCarrera.UnSentido).Mission;
        Start(TipoCarrera.UnSentido, setup: new() { Progress = () => MeetBothGoals(index) });
        // One second over the limit of the extra goal, so only the main goal is met this time.
        Player.timeLeft = Mission.duracion - Mission.condicionExtra - 1;
        WinNow();

        Assert.True(Game.Shows(QV_GameOverPanel.MissionCompleteKey));
        Assert.Equal((true, false), (Panel.normalConseguida.Active, Panel.extraConseguida.Active));
        Assert.Same(Art.SilverStar, Panel.estrella.Sprite);
        Assert.Equal((Amounts.Format(Mission.recompensa / 4), "0"), (Panel.recompensaText.Value, Panel.recompensaExtraText.Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_goals_met_again_are_ticked_but_only_goals_met_for_the_first_time_pop(bool metBefore)
    {
        int index = RaceEntry.FirstOf(TipoCarrera.UnSentido).Mission;
        Start(TipoCarrera.UnSentido, setup: new() { Progress = metBefore ? () => MeetBothGoals(index) : null });
        float largest = 0;
        // A pop is over before the panel has settled, so the largest scale is collected frame by
        // frame. It has to be hooked up before the win.
        Game.BeforeFrame += () => largest = MathF.Max(largest, MathF.Max(Panel.normalConseguida.Transform.LocalScale.X, Panel.extraConseguida.Transform.LocalScale.X));
        WinNow();

        Assert.True(Panel.goalRows[1].Active && Panel.normalConseguida.Active && Panel.extraConseguida.Active);
        // The margin of 0.01 keeps rounding from counting as a pop.
        Assert.Equal(!metBefore, largest > 1.01f);
    }

    [Fact]
    public void A_lost_race_offers_a_retry_and_sets_no_best_time()
    {
        Start(TipoCarrera.Contrarreloj);
        // Without the offer of extra time, the empty clock leads straight to the results.
        Prefs.SetBool(QV_GamePlayHandler.MayContinueKey, false);
        Player.timeLeft = 0.01f;
        Game.RunUntil(() => Panel.Shown, 10);

        Assert.True(Panel.reintentar.Active && Panel.alMenu.Active && !Panel.watchVideo.Active);
        Assert.Equal(("0", false), (Panel.recompensaText.Value, Pending));
        var stage = QV_PlayerStages.Instance.stages[Race.RacedStageIndex];
        Assert.Equal(
            (float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity),
            (ListaFases.Instance.GetBestScore(), DatosPerfil.Instance.MejorTiempo, stage.bestScrore));
    }

    [Fact]
    public void A_won_race_keeps_the_record_of_its_own_mission_and_credits_the_city_raced()
    {
        Start(TipoCarrera.UnSentido);
        // The menu points at another city than the one raced, stage 0, so a record credited to the
        // selection would show up in stage 2.
        QV_PlayerStages.Instance.selectedStage = 2;
        // A best time of 1 second can't be beaten here, so the profile must keep it while the
        // mission still records its own time.
        DatosPerfil.Instance.MejorTiempo = 1;
        WinNow();

        float time = Player.raceTime;
        Assert.Equal((time, 1f), (ListaFases.Instance.GetBestScore(), DatosPerfil.Instance.MejorTiempo));
        Assert.Equal(time, QV_PlayerStages.Instance.stages[0].bestScrore);
        Assert.Equal(float.PositiveInfinity, QV_PlayerStages.Instance.stages[2].bestScrore);
    }

    [Fact]
    public void A_duels_first_winning_lead_is_its_record()
    {
        Start(TipoCarrera.PVP);
        var rival = Race.opponentHandler!;
        rival.Transform.Position -= new Vector3(0, 0, 60);
        // The line is put just ahead of the player, with the opponent 60 further back, so the win
        // comes at once and with a known lead.
        Race.meta.Transform.Position = Race.player.Transform.Position + new Vector3(0, 0, 3);
        Game.RunUntil(() => Panel.Shown, 15);

        Assert.True(Race.playerWins);
        // The gap is negative while the opponent is behind, so the sign is turned to store the
        // lead as a positive number. A duel's record is this distance and not a time.
        Assert.Equal(-Race.distanciaEntre, ListaFases.Instance.GetBestScore());
        Assert.True(ListaFases.Instance.GetBestScore() > 50);
    }

    [Fact]
    public void The_video_offers_each_multiplier_of_its_bag_once_in_five()
    {
        Start(TipoCarrera.UnSentido);
        var offers = new List<int>();
        // The parent has to be active, or switching the button on below it would not take effect.
        Panel.content.Active = true;
        for (int race = 0; race < 5; race++)
        {
            // Each switch from off to on draws the next multiplier, as a new race would.
            Panel.watchVideo.Active = true;
            offers.Add(Panel.multiplo);
            Panel.watchVideo.Active = false;
        }

        // Five draws empty the bag exactly once. They are sorted because the order of drawing is
        // not fixed.
        Assert.Equal([2, 3, 3, 3, 4], offers.Order());
    }

    [Fact]
    public void A_single_race_sounds_its_star_coins_and_buttons_but_no_gold_bars()
    {
        Start(TipoCarrera.UnSentido, setup: WithVideos);
        var heard = Listen();
        WinNow();
        Assert.True(Mission.secundariaSuperada);
        Game.Click("Watch Video");
        Game.RunUntil(() => Panel.Multiplied, 5);
        Game.Run(1.5f);

        // Empty means that each of the three sounds was heard; the next line is the reverse and
        // requires that neither of its two was.
        Assert.Empty(new[] { UiSounds.Reward, UiSounds.Coin, UiSounds.Star }.Except(heard));
        Assert.Empty(new[] { UiSounds.Gold, UiSounds.Purchase }.Intersect(heard));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void A_duel_sounds_its_gold_bars_and_their_multiplying_only_for_bars_picked_up(int barsPickedUp, bool multiplied)
    {
        Start(TipoCarrera.PVP, setup: WithVideos);
        var heard = Listen();
        // Set by hand in place of picking up bars on the road.
        Race.hcTotales = barsPickedUp;
        WinDuel();
        Assert.True(Mission.secundariaSuperada);
        // Heard even with no bars picked up, since the extra goal is met as well. Only the
        // multiplying further down depends on the bars.
        Assert.Contains(UiSounds.Gold, heard);

        // Starts a new stretch of listening, so the sounds of the win don't count for the video.
        heard.Clear();
        Game.Click("Watch Video");
        Game.RunUntil(() => Panel.Multiplied, 5);
        Game.Run(1.5f);
        Assert.Equal((multiplied, multiplied), (heard.Contains(UiSounds.Purchase), heard.Contains(UiSounds.Gold)));
    }

    private HashSet<AudioClip> Listen()
    {
        var heard = new HashSet<AudioClip>();
        // Adds whatever is playing before each frame. The set returned keeps filling as the game
        // runs, so callers must start listening before the event they care about.
        Game.BeforeFrame += () => heard.UnionWith(Game.World.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!));
        return heard;
    }

    private void WinDuel()
    {
        // Moves the opponent 60 back and the line to 3 ahead of the player, who then crosses it
        // first without a real race.
        Race.opponentHandler!.Transform.Position -= new Vector3(0, 0, 60);
        Race.meta.Transform.Position = Race.player.Transform.Position + new Vector3(0, 0, 3);
        Game.RunUntil(() => Panel.Shown, 15);
    }

    private static void MeetBothGoals(int mission)
    {
        ListaFases.Instance.fases[mission].SuperaPrincipal();
        ListaFases.Instance.fases[mission].SuperaSecundaria();
    }

    private void WinNow()
    {
        // Meets the goal of a mission counted in near misses, and the race then ends by itself. A
        // duel is decided at the line and needs WinDuel instead.
        Player.nearMisses = Mission.condicionVictoria;
        Game.RunUntil(() => Panel.Shown, 15);
    }
}

namespace Corvantis.Tests;

/// <summary>
/// Races started on the stage page, a practice race or a duel, belong to no mission: their results say how they went, credit
/// no mission and pay a win as a mission already won pays.
/// </summary>
public sealed class FreeRaceResultsTests : IDisposable
{
    private PlayedGame game = null!;

    private static QV_GameOverPanel Panel => QV_GameOverPanel.Instance;

    private static QV_GamePlayHandler Race => QV_GamePlayHandler.Instance;

    private static Stage Second => ListaFases.Instance.fases[1];

    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_duel_on_the_stage_page_says_won_or_lost_by_how_far_and_credits_the_current_mission_nothing_and_pays_a_win_its_repeat_share(bool win)
    {
        Open(level: 1);
        game.Click("Compete");
        game.Click("Duel");
        RunUntilRacing();

        var rival = Race.opponentHandler!;
        var start = Race.player.Transform.Position;
        if (win)
        {
            rival.Transform.Position -= new Vector3(0, 0, 60);
            Race.meta.Transform.Position = start + new Vector3(0, 0, 3);
        }
        else
        {
            rival.Transform.Position = start + new Vector3(0, 0, 50);
            Race.meta.Transform.Position = start + new Vector3(0, 0, 52);
        }

        // Only a mission has an extra goal, so its row stays out from the moment the results appear.
        game.RunUntil(() => Panel.content.Active, 20);
        Assert.False(Panel.goalRows[1].Active);
        game.RunUntil(() => Panel.Shown, 20);
        string gap = $"{MathF.Abs(Race.distanciaEntre):0}";
        Assert.True(game.Shows(Localiser.Text(win ? QV_GameOverPanel.DuelWonKey : QV_GameOverPanel.DuelLostKey, gap)), string.Join(" | ", game.Texts()));
        Assert.Equal((Localiser.Text("^Vancouver"), Localiser.Text("^PVP")), (Panel.ciudadText.Value, Panel.modoText.Value));
        Assert.Equal(win, Panel.normalConseguida.Active);
        Assert.False(Panel.goalRows[1].Active);
        AssertNoMissionCredited(paid: win, watch: win);
    }

    [Fact]
    public void A_two_way_practice_race_shows_its_own_kind_credits_the_current_one_way_mission_nothing_pays_its_repeat_share_and_its_score_reads_as_points()
    {
        Open(level: 2);
        game.Click("Compete");
        game.Click("Practice");
        game.Click("^Menu.Mode.TwoWay");
        game.Click("Play");
        RunUntilRacing();

        // The near-miss pointer belongs to one-way races, which this is not.
        Assert.Null(game.World.FindFirst<IndicadorAdelantamiento>());
        Race.meta.Transform.Position = Race.player.Transform.Position + new Vector3(0, 0, 15);
        game.Hold(Key.Up);
        game.RunUntil(() => Panel.Shown, 30);
        game.Release(Key.Up);

        Assert.True(Race.playerWins && game.Shows(QV_GameOverPanel.RaceWonKey));
        Assert.Equal(Localiser.Text("^DobleSentido"), Panel.modoText.Value);
        Assert.Same(Icons.RaceKinds[(int)TipoCarrera.DobleSentido], Panel.tipoMisionImage.Sprite);
        Assert.Same(Icons.RaceKinds[(int)TipoCarrera.DobleSentido], Race.UIDashboardDisplay.tipoCarreraImage!.Sprite);
        AssertNoMissionCredited(paid: true);

        game.Click("Compete");
        game.Click("Practice");
        Assert.True(game.Shows("Best one-way score: 2,391 points"), string.Join(" | ", game.Texts()));
        Assert.True(game.Shows($"Best two-way score: {Amounts.Format(Prefs.GetInt("bestScoreTwoWay"))} points"));
    }

    /// <summary>The second mission, a one-way race not yet won, is the current one when the player goes to the stage page.</summary>
    private void Open(int level)
    {
        game = new(new()
        {
            OnStart = world => world.Provide<IVideoAdService>(new ScriptedVideos()),
            Progress = () =>
            {
                Prefs.SetInt("TutorialAcabado", 1);
                Prefs.SetInt("TutorialTerminado", 8);
                MenuStart.HintsSeen();
                DataSaver.Instance.UpdateInt("PlayerLevel", level);
                ListaFases.Instance.fases[0].SuperaPrincipal();
                Prefs.SetInt("bestScoreOneWay", 2391);
            },
        });
        MenuGame.Settle(game);
        ListaFases.Instance.JugarFase(1);
        Assert.Equal(TipoCarrera.UnSentido, Second.tipoCarrera);
    }

    private void RunUntilRacing() =>
        game.RunUntil(() => SceneLoader.ActiveName == "Vancouver" && QV_GamePlayHandler.Instance.gameStarted, 40);

    /// <summary>
    /// No mark, no record and no experience for the mission. A win pays what a win of a mission already won pays: a quarter of
    /// the current mission's reward, and the video in its place the full reward multiplied. A loss pays nothing and offers a retry.
    /// </summary>
    private void AssertNoMissionCredited(bool paid, bool watch = false)
    {
        int cash = Inventory.Instance.softCoin.Amount, level = DataSaver.Instance.GetInt("PlayerLevel");
        int share = paid ? Second.recompensa / 4 : 0;
        Assert.Equal((Amounts.Format(share), paid, !paid), (Panel.recompensaText.Value, Panel.watchVideo.Active, Panel.reintentar.Active));
        Assert.Equal((false, false, 0), (Second.principalSuperada, Second.secundariaSuperada, Prefs.GetInt("ExpGanada")));
        Assert.Equal(float.PositiveInfinity, ListaFases.Instance.GetBestScore());
        if (watch)
        {
            game.Click("Watch Video");
            game.RunUntil(() => Panel.Multiplied, 5);
            share = Second.recompensa * Panel.multiplo;
            game.Run(1);
            Assert.Equal(Amounts.Format(share), Panel.recompensaText.Value);
        }

        game.Click("Main Menu");
        MenuGame.Settle(game);
        Assert.Equal((cash + share, level, false), (Inventory.Instance.softCoin.Amount, DataSaver.Instance.GetInt("PlayerLevel"), Second.principalSuperada));
    }
}

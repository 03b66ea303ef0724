/*
 * Follows a race through its end, a pause, giving up and a restart, and checks what is left in the
 * stored preferences and records. Tests on the empty road set one condition by hand, such as the
 * score or the place of the line, then trigger the ending directly. A restart replaces the race
 * handler, so the test that waits for one must read the new handler from its Instance.
 */
namespace Corvantis.Tests;

public sealed class RaceEndTests : RaceTest
{
    /// <summary>
    /// The score 1234.9 is stored without its fraction. It replaces 1000 but leaves 5000 alone,
    /// while the tutorial counter goes from 3 to 4 in both cases.
    /// </summary>
    [Theory]
    [InlineData(1000, 1234)]
    [InlineData(5000, 5000)]
    public void The_best_score_of_a_race_type_only_rises(int stored, int kept)
    {
        StartOnEmptyRoad(TipoCarrera.UnSentido);
        Prefs.SetInt("bestScoreOneWay", stored);
        Prefs.SetInt("TutorialTerminado", 3);
        Player.score = 1234.9f;

        Player.OnGameOver();
        Game.Run(1.1f);

        Assert.Equal((kept, 4), (Prefs.GetInt("bestScoreOneWay"), Prefs.GetInt("TutorialTerminado")));
    }

    [Fact]
    public void A_paused_race_stands_still_until_it_is_resumed()
    {
        StartOnEmptyRoad();
        var dashboard = Race.gameplayCanvas.Object.Get<CanvasGroup>()!;
        Race.Paused();
        var before = (Player.timeLeft, Player.Transform.Position);

        Game.Run(1);
        Assert.Equal(before, (Player.timeLeft, Player.Transform.Position));
        Assert.True(AudioListener.Pause && !Race.botones.Active && dashboard.Alpha == 0);

        QV_OptionsHandler.Instance.ResumeGame();
        Game.Run(1);
        Assert.True(Player.timeLeft < before.timeLeft && !AudioListener.Pause && Race.botones.Active && dashboard.Alpha == 1);
    }

    [Fact]
    public void A_race_given_up_is_not_won_by_rolling_over_the_line()
    {
        StartOnEmptyRoad();
        // Close enough for the car to roll across on its remaining speed after the race is given
        // up.
        Race.meta.Transform.Position = Player.Transform.Position + new Vector3(0, 0, 4);

        QV_OptionsHandler.Instance.RestartGame();
        Game.Run(1.5f);

        // Without this, a car that stopped short of the line would make the next check pass for
        // the wrong reason.
        Assert.True(Player.Transform.Position.Z > Race.meta.Transform.Position.Z);
        Assert.True(Player.gameOver && !Race.playerWins);

        // Nor does it set a best time, though its time is short.
        Game.RunUntil(() => QV_GameOverPanel.Instance.Shown, 10);
        var stage = QV_PlayerStages.Instance.stages[Race.RacedStageIndex];
        // Positive infinity stands for no record yet, so any real time would count as better.
        Assert.Equal(
            (float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity),
            (ListaFases.Instance.GetBestScore(), DatosPerfil.Instance.MejorTiempo, stage.bestScrore));
    }

    [Fact]
    public void A_restart_brings_a_fresh_race_with_its_extra_time()
    {
        Start(TipoCarrera.DobleSentido, new GoodDriver());
        // Rules out the offer of extra time, so the race really ends here. The new race must set
        // it back to true, which the last assertion checks.
        Prefs.SetBool(QV_GamePlayHandler.MayContinueKey, false);
        Player.OnGameOver();
        Game.Run(1.5f);

        Race.RestartGame();
        // The old race had started too, so waiting for gameStarted alone could end at once. The
        // old handler must be gone first.
        Game.RunUntil(() => Race.IsDestroyed && QV_GamePlayHandler.Instance.gameStarted);
        Game.Run(5);

        var again = QV_GamePlayHandler.Instance;
        Assert.True(again is { mode: QV_GamePlayHandler.Mode.TwoWay, playerHandler.speed: > 80 });
        Assert.True(Prefs.GetBool(QV_GamePlayHandler.MayContinueKey) && !PantallaCarga.Instance.cargando && AudioListener.Volume == 1);
    }
}

/*
 * Brings races to their end quickly and photographs the results panel that follows. A shot lets
 * the race start, drives for a few seconds, then changes the state that decides the outcome: the
 * near-miss count, the time left or the place of the finish line. The game itself then ends the
 * race, and the shot waits for the panel's Shown before the final pictures. The tutorial is the
 * exception and is played through to its end.
 */
namespace Corvantis.Playtest;

/// <summary>The results after a won race, before and after its video, after a lost one, after a duel and after the tutorial, and on the way to the menu.</summary>
internal static class ResultsShots
{
    public static IEnumerable<Shot> All =>
    [
        new("results-won", session =>
        {
            var trial = Won(session, RaceEntry.FirstOf(TipoCarrera.UnSentido));
            var panel = QV_GameOverPanel.Instance;
            // Taken before Shown is waited for, to catch the figures while they are still
            // counting.
            session.Game.Run(1.45f);
            session.Save("results-won-counting");
            session.Game.RunUntil(() => panel.Shown, 20);
            session.Game.Run(0.6f);
            session.Save("results-won");

            panel.verVideo.Multiplicador();
            // The pay-out arrives only after the video, so the flag is waited for, not a fixed
            // time.
            session.Game.RunUntil(() => panel.Multiplied, 60);
            session.Game.Run(1.2f);
            session.Save("results-won-multiplied");

            panel.MainMenu();
            // The menu scene can be active while the loading screen still covers it, so both are
            // checked.
            session.Game.RunUntil(() => SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando, 30);
            session.Game.Run(0.5f);
            session.Save("results-menu");
            _ = trial;
        }),
        new("results-lost", session =>
        {
            var trial = new RaceTrial(session.Game, RaceEntry.FirstOf(TipoCarrera.Contrarreloj), new GoodDriver());
            session.Game.RunUntil(() => trial.Race.gameStarted);
            trial.Run(6);
            // Without this, running out of time could bring up the extra-time offer in place of
            // the results.
            Prefs.SetBool(QV_GamePlayHandler.MayContinueKey, false);
            // Leaves a hundredth of a second, so that the game's own clock runs out and ends the
            // race.
            trial.Race.playerHandler.timeLeft = 0.01f;
            session.Game.RunUntil(() => QV_GameOverPanel.Instance.Shown, 30);
            session.Game.Run(0.6f);
            session.Save("results-lost");
        }),
        new("results-duel", session =>
        {
            var trial = new RaceTrial(session.Game, RaceEntry.FirstOf(TipoCarrera.PVP), new GoodDriver());
            session.Game.RunUntil(() => trial.Race.gameStarted);
            trial.Run(6);

            // The rival falls well behind, and the line comes up just ahead.
            trial.Race.opponentHandler!.Transform.Position -= new Vector3(0, 0, 60);
            // With the car at Z 400 the line lands at 403, and a rival at 405 has just been moved
            // back to 345, so the player crosses first. The move back must come before play
            // resumes.
            trial.Race.meta.Transform.Position = trial.Race.player.Transform.Position + new Vector3(0, 0, 3);
            session.Game.RunUntil(() => QV_GameOverPanel.Instance.Shown, 30);
            session.Game.Run(0.6f);
            session.Save("results-duel");
        }),
        new("results-tutorial", session =>
        {
            var game = session.Game;
            var tutorial = LessonKeys.Await(game);
            LessonKeys.PassAll(game, tutorial);
            game.Hold(Key.Up);
            // No trial or robot drives here; once the lessons are passed, the held key alone takes
            // the car to the end, within 180 seconds.
            game.RunUntil(() => QV_GamePlayHandler.Instance.playerHandler.gameOver, seconds: 180);
            game.Release(Key.Up);
            game.RunUntil(() => QV_GameOverPanel.Instance.Shown, 10);
            game.Run(1);
            session.Save("results-tutorial");
        }),
    ];

    /// <summary>Drives a while, then meets the goal at a stroke.</summary>
    private static RaceTrial Won(PhotoSession session, RaceEntry entry)
    {
        var trial = new RaceTrial(session.Game, entry, new GoodDriver());
        session.Game.RunUntil(() => trial.Race.gameStarted);
        trial.Run(7);
        // Gives the count the current stage's target, so this works only for a race that is won by
        // near misses. The game notices the goal in the frames that follow and sets gameOver,
        // which must happen within ten seconds.
        trial.Race.playerHandler.nearMisses = ListaFases.Instance.GetFaseActual().condicionVictoria;
        session.Game.RunUntil(() => trial.Race.playerHandler.gameOver, 10);
        return trial;
    }
}

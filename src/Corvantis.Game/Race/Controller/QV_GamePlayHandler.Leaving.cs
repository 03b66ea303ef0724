/*
 * Records the end of the player's race and leaves the scene, either to run it again or for the
 * menu. The death handler starts OnGameOver, which takes the race's controls off the screen,
 * waits, then saves the best score and the count of races played. RestartGame and MainMenu do not
 * wait for that routine; both load their scene from the callback they hand to the loading screen.
 */
namespace Corvantis.Game.Race;

// What is recorded when the player's race is over, and the two ways out of the scene.
public sealed partial class QV_GamePlayHandler
{
    /// <summary>The number of the scene that the race leaves for.</summary>
    public const int MenuScene = 1;

    public void RestartGame()
    {
        // Lets the next run have its own offer, as Seguir sets this to false when it grants extra
        // time.
        Prefs.SetBool(MayContinueKey, true);
        var scene = SceneLoader.ActiveName;
        PantallaCarga.Instance.ActivarPantalla(() => SceneLoader.Load(scene));
    }

    public void MainMenu()
    {
        if (QV_GameOverPanel.Instantiated)
        {
            QV_GameOverPanel.Instance.alMenu.Require<Button>().Interactable = false;
        }

        if (Tutorial)
        {
            Prefs.SetInt("TutorialAcabado", 1);
            SendLandmarks(FTUE.Tutorial_Race_Menu);
        }
        else
        {
            SendLandmarks(FTUE.Race_1_Menu, FTUE.Race_2_Menu);
        }

        LoadMainMenu();
    }

    public void LoadMainMenu() => PantallaCarga.Instance.ActivarPantalla(OnPantallaCargaActivada);

    public void BackMenuAdFailed() => LoadMainMenu();

    private static void OnPantallaCargaActivada() => SceneLoader.LoadAsync(MenuScene);

    /// <summary>The menu's guide waits for a race at three of its steps.</summary>
    private static void AdvanceMenuTutorial()
    {
        if (TutorialLadder.Step is (TutorialLadder.PlayMission1 or TutorialLadder.PlayMission2 or TutorialLadder.PlayMission3) and int step)
        {
            TutorialLadder.Set(step + 1);
        }
    }

    private void QV_PlayerHandler_OnPlayerDied(QV_PlayerHandler handler)
    {
        // Pairs with the subscription made when the car announced itself before the countdown.
        handler.Object.Require<QV_ModApplier>().UpdatedNos -= UpdateNoSValue;
        StartRoutine(OnGameOver(1));
    }

    private IEnumerator<Wait> OnGameOver(float delayTime)
    {
        if (!Tutorial)
        {
            AdvanceMenuTutorial();
        }

        gameplayCanvas.Enabled = false;
        botones.Active = false;
        nitro.Active = false;
        yield return Wait.RealSeconds(delayTime);

        Listeners.Paused?.Invoke(0);
        if (mode != Mode.Collect)
        {
            var key = "bestScore" + mode;
            // The score loses its fraction and the higher value stays: with 1200 stored, 1350.8
            // saves 1350, while 900.5 leaves 1200.
            Prefs.SetInt(key, Math.Max(Prefs.GetInt(key), (int)playerHandler.score));
        }

        Prefs.SetInt("TotalPlayedCount", ++totalPlayedCount);
    }
}

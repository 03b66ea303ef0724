namespace Corvantis.Game.Race;

/// <summary>Behind the pause menu: it stops the clock and the sound of a paused race, and serves the menu's buttons.</summary>
public sealed class QV_OptionsHandler : SingletonBehaviour<QV_OptionsHandler>
{
    public SceneObject Botones = null!;
    public SceneObject nitro = null!;
    public SceneObject? resumeButton;
    public QV_CarCamera? _CarCamera;

    /// <summary>Raised when the player gives the race up; the results follow, and from them another try.</summary>
    public event Action? Restart;

    public bool pvp => QV_GamePlayHandler.Instance.pvp;

    public void ResumeGame() => QV_GamePlayHandler.Instance.Paused();

    public void RestartGame()
    {
        AnalyticsHelper.Instance.SendEvent(AnalyticsEventTypes.missionAbandoned);
        Restart?.Invoke();
    }

    public void MainMenu()
    {
        AnalyticsHelper.Instance.SendEvent(AnalyticsEventTypes.missionAbandoned);
        QV_GamePlayHandler.Instance.MainMenu();
    }

    public void ChangeCamera() => _CarCamera?.ChangeCamera();

    protected override void OnEnable()
    {
        QV_GamePlayHandler.OnPaused += OnPaused;
        QV_GamePlayHandler.OnResumed += OnResumed;
    }

    protected override void OnDisable()
    {
        QV_GamePlayHandler.OnPaused -= OnPaused;
        QV_GamePlayHandler.OnResumed -= OnResumed;
    }

    private void OnPaused(float timeScale)
    {
        Botones.Active = nitro.Active = false;
        resumeButton?.Active = !pvp;
        AudioListener.Pause = true;
        AnalyticsHelper.Instance.UpdateBool("missionPaused", true);
        Time.Scale = timeScale;
    }

    private void OnResumed()
    {
        Botones.Active = nitro.Active = true;
        AudioListener.Pause = false;
        Time.Scale = 1;
    }
}

namespace Corvantis.Game.Garage;

/// <summary>Keeps the garage camera on only while the menu's carousel shows its first page.</summary>
public sealed class CamerasHandler : SingletonBehaviour<CamerasHandler>
{
    public delegate void CamsHandlerEvents();

    /// <summary>Raised whenever the garage camera is switched.</summary>
    public event CamsHandlerEvents? finishedEvent;

    public SceneObject? garajeCamera;
    public ScrollHorizontal? scroll;
    public CamaraGaraje? camaraGaraje;

    public QV_MainMenuHandler mainMenuHandler => QV_MainMenuHandler.Instance;

    public void AlternateCamera()
    {
        if (scroll is { } carousel)
        {
            garajeCamera?.Active = carousel.central is { } central && carousel.panelesPrincipales.ElementAtOrDefault(0) == central;
        }

        finishedEvent?.Invoke();
    }

    public void AlternateCamera(int stageIndex) => AlternateCamera();

    protected override void Awake()
    {
        base.Awake();
        camaraGaraje = CamaraGaraje.Instance.OrNull();
        garajeCamera?.Active = true;
    }
}

/*
 * Switches the maps under this object on or off together and reports the matching screen to
 * analytics, once at Start and again at each call of ActivarDesactivar.
 */
namespace Corvantis.Game.Frontend;

/// <summary>Shows the city maps on the selection bar only while the carousel has the game-selection page in the middle.</summary>
public sealed class ActivarDesactivarMapas : SingletonBehaviour<ActivarDesactivarMapas>
{
    public SceneObject? SeleccionJuego;
    public ScrollHorizontal? scrollHorizontal;
    public QV_MainMenuHandler? mainMenuHandler;
    public List<SceneObject> mapas = [];

    public void ActivarDesactivar()
    {
        // Without a carousel or a selection page this is false, so the maps are hidden.
        bool choosing = scrollHorizontal.OrNull() is { } carousel && SeleccionJuego is not null && carousel.central == SeleccionJuego;
        if (AnalyticsHelper.Instantiated)
        {
            AnalyticsHelper.Instance.ChangeScreen((choosing ? ScreenEnum.competir : ScreenEnum.principal).ToString());
        }

        mapas.ForEach(map => map.Active = choosing);
    }

    protected override void Start()
    {
        mainMenuHandler ??= QV_MainMenuHandler.Instantiated ? QV_MainMenuHandler.Instance : null;
        // Replaces any list set earlier, and must come before the call below, which switches what
        // it holds.
        mapas = [.. Object];
        ActivarDesactivar();
    }
}

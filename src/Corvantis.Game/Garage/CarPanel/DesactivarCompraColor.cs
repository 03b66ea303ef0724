namespace Corvantis.Game.Garage;

/// <summary>Hides a paint's purchase element for a car the player owns, unless the paint list is open.</summary>
public sealed class DesactivarCompraColor : Component
{
    public SceneObject? colors;
    public QV_MainMenuHandler? menuHandler;

    protected override void OnEnable()
    {
        menuHandler ??= QV_MainMenuHandler.Instance.OrNull();
        if (menuHandler is { } hub && Prefs.HasKey(hub.createdCars[hub.carIndex].Name + "Owned") && colors is not { Active: true })
        {
            Object.Active = false;
        }
    }
}

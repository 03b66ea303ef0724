/*
 * Presses the bar's button when the hub changes car or disables its menu, but only while the first
 * child object is active.
 */
namespace Corvantis.Game.Garage;

/// <summary>Closes an open upgrade bar when the car shown changes, as if its button were pressed.</summary>
public sealed class DesactivarBarraMejoras : Component
{
    public Button? button;

    public void Desactivar(int carIndex) => Desactivar();

    public void Desactivar()
    {
        if (Object.FirstOrDefault() is { Active: true })
        {
            button?.Click();
        }
    }

    protected override void Start()
    {
        // Inactive objects are searched too, so the button is found even if it starts hidden.
        button = Object.GetInChildren<Button>(includeInactive: true);
        if (QV_MainMenuHandler.Instance.OrNull() is { } hub)
        {
            hub.ChangeCar += Desactivar;
            hub.MenuDisabled += Desactivar;
        }
    }

    protected override void OnDestroy()
    {
        // The handlers go only if the hub still exists.
        if (QV_MainMenuHandler.Instance.OrNull() is { } hub)
        {
            hub.ChangeCar -= Desactivar;
            hub.MenuDisabled -= Desactivar;
        }
    }
}

namespace Corvantis.Game.Frontend;

// Opening and closing the missions screen: what the menu's buttons bind to.
public sealed partial class SelectorMision
{
    /// <summary>The screen's page, shown while the missions are open.</summary>
    public SceneObject? pantalla;

    /// <summary>Shows the missions with the last one played chosen.</summary>
    public void Open()
    {
        pantalla?.Active = true;
        SeleccionarUltimaMision();
    }

    public void Close() => pantalla?.Active = false;
}

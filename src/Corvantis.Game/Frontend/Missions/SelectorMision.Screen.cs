namespace Corvantis.Game.Frontend;

// Opening and closing the missions screen: what the menu's buttons bind to.
public sealed partial class SelectorMision
{
    /// <summary>The screen's page, shown while the missions are open.</summary>
    public SceneObject? pantalla;

    /// <summary>The screen reported before the missions opened, which their closing reports again.</summary>
    private string? screenBefore;

    private static AnalyticsHelper? Analytics => AnalyticsHelper.Instantiated ? AnalyticsHelper.Instance : null;

    /// <summary>Shows the missions with the last one played chosen. They are the way to a race, and are reported as such.</summary>
    public void Open()
    {
        if (pantalla is { Active: false })
        {
            screenBefore = Analytics?.GetCurrentScreen();
            Analytics?.ChangeScreen(nameof(ScreenEnum.competir));
        }

        pantalla?.Active = true;
        SeleccionarUltimaMision();
    }

    public void Close()
    {
        if (pantalla is { Active: true } && screenBefore is not null)
        {
            Analytics?.ChangeScreen(screenBefore);
        }

        pantalla?.Active = false;
    }
}

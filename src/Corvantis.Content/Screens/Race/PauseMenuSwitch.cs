namespace Corvantis.Content.Screens;

/// <summary>
/// Shows the pause menu while the player has the race paused, and never over the extra-time offer or the results.
/// The dashboard fades out meanwhile, so that no plate of the race shows half cut beside the menu's sash.
/// </summary>
public sealed class PauseMenuSwitch(Page page, CanvasGroup dashboard) : Component
{
    private bool open;

    protected override void Update()
    {
        page.Active = PauseSwitch.MenuOpen;
        if (open != PauseSwitch.MenuOpen)
        {
            open = PauseSwitch.MenuOpen;
            dashboard.Alpha = open ? 0 : 1;
        }
    }
}

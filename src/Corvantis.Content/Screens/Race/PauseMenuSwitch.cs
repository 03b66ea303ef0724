namespace Corvantis.Content.Screens;

/// <summary>Shows the pause menu while the player has the race paused, and never over the extra-time offer or the results.</summary>
public sealed class PauseMenuSwitch(Page page) : Component
{
    protected override void Update() => page.Active = PauseSwitch.MenuOpen;
}

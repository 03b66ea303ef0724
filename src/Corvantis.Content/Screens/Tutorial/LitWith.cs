namespace Corvantis.Content.Screens;

/// <summary>
/// Shows a mark on a button only while the player can press it, and, for a mark of the guide's own, only while the guide
/// still runs: once its steps are over the button is free again, but no longer the one to press.
/// </summary>
internal sealed class LitWith(Button button, BotonesTutorial? guide = null) : Component
{
    protected override void LateUpdate()
    {
        bool lit = button.IsUsable && (guide is null || guide.OrNull() is not null);
        if (Transform.ChildCount > 0 && Transform.GetChild(0).Object.Active != lit)
        {
            Transform.GetChild(0).Object.Active = lit;
        }
    }
}

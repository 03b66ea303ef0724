namespace Corvantis.Content.Screens;

/// <summary>Shows a mark on a button only while the player can press it.</summary>
internal sealed class LitWith(Button button) : Component
{
    protected override void LateUpdate()
    {
        bool lit = button.IsUsable;
        if (Transform.ChildCount > 0 && Transform.GetChild(0).Object.Active != lit)
        {
            Transform.GetChild(0).Object.Active = lit;
        }
    }
}

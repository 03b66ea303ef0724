namespace Corvantis.Content.Screens;

/// <summary>Shows the comet's drawing only while the hand shows, so that it never circles a button that a panel covers.</summary>
internal sealed class ShownWithHand(SceneObject hand) : Component
{
    protected override void LateUpdate()
    {
        bool shown = hand.Active;
        foreach (var child in Transform.Children)
        {
            if (child.Object.Active != shown)
            {
                child.Object.Active = shown;
            }
        }
    }
}

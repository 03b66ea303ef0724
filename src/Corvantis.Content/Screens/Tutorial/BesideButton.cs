namespace Corvantis.Content.Screens;

/// <summary>Keeps a spot on the side of the screen where a button stands, so that it follows the button when the layout changes.</summary>
internal sealed class BesideButton(RectTransform button, float height) : Component
{
    private Anchor? side;

    protected override void Awake() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        var now = button.AnchorMin.X < 0.5f ? Anchor.Left : Anchor.Right;
        if (now != side)
        {
            side = now;
            ((Element)Object).Place(now, Theme.Margin, height);
        }
    }
}

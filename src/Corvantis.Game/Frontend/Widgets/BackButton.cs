namespace Corvantis.Game.Frontend;

/// <summary>Lets the back key press this button while it is usable and wholly in the window.</summary>
public sealed class BackButton : BackTarget
{
    private Button myButton = null!;

    protected override bool TakesBack => myButton.IsUsable && IsFullyVisible;

    private bool IsFullyVisible
    {
        get
        {
            var (window, button) = (new Rect(0, 0, Screen.Width, Screen.Height).Grown(0.5f), RectTransform.WorldRect);
            return window.Contains(button.Min) && window.Contains(button.Max);
        }
    }

    public override void GoBack() => myButton.Tap();

    protected override void Awake() => myButton = Object.Require<Button>();
}

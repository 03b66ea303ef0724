namespace Corvantis.Game.Frontend;

/// <summary>Clicks its button when the drag filter beside it reports a tap.</summary>
public sealed class ignoreWithButton : Component
{
    private Button button = null!;

    public void IngnoredDrag() => button.Click();

    public void SetIgnoreButton()
    {
        if (Object.Get<IgnorePointerDrag>() is null)
        {
            Object.Add(new IgnorePointerDrag()).GetButton();
        }
    }

    protected override void Start()
    {
        button = Object.Require<Button>();
        Object.Get<IgnorePointerDrag>()?.Ignored += IngnoredDrag;
    }
}

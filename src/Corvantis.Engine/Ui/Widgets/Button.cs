namespace Corvantis.Engine.Ui;

/// <summary>How a button stands towards the pointer.</summary>
public enum ButtonState { Rest, Hover, Pressed, Disabled }

/// <summary>Runs its actions when clicked. Not interactable, it looks disabled; not enabled, it merely ignores the pointer.</summary>
public class Button : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit
{
    private bool hovered;
    private int presses;
    private int clickedInFrame = -1;

    /// <summary>Raised when the player, rather than code, clicks: for the sound.</summary>
    public event Action? Tapped;

    /// <summary>What the screen binds to the button. It runs first and outlasts <c>Clicked.Clear()</c>.</summary>
    public Action? OnClick { get; set; }

    /// <summary>The actions that game code adds and removes.</summary>
    public ActionList Clicked { get; } = new();

    public bool Interactable { get; set; } = true;

    public bool IsUsable => IsRunning && Interactable;

    /// <summary>The image on the button's own object.</summary>
    public Image Image => Object.Require<Image>();

    public ButtonState State =>
        !Interactable ? ButtonState.Disabled : presses > 0 ? ButtonState.Pressed : hovered ? ButtonState.Hover : ButtonState.Rest;

    /// <summary>Runs the actions, whether or not the player could click.</summary>
    public virtual void Click()
    {
        clickedInFrame = Time.Frame;
        OnClick?.Invoke();
        Clicked.Invoke();
    }

    /// <summary>Clicks as the player would: with the sound, and only when usable.</summary>
    public void Tap()
    {
        if (IsUsable)
        {
            Tapped?.Invoke();
            Click();
        }
    }

    public void OnPointerDown(PointerEvent pointer) => presses++;

    public void OnPointerUp(PointerEvent pointer) => presses = Math.Max(0, presses - 1);

    public void OnPointerClick(PointerEvent pointer)
    {
        // Another handler may have answered this very release with a click of its own.
        if (clickedInFrame != Time.Frame)
        {
            Tap();
        }
    }

    public void OnPointerEnter(PointerEvent pointer) => hovered = true;

    public void OnPointerExit(PointerEvent pointer) => hovered = false;

    protected override void OnDisable() => (hovered, presses) = (false, 0);
}

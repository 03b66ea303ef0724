namespace Corvantis.Game.Vehicle;

/// <summary>One driving button: its value rises while it is held and falls back when it is let go.</summary>
public sealed class ZWK_UIController : Component, IPointerDown, IPointerUp
{
    /// <summary>From 0 to 1.</summary>
    public float input;
    public bool pressing;

    /// <summary>The mouse and a key can hold the button at the same time.</summary>
    private int holders;

    public float sensitivity => Settings.UIButtonSensitivity;

    public float gravity => Settings.UIButtonGravity;

    private ZWK_Settings Settings => field ??= ZWK_Settings.Instance;

    public void OnPointerDown(PointerEvent pointer) => (holders, pressing) = (holders + 1, true);

    public void OnPointerUp(PointerEvent pointer)
    {
        holders = Math.Max(0, holders - 1);
        pressing = holders > 0;
    }

    public void OnPress(bool isPressed) => pressing = isPressed;

    protected override void Update() => input = Scalar.Clamp01(input + Time.Delta * (pressing ? sensitivity : -gravity));

    protected override void OnDisable() => (input, pressing, holders) = (0, false, 0);
}

namespace Corvantis.Content.Screens;

/// <summary>Gives a button that is switched off the look of one that cannot be pressed, so a used-up free spin reads as such.</summary>
public sealed class LooksSwitchedOff : Component
{
    public required Button button;

    protected override void LateUpdate() => button.Interactable = button.Enabled;
}

namespace Corvantis.Engine.Ui;

/// <summary>
/// Keeps input on while it runs. For the scrim of a dialog that must be answerable whatever the scene has switched off.
/// </summary>
public sealed class InputOverride : Component
{
    protected override void OnEnable() => EventSystem.Current.Overrides++;

    protected override void OnDisable() => EventSystem.Current.Overrides--;
}

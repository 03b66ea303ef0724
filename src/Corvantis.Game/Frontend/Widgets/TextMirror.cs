namespace Corvantis.Game.Frontend;

/// <summary>Shows what another label shows, such as the menu's wallets on a screen that covers them.</summary>
public sealed class TextMirror : Component
{
    public required Func<Text?> source;
    public required Text target;

    protected override void LateUpdate()
    {
        if (source() is { } shown)
        {
            target.Value = shown.Value;
        }
    }
}

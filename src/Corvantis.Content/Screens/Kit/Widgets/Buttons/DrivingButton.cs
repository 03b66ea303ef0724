namespace Corvantis.Content.Screens;

/// <summary>A silent pedal with a key cap under it, pressed by the pointer or by its keys.</summary>
public sealed class DrivingButton : IconButton
{
    public DrivingButton(Sprite icon, string keyName, params Key[] keys) : base(icon, Theme.Driving, 64, 56) =>
        this.Padded(0, 0, 0, 8).Sounding(null).HeldBy(keys).Add(new KeyCap(keyName).Place(Anchor.Bottom, -5, -12));
}

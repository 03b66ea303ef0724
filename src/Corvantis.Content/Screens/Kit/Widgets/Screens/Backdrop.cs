namespace Corvantis.Content.Screens;

/// <summary>The opaque background of a full screen. Nothing beneath it can be pressed.</summary>
public sealed class Backdrop : Box
{
    public Backdrop() : base(new NightWash()) => this.Named("Backdrop").Stretch().Solid();
}

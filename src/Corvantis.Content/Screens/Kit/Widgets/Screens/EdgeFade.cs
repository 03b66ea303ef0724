namespace Corvantis.Content.Screens;

/// <summary>Ink that fades away from the top or the bottom edge, to back text over scenery.</summary>
public sealed class EdgeFade : Box
{
    public EdgeFade(Anchor edge, float height, float strength = 0.9f)
    {
        var (dark, clear) = (Theme.Ink.WithAlpha(strength), Theme.Ink.WithAlpha(0));
        this.Named("Fade").Backed(new Shape(edge == Anchor.Top ? Shade.Down(dark, clear) : Shade.Down(clear, dark)));
        this.Place(edge).StretchX().Height(height);
    }
}

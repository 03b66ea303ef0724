namespace Corvantis.Content.Screens;

/// <summary>The order of canvases, from the bottom up.</summary>
public enum ScreenLayer { Hud = 0, Menu = 10, Overlay = 20, Tutorial = 30, Popup = 40, Message = 50, Loading = 60, Service = 70 }

/// <summary>The root of a screen: at least 1280×720 units, wider or taller as the window is.</summary>
public class ScreenCanvas : Element
{
    public ScreenCanvas(string name, ScreenLayer layer) : base(name) => Canvas = Add(new Canvas { Order = (int)layer });

    public Canvas Canvas { get; }
}

/// <summary>An empty element that fills its parent: a page to switch on and off.</summary>
public class Page : Element
{
    public Page(string name) : base(name) => this.Stretch();
}

/// <summary>The opaque background of a full screen. Nothing beneath it can be pressed.</summary>
public sealed class Backdrop : Box
{
    public Backdrop() : base(new NightWash()) => this.Named("Backdrop").Stretch().Solid();
}

/// <summary>Dims what lies beneath and keeps the pointer, the keys and Esc from it.</summary>
public sealed class Scrim : Box
{
    public Scrim(float dimming = 0.7f) : base(new Shape(Theme.Ink.WithAlpha(dimming))) =>
        this.Named("Scrim").Stretch().Solid().Add(new BackBarrier());
}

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

/// <summary>The back arrow and the title at the top left of a screen. Esc presses the arrow.</summary>
public sealed class ScreenHeader : Row
{
    public ScreenHeader(string title, Action? onBack) : base(gap: 22)
    {
        this.Named("Header").Place(Anchor.TopLeft, Theme.Margin, 24).Height(48);
        Add(Back = new IconButton(Icons.Back, width: 56, height: 48) { Clicked = onBack }.Named("Back").OnEscape().Sounding(UiSounds.Back));
        Add(Title = new Heading(title, 36));
    }

    public IconButton Back { get; }

    public Heading Title { get; }
}

/// <summary>A centred panel that pops up, with a cross that Esc presses. Put a <see cref="Scrim"/> before it.</summary>
public sealed class Dialog : Panel
{
    /// <param name="width">The height follows the content.</param>
    /// <param name="onClose">Without it there is no cross.</param>
    public Dialog(float width = 600, Action? onClose = null)
    {
        this.Named("Dialog").Place(Anchor.Center).Width(width).Padded(40, 44, 40, 36).Aligned(Anchor.Top).PopsIn();
        if (onClose is not null)
        {
            Add(new CloseCross { Clicked = onClose });
        }
    }
}

/*
 * Lays a rail, a fill and a handle in one element, then gives the fill and handle to the Slider
 * that callers use.
 */
namespace Corvantis.Content.Screens;

/// <summary>A slider for the player to drag.</summary>
public sealed class SliderBar : Element
{
    public SliderBar() : base("Slider")
    {
        // Rail and fill share height and stretch, so they coincide.
        this.Height(28).With(
            new Box(Theme.Track).Place(Anchor.Center).StretchX().Height(8),
            new Box(new Shape(Theme.Frost) { Lean = Theme.Lean }).Place(Anchor.Center).StretchX().Height(8).Ref(out var fill),
            new Box(Theme.Slant with { Glow = Theme.Ink.WithAlpha(0.6f), GlowSize = 6 }).Size(16, 26).Ref(out var handle));
        Slider = Add(new Slider { FillImage = fill.Image, Handle = handle.RectTransform });
    }

    public Slider Slider { get; }
}

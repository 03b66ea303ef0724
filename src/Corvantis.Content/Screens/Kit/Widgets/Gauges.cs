/*
 * Builds the gauges and inputs out of boxes and lettering, then hands the inner parts to a Slider,
 * Toggle or InputField that does the work. Each constructor makes its visuals first and catches
 * them with Ref, because the component takes them in its initialiser. Callers reach the component
 * through a property.
 */
namespace Corvantis.Content.Screens;

/// <summary>A leaning bar whose fill ends in a white tip. Drive it by its <see cref="Slider"/> or by the fill's image.</summary>
public class Bar : Box
{
    /// <summary>
    /// A null fill falls back to Frost; without a track the base box gets no sprite.
    /// </summary>
    public Bar(float height = 12, Shade? fill = null, bool track = true) : base(track ? Theme.Track : null)
    {
        var tip = new Patch(new Shape(Theme.White) { Lean = Theme.Lean }, Anchor.Right, Width: 3);
        // Ref catches the box before the chain ends in its image, since the box itself must still
        // be added below.
        Fill = new Box(new Layers(new Shape(fill ?? Theme.Frost) { Lean = Theme.Lean }, tip)).Named("Fill").Stretch().Ref(out var filled).Image;
        // Not interactable: the value is set by code and the player cannot drag it.
        Slider = Add(new Slider { FillImage = Fill, Interactable = false });
        this.Named("Bar").Height(height).Solid(false).Add(filled);
    }

    public Slider Slider { get; }

    public Image Fill { get; }
}

/// <summary>A slider for the player to drag.</summary>
public sealed class SliderBar : Element
{
    public SliderBar() : base("Slider")
    {
        // The rail is 8 high, but the element is 28 so that the 26 high handle fits.
        this.Height(28).With(
            new Box(Theme.Track).Place(Anchor.Center).StretchX().Height(8),
            new Box(new Shape(Theme.Frost) { Lean = Theme.Lean }).Place(Anchor.Center).StretchX().Height(8).Ref(out var fill),
            new Box(Theme.Slant with { Glow = Theme.Ink.WithAlpha(0.6f), GlowSize = 6 }).Size(16, 26).Ref(out var handle));
        Slider = Add(new Slider { FillImage = fill.Image, Handle = handle.RectTransform });
    }

    public Slider Slider { get; }
}

/// <summary>A box that is ticked or not.</summary>
public sealed class CheckBox : Element
{
    public CheckBox() : base("Check box")
    {
        this.Size(40, 34).Add(new Icon(Icons.Tick, 20).Tinted(Theme.Ice).Ref(out var tick));
        Toggle = Styling.AddButton(this, new Toggle { Mark = tick });
        // The inner Add runs first, so the canvas group is already in place when the face receives
        // it.
        Add(new ButtonFace(Toggle, Add(new CanvasGroup()), Theme.Quiet));
    }

    public Toggle Toggle { get; }
}

/// <summary>A line for the player to type in.</summary>
public sealed class TextField : Box
{
    public TextField(string placeholder = "", int limit = 16, float height = 54) : base(Theme.Quiet)
    {
        // Hint and typed text share the same insets, so they line up. A placeholder that begins
        // with "^" follows the language, as in any Lettering.
        this.Named("Text field").Height(height).With(
            new Lettering(placeholder, Theme.Numeral with { Size = 24 }, Theme.Muted).Stretch(22, 0, 52, 0).Ref(out var hint),
            new Lettering("", Theme.Numeral with { Size = 24 }, Theme.White)
            {
                // A child of the typed text, hidden until something shows it.
                new Box(Theme.Slant with { Radius = 0 }).Tinted(Theme.Ice).Size(2, 26).Hidden().Ref(out var caret),
            }.Stretch(22, 0, 52, 0).Ref(out var typed));
        Field = Add(new InputField { Text = typed.Text, Placeholder = hint, Caret = caret.RectTransform, CharacterLimit = limit });
    }

    public InputField Field { get; }
}

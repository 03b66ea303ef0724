/*
 * Stacks a hint and an empty typed text over a Quiet backing, then hands both, with the caret, to
 * the InputField that callers read.
 */
namespace Corvantis.Content.Screens;

/// <summary>A line for the player to type in.</summary>
public sealed class TextField : Box
{
    public TextField(string placeholder = "", int limit = 16, float height = 54) : base(Theme.Quiet)
    {
        // The insets must stay equal in both texts, or typing would start away from the hint.
        this.Named("Text field").Height(height).With(
            new Lettering(placeholder, Theme.Numeral with { Size = 24 }, Theme.Muted).Stretch(22, 0, 52, 0).Ref(out var hint),
            new Lettering("", Theme.Numeral with { Size = 24 }, Theme.White)
            {
                new Box(Theme.Slant with { Radius = 0 }).Tinted(Theme.Ice).Size(2, 26).Hidden().Ref(out var caret),
            }.Stretch(22, 0, 52, 0).Ref(out var typed));
        Field = Add(new InputField { Text = typed.Text, Placeholder = hint, Caret = caret.RectTransform, CharacterLimit = limit });
    }

    public InputField Field { get; }
}

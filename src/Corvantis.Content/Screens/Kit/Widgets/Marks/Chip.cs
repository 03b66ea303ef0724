/*
 * Builds a one-word label whose text size and side padding both follow from its height.
 */
namespace Corvantis.Content.Screens;

/// <summary>A short word on a coloured slant: NEW, TIP.</summary>
public sealed class Chip : Row
{
    public Chip(string text, Color? color = null, Color? ink = null, float height = 22)
    {
        // At the default height of 22 the text is 13 and the side padding 9.
        Text = new Heading(text, MathF.Round(height * 0.6f)).Tinted(ink ?? Theme.White).Ref(out var word).Text;
        this.Named("Chip").Backed(Theme.Slant with { Radius = 3 }).Tinted(color ?? Theme.Flare);
        this.Centred().Padded(MathF.Round(height * 0.42f), 0).Height(height).With(word).KeepingColor();
    }

    public Text Text { get; }
}

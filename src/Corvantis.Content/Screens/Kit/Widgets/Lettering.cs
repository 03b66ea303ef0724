namespace Corvantis.Content.Screens;

/// <summary>A text that hugs its words. Given a key that begins with "^", it follows the language.</summary>
public class Lettering : Element
{
    public Lettering(string text, TextStyle style, Color color) : base(text.StartsWith('^') ? text : "Text")
    {
        Text = Add(new Text(text.StartsWith('^') ? "" : text, style) { Color = color });
        if (text.StartsWith('^'))
        {
            Add(new I18NText(text));
        }
    }

    public Text Text { get; }
}

/// <summary>Black italic capitals: 22 to 32 for a heading, 36 for a title, 48 for a hero line.</summary>
public sealed class Heading(string text = "", float size = 28, bool wraps = false)
    : Lettering(text, Theme.Heading with { Size = size, Wraps = wraps }, Theme.White);

/// <summary>A number that may change without jittering.</summary>
public sealed class Numeral(string text = "0", float size = 28) : Lettering(text, Theme.Numeral with { Size = size }, Theme.White);

/// <summary>Sentences that wrap to the width of their column.</summary>
public sealed class Paragraph(string text = "", float size = 18) : Lettering(text, Theme.Body with { Size = size }, Theme.Mist);

/// <summary>Small tracked capitals that name a value.</summary>
public sealed class Label(string text = "", float size = 13) : Lettering(text, Theme.Label with { Size = size }, Theme.Mist);

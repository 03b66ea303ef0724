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

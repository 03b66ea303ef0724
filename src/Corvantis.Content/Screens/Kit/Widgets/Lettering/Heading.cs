namespace Corvantis.Content.Screens;

/// <summary>Black italic capitals: 22 to 32 for a heading, 36 for a title, 48 for a hero line.</summary>
public sealed class Heading(string text = "", float size = 28, bool wraps = false)
    : Lettering(text, Theme.Heading with { Size = size, Wraps = wraps }, Theme.White);

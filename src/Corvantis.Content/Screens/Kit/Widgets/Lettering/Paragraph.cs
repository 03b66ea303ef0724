namespace Corvantis.Content.Screens;

/// <summary>Sentences that wrap to the width of their column.</summary>
public sealed class Paragraph(string text = "", float size = 18) : Lettering(text, Theme.Body with { Size = size }, Theme.Mist);

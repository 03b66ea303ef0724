namespace Corvantis.Content.Screens;

/// <summary>Small tracked capitals that name a value.</summary>
public sealed class Label(string text = "", float size = 13) : Lettering(text, Theme.Label with { Size = size }, Theme.Mist);

namespace Corvantis.Content.Screens;

/// <summary>A number that may change without jittering.</summary>
public sealed class Numeral(string text = "0", float size = 28) : Lettering(text, Theme.Numeral with { Size = size }, Theme.White);

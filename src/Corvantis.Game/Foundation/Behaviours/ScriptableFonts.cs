namespace Corvantis.Game.Foundation;

/// <summary>An author's list of fonts and sizes.</summary>
public sealed record ScriptableFonts(List<Font> fonts, List<int> sizes);

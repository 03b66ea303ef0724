namespace Corvantis.Platform.Localisation;

/// <summary>The side of its box that a language wants text set against.</summary>
public enum I18NAlignment { Left, Center, Right }

/// <summary>How one language wants its texts set. Only what is marked custom overrides a text's own settings.</summary>
public sealed class I18NFonts
{
    public required string lang { get; init; }

    /// <summary>The name of the typeface, or null for each text's own.</summary>
    public string? font { get; init; }

    public bool customLineSpacing { get; init; }
    public float lineSpacing { get; init; } = 1;
    public bool customFontSizeOffset { get; init; }
    public int fontSizeOffsetPercent { get; init; }
    public bool customAlignment { get; init; }
    public I18NAlignment alignment { get; init; }
}

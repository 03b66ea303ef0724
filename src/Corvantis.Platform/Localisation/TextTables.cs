namespace Corvantis.Platform.Localisation;

/// <summary>Every text of the game, by language code and key, and the languages' font settings.</summary>
public sealed record TextTables(IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Languages)
{
    public const string AssetPath = "Texts";

    /// <summary>The language of a player whose own the game does not speak.</summary>
    public const string DefaultLanguage = "en";

    public IReadOnlyList<I18NFonts> Fonts { get; init; } = [];
}

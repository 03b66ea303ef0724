using System.Text.RegularExpressions;

namespace Corvantis.Playtest;

/// <summary>
/// Tells which other language a text on screen is in. A text of the tables is known whole; one with blanks, such as
/// "Gems {0}/{1}", by its fixed words around whatever fills them.
/// </summary>
public sealed partial class ForeignTexts
{
    /// <summary>Fewer letters than this around the blanks say nothing of a language: "{0} m" reads the same in any.</summary>
    private const int FewestLetters = 2;

    private readonly HashSet<string> ownWords;
    private readonly List<Regex> ownPatterns = [];
    private readonly Dictionary<string, string> whole = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<(Regex Pattern, string Language)> patterns = [];

    public ForeignTexts(IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> languages, string current)
    {
        var own = languages.GetValueOrDefault(current) ?? new Dictionary<string, string>();
        ownWords = new HashSet<string>(own.Values, StringComparer.OrdinalIgnoreCase);
        ownPatterns.AddRange(own.Values.Select(Pattern).OfType<Regex>());
        foreach (var (language, table) in languages.Where(entry => entry.Key != current))
        {
            foreach (var (key, text) in table)
            {
                // Only a text that the language in use says otherwise can be out of place.
                if (own.GetValueOrDefault(key) is not { } mine || mine.Equals(text, StringComparison.OrdinalIgnoreCase) || ownWords.Contains(text))
                {
                    continue;
                }

                if (Pattern(text) is { } pattern)
                {
                    patterns.Add((pattern, language));
                }
                else if (!Blank().IsMatch(text))
                {
                    whole.TryAdd(text, language);
                }
            }
        }
    }

    /// <summary>The language of the tables that the text is in, when that is not the one in use.</summary>
    public string? LanguageOf(string shown)
    {
        string text = shown.Trim();
        if (whole.GetValueOrDefault(text) is { } language)
        {
            return language;
        }

        if (ownWords.Contains(text) || ownPatterns.Any(pattern => pattern.IsMatch(text)))
        {
            return null;
        }

        return patterns.FirstOrDefault(entry => entry.Pattern.IsMatch(text)).Language;
    }

    /// <summary>A text with blanks as a pattern of its fixed words, anything standing in each blank; none for a text without.</summary>
    private static Regex? Pattern(string text)
    {
        string[] words = Blank().Split(text);
        if (words.Length < 2 || words.Sum(part => part.Count(char.IsLetter)) < FewestLetters)
        {
            return null;
        }

        string pattern = "^" + string.Join(".*?", words.Select(Regex.Escape)) + "$";
        return new Regex(pattern, RegexOptions.IgnoreCase | RegexOptions.Singleline | RegexOptions.CultureInvariant);
    }

    /// <summary>A blank of a text: "{0}", or with a format, "{0:0.0}".</summary>
    [GeneratedRegex(@"\{\d+(?:[,:][^}]*)?\}")]
    private static partial Regex Blank();
}

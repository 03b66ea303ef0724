using System.Text;
using System.Text.RegularExpressions;

namespace Corvantis.Platform.Localisation;

/// <summary>The numbered gaps of a text, "{0}" to "{9}".</summary>
public static partial class Placeholders
{
    [GeneratedRegex(@"\{[0-9]\}")]
    private static partial Regex Gap { get; }

    public static IEnumerable<string> In(string text) => Gap.Matches(text).Select(gap => gap.Value).Distinct().Order();

    /// <summary>Fills in one pass, so that braces in a parameter stay as they are. A gap without a parameter stays too.</summary>
    public static string Fill(string text, ReadOnlySpan<string> parameters)
    {
        if (parameters.IsEmpty)
        {
            return text;
        }

        var filled = new StringBuilder();
        int copied = 0;
        foreach (var gap in Gap.EnumerateMatches(text))
        {
            int number = text[gap.Index + 1] - '0';
            if (number < parameters.Length)
            {
                filled.Append(text, copied, gap.Index - copied).Append(parameters[number]);
                copied = gap.Index + gap.Length;
            }
        }

        return filled.Append(text, copied, text.Length - copied).ToString();
    }
}

using System.Collections.Concurrent;
using System.Globalization;

namespace Corvantis.Platform.Localisation;

/// <summary>Money, gold bars and points as the player reads them: whole numbers grouped as the language writes them.</summary>
public static class Amounts
{
    /// <summary>"12,480" in English, "12.480" in Spanish, "1,25,00,000" in Hindi: the grouping of the language's culture.</summary>
    public static string Format(long amount) => amount.ToString("#,0", Numbers);

    /// <summary>Rounds to the nearest whole amount first, for a count on its way up.</summary>
    public static string Format(float amount) => Format((long)MathF.Round(amount));

    /// <summary>Reads back what <see cref="Format(long)"/> wrote, so that a label can count up from the amount it shows.</summary>
    public static bool TryParse(string text, out long amount) =>
        long.TryParse(text, NumberStyles.AllowThousands | NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite,
            Numbers, out amount);

    /// <summary>
    /// How a language, named by its two-letter code as its texts folder is, writes numbers: its culture's separators, signs and
    /// group sizes. A code that names no culture the system knows writes them in the neutral way, grouped by three with commas.
    /// </summary>
    public static NumberFormatInfo NumbersOf(string language)
    {
        try
        {
            return CultureInfo.GetCultureInfo(language, predefinedOnly: true).NumberFormat;
        }
        catch (CultureNotFoundException)
        {
            return NumberFormatInfo.InvariantInfo;
        }
    }

    // Counting labels format every frame, so each language's format is looked up once.
    private static readonly ConcurrentDictionary<string, NumberFormatInfo> Known = new(StringComparer.Ordinal);

    private static NumberFormatInfo Numbers => Known.GetOrAdd(Localiser.Instance.Language, NumbersOf);
}

using System.Collections.Concurrent;
using System.Globalization;

namespace Corvantis.Platform.Localisation;

/// <summary>
/// Every number the player reads, written as the language writes it: money, gold bars and points as whole numbers grouped
/// by its culture, and readings such as kilometres and seconds with a fixed number of decimals and its decimal separator.
/// </summary>
public static class Amounts
{
    private const string Grouped = "#,0";

    // One format for each count of decimals, so that a reading written every frame allocates nothing.
    private static readonly string[] FixedFormats = ["F0", "F1", "F2", "F3"];

    /// <summary>"12,480" in English, "12.480" in Spanish, "1,25,00,000" in Hindi: the grouping of the language's culture.</summary>
    public static string Format(long amount) => amount.ToString(Grouped, Numbers);

    /// <summary>Rounds to the nearest whole amount first, for a count on its way up.</summary>
    public static string Format(float amount) => Format((long)MathF.Round(amount));

    /// <summary>Writes an amount into a label without allocating, for one that counts up.</summary>
    public static void Write(Text label, long amount) => label.SetNumber(amount, Grouped, Numbers);

    /// <summary>"1.23" in English, "1,23" in Spanish: a reading with that many decimals (three at most), ungrouped.</summary>
    public static string Fixed(float value, int decimals) => value.ToString(FixedFormat(decimals), Numbers);

    /// <summary>Writes a reading into a label without allocating, for one that changes as the race goes.</summary>
    public static void WriteFixed(Text label, float value, int decimals) => label.SetNumber(value, FixedFormat(decimals), Numbers);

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

    private static string FixedFormat(int decimals) => FixedFormats[Math.Clamp(decimals, 0, FixedFormats.Length - 1)];

    // Counting labels format every frame, so each language's format is looked up once.
    private static readonly ConcurrentDictionary<string, NumberFormatInfo> Known = new(StringComparer.Ordinal);

    /// <summary>How the language of the texts writes numbers.</summary>
    public static NumberFormatInfo Numbers => Known.GetOrAdd(Localiser.Instance.Language, NumbersOf);
}

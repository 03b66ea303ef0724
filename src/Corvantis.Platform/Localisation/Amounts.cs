using System.Globalization;

namespace Corvantis.Platform.Localisation;

/// <summary>Money, gold bars and points as the player reads them: whole numbers grouped in thousands as the language writes them.</summary>
public static class Amounts
{
    private static readonly NumberFormatInfo Commas = Grouped(",");
    private static readonly NumberFormatInfo Dots = Grouped(".");

    /// <summary>"12,480" in English, "12.480" in Spanish.</summary>
    public static string Format(long amount) => amount.ToString("#,0", Numbers);

    /// <summary>Rounds to the nearest whole amount first, for a count on its way up.</summary>
    public static string Format(float amount) => Format((long)MathF.Round(amount));

    /// <summary>Reads back what <see cref="Format(long)"/> wrote, so that a label can count up from the amount it shows.</summary>
    public static bool TryParse(string text, out long amount) =>
        long.TryParse(text, NumberStyles.AllowThousands | NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite,
            Numbers, out amount);

    // Spanish groups with a dot and marks decimals with a comma; the other languages of the game do the opposite.
    private static NumberFormatInfo Numbers => Localiser.Instance.Language == "es" ? Dots : Commas;

    private static NumberFormatInfo Grouped(string separator) => new()
    {
        NumberGroupSeparator = separator,
        NumberDecimalSeparator = separator == "." ? "," : ".",
        NumberGroupSizes = [3],
    };
}

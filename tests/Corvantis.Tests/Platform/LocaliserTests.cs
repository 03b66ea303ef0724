/*
 * Checks which text and which number format a chosen language gives, using small tables registered
 * in place of the game's own.
 */
namespace Corvantis.Tests;

public sealed class LocaliserTests : IDisposable
{
    private readonly World world = new();

    /// <summary>
    /// Hindi, French and xq need a table here even though only their number formats are tested: a
    /// language without one falls back to English, and so would its grouping.
    /// </summary>
    public LocaliserTests() => Assets.Register(TextTables.AssetPath, () => TextFiles.Merge(
    [
        ("en/a.json", """{ "^Pair": "{1} and {0}, {0}", "^OnlyEnglish": "Hello" }"""),
        ("es/a.json", """{ "^Pair": "{1} y {0}, {0}" }"""),
        ("hi/a.json", """{ "^Pair": "{0}, {1}" }"""),
        ("fr/a.json", """{ "^Pair": "{0} et {1}" }"""),
        ("xq/a.json", """{ "^Pair": "{0} {1}" }"""),
    ]));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// In turn: a regional code uses its base language, and a parameter that looks like a blank is
    /// not filled again; a missing language falls back to English, and a blank without a parameter
    /// stays; a missing key falls back to English; an unknown key is shown as it is.
    /// </summary>
    [Theory]
    [InlineData("es-MX", "^Pair", "b y {1}, {1}", "{1}", "b")]
    [InlineData("de", "^Pair", "{1} and a, a", "a")]
    [InlineData("es", "^OnlyEnglish", "Hello")]
    [InlineData("en", "^Unknown", "^Unknown")]
    public void A_key_gives_the_best_text_there_is(string language, string key, string expected, params string[] parameters)
    {
        Localiser.Instance.SetLanguage(language);

        Assert.Equal(expected, Localiser.Text(key, parameters));
    }

    [Fact]
    public void Only_a_real_change_of_language_is_announced()
    {
        var heard = new List<string>();
        Localiser.Instance.LanguageChanged += heard.Add;

        // English is already set, es_ES is the same Spanish as ES, and de has no table and so
        // lands on English; that leaves two changes.
        foreach (string code in new[] { "en", "ES", "es_ES", "de" })
        {
            Localiser.Instance.SetLanguage(code);
        }

        Assert.Equal(["es", "en"], heard);
    }

    [Theory]
    [InlineData("en", 12480, "12,480")]
    [InlineData("es", 12480, "12.480")]
    [InlineData("en", 1_250_000, "1,250,000")]
    [InlineData("es", -3500, "-3.500")]
    [InlineData("en", 999, "999")]
    [InlineData("es", 0, "0")]
    [InlineData("hi", 12_500_000, "1,25,00,000")]
    [InlineData("fr", -12480, "-12\u202F480")]
    [InlineData("xq", 1_250_000, "1,250,000")]
    public void An_amount_is_grouped_as_the_languages_culture_writes_it_and_reads_back(string language, long amount, string expected)
    {
        Localiser.Instance.SetLanguage(language);

        Assert.Equal(expected, Amounts.Format(amount));
        Assert.True(Amounts.TryParse(expected, out long back));
        Assert.Equal(amount, back);
    }
}

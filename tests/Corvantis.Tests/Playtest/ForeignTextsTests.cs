/*
 * Checks how a shown text is traced to another language's table by comparing it with that
 * language's texts, blanks included.
 */
namespace Corvantis.Tests;

/// <summary>The check that every text on screen is in the language the game is set to.</summary>
public sealed class ForeignTextsTests
{
    private static readonly ForeignTexts InEnglish = new(new Dictionary<string, IReadOnlyDictionary<string, string>>
    {
        ["en"] = new Dictionary<string, string>
        {
            ["^Gems"] = "Gems {0}/{1}",
            ["^Level"] = "Level {0}",
            ["^Goal"] = "Goal",
            ["^Km"] = "{0} km",
            ["^Mission"] = "{0}. {1}",
        },
        ["es"] = new Dictionary<string, string>
        {
            ["^Gems"] = "Gemas {0}/{1}",
            ["^Level"] = "Nivel {0}",
            ["^Goal"] = "Objetivo",
            ["^Km"] = "{0} km",
            ["^Mission"] = "{0}: {1}",
        },
    }, "en");

    /// <summary>
    /// Case and outer spaces do not matter. "12 km" reads the same in English, "3: Roma" fits a
    /// Spanish pattern that has no words of its own to judge by, and "Gemstones" merely begins like
    /// a known word, so none of them is foreign.
    /// </summary>
    [Theory]
    [InlineData("Objetivo", "es")]
    [InlineData("Gemas 3/8", "es")]
    [InlineData(" nivel 12 ", "es")]
    [InlineData("Gems 3/8", null)]
    [InlineData("Level 4", null)]
    [InlineData("12 km", null)]
    [InlineData("3: Roma", null)]
    [InlineData("Gemstones", null)]
    public void A_text_is_foreign_by_its_whole_words_or_by_the_fixed_words_around_its_blanks(string shown, string? language) =>
        Assert.Equal(language, InEnglish.LanguageOf(shown));
}

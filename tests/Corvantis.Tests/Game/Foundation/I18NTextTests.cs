/*
 * Tests how translated labels react to a change of language, in their text, font size and
 * alignment. The constructor registers a table with one key in English and Spanish, plus a font
 * entry for Spanish; the tests show a label on the bench and switch the language through the
 * Localiser.
 */
namespace Corvantis.Tests;

public sealed class I18NTextTests : IDisposable
{
    private readonly UiBench ui = new();

    public I18NTextTests() => Assets.Register(TextTables.AssetPath, () => new TextTables(new Dictionary<string, IReadOnlyDictionary<string, string>>
    {
        ["en"] = new Dictionary<string, string> { ["^Nivel"] = "Level {0}" },
        ["es"] = new Dictionary<string, string> { ["^Nivel"] = "Nivel {0}" },
    })
    {
        // English has no font entry, so going back to it must restore the authored look.
        Fonts = [new() { lang = "es", customFontSizeOffset = true, fontSizeOffsetPercent = 20, customAlignment = true }],
    });

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_hidden_text_takes_its_parameters_and_follows_the_language()
    {
        // The label is hidden from the start, so the update cannot depend on its being shown.
        var label = ui.Show(new Label("^Other").Hidden().Part(out I18NText translation));
        translation.updateTranslationKeyAndParam("^Nivel", "5");
        Assert.Equal("Level 5", label.Text.Value);

        Localiser.Instance.SetLanguage("es");
        Assert.Equal("Nivel 5", label.Text.Value);
    }

    /// <summary>
    /// Spanish adds 20 percent: 31 × 1.2 = 37.2, which becomes 37. A right-hand anchor moves to the
    /// left, while a centred one has no side to change.
    /// </summary>
    [Theory]
    [InlineData(Anchor.BottomRight, Anchor.BottomLeft)]
    [InlineData(Anchor.Center, Anchor.Center)]
    public void A_language_changes_size_and_side_and_the_next_gives_them_back(Anchor authored, Anchor expected)
    {
        var text = ui.Show(new Label("^Nivel", 31).Aligned(authored)).Text;
        Localiser.Instance.SetLanguage("es");
        Assert.Equal((37, expected), (text.FontSize, text.Alignment));

        Localiser.Instance.SetLanguage("en");
        Assert.Equal((31, authored), (text.FontSize, text.Alignment));
    }
}

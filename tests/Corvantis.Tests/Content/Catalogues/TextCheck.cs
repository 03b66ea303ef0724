/*
 * Checks the translated texts against English, against the keys written in the source code and
 * against the glyphs of the fonts. Most tests are queries that yield one line per fault and hand
 * them to AssertNone, which fails with the whole list. Keys that the code puts together cannot be
 * read from the source, so Composed lists the endings of each start and MissingEndings tries them
 * one by one. A new composed key therefore needs an entry there, or the source scan reports it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvantis.Tests;

/// <summary>The content check's rules for the texts.</summary>
[Trait("Category", "ContentCheck")]
public sealed partial class TextCheck
{
    /// <summary>
    /// The yardstick for the other tests: a key counts as known when it is in this table.
    /// </summary>
    private static IReadOnlyDictionary<string, string> English => TextFiles.Tables.Languages["en"];

    /// <summary>Every language but English, which the others are held to.</summary>
    private static IEnumerable<KeyValuePair<string, IReadOnlyDictionary<string, string>>> Others =>
        TextFiles.Tables.Languages.Where(language => language.Key != TextTables.DefaultLanguage);

    /// <summary>A string literal that is a key or, followed by a plus sign or an interpolation, the start of one.</summary>
    [GeneratedRegex("""
        "(?<key>\^\w[\w. ]*)(?:(?<more>\{|"\s*\+)|")
        """)]
    private static partial Regex KeyLiteral { get; }

    /// <summary>
    /// Keys are taken from both sides, so a text missing in English is found as well as one missing
    /// in the other language. A missing text and an empty one count alike, and the placeholders
    /// must also come in the same order.
    /// </summary>
    [Fact]
    public void Every_language_has_the_keys_of_English_with_the_same_placeholders()
    {
        // Without a second language the query below would have nothing to compare and would pass.
        Assert.Contains("es", TextFiles.Tables.Languages.Keys);
        AssertNone(
            from language in Others
            from key in English.Keys.Union(language.Value.Keys)
            let english = English.GetValueOrDefault(key, "")
            let other = language.Value.GetValueOrDefault(key, "")
            where english == "" || other == "" || !Placeholders.In(english).SequenceEqual(Placeholders.In(other))
            select $"{language.Key}, {key}: \"{other}\", in English \"{english}\"");
    }

    /// <summary>Each start of a key that the code completes, with every ending that it can be given.</summary>
    private static readonly Dictionary<string, IEnumerable<string>> Composed = new()
    {
        ["^Puntos."] = Enum.GetNames<TipoCarrera>(),
        ["^TipoCarrera."] = Enum.GetNames<TipoCarrera>(),
        ["^Objetivo."] = Enum.GetNames<TipoCarrera>(),
        ["^ObjetivoExtra."] = Enum.GetNames<TipoCarrera>(),
        ["^Descripcion."] = Enum.GetNames<TipoCarrera>(),
        ["^Car."] = Tables.Cars.Select(car => car.Name),
        ["^Element."] = LootContent.Elements().Select(element => element.Name),
        ["^Cofre."] = Tables.Chests.Where(chest => chest.Price == 0).Select(chest => chest.Name),
        ["^Tip.Message"] = Enumerable.Range(0, LoadingScreen.TipCount).Select(number => $"{number}"),
        ["^Garaje.Color."] = Numbers("Color"),
        ["^Garaje.Rueda."] = Numbers("Wheel"),
        ["^Element.Wheel "] = Numbers("Wheel"),
        ["^Garaje.ColorRueda."] = Numbers("ColorRueda"),
        ["^Garaje.Neon."] = Numbers("Neon"),
        ["^Garaje.Estela."] = Numbers("Trail"),
        ["^Tutorial."] = MenuGuide.HintNames,
        ["^Titulo.Tutorial."] = MenuGuide.HintNames,
        ["^Garaje.Vinilo."] = LootContent.Elements().Select(element => element.Name).Where(name => name.StartsWith("Vinilo", StringComparison.Ordinal)).Distinct(),
    };

    /// <summary>The numbers of the car items of one kind, such as the 3 of "Wheel 3".</summary>
    private static IEnumerable<string> Numbers(string kind) =>
        LootContent.Elements().Select(element => element.Name).Where(name => name.StartsWith(kind + " ", StringComparison.Ordinal))
            .Select(name => name[(kind.Length + 1)..]).Distinct();

    /// <summary>
    /// Reads the sources line by line and skips lines that start with a comment. In "^Car."
    /// followed by a plus sign the key is only a start, so it is tried with the name of each car; a
    /// literal that ends in its closing quote is looked up whole. A key that ends in a dot counts
    /// as a start in either case.
    /// </summary>
    [Fact]
    public void Every_key_in_the_code_has_a_text() => AssertNone(
        from path in SourceFiles()
        from line in File.ReadLines(path).Index()
        where !line.Item.TrimStart().StartsWith("//")
        from Match literal in KeyLiteral.Matches(line.Item)
        let key = literal.Groups["key"].Value
        let isStart = literal.Groups["more"].Success || key.EndsWith('.')
        from fault in isStart ? MissingEndings(key) : English.ContainsKey(key) ? [] : [$"there is no text for {key}"]
        select $"{Path.GetFileName(path)}, line {line.Index + 1}: {fault}");

    /// <summary>
    /// Passes its own endings for the tips, so it needs English to have a text for tip 9 and none
    /// for tip 10. A tip numbered 10 would break it. The second start is in no table, which has to
    /// be a fault and not a silent pass.
    /// </summary>
    [Fact]
    public void A_composed_key_is_checked_ending_by_ending()
    {
        Assert.Equal(["there is no text for ^Tip.Message10"], MissingEndings("^Tip.Message", ["9", "10"]));
        Assert.Equal(["^Nowhere. is completed in the code; list its endings in TextCheck"], MissingEndings("^Nowhere."));
    }

    /// <summary>
    /// Builds the keys from the data rather than from the code, so a new car, item or city fails
    /// here until English names it. City keys have no group in front, as in "^Roma".
    /// </summary>
    [Fact]
    public void Every_car_item_and_city_has_a_name() => AssertNone(
        Tables.Cars.Select(car => $"^Car.{car.Name}")
            .Concat(LootContent.Elements().Select(element => $"^Element.{element.Name}"))
            .Concat(Enum.GetNames<Ciudad>().Select(city => $"^{city}"))
            .Except(English.Keys));

    /// <summary>
    /// Goes by runes, so a character stored as two UTF-16 units is looked up as one. Line breaks
    /// are not drawn and need no glyph. The message does not name the font, so a character missing
    /// in all four weights is reported once for each text.
    /// </summary>
    [Fact]
    public void Every_character_has_a_glyph_in_every_weight() => AssertNone(
        from font in new[] { Fonts.Medium, Fonts.Bold, Fonts.Black, Fonts.BlackItalic }
        let glyphs = new SkiaSharp.SKFont(font.Typeface)
        from text in TextFiles.Tables.Languages.Values.SelectMany(texts => texts).Concat(AmountSamples())
        from character in text.Value.EnumerateRunes()
        where character.Value != '\n' && !glyphs.ContainsGlyph(character.Value)
        select $"{text.Key}: there is no glyph for {character}");

    /// <summary>
    /// Getting the very object of the invariant culture back is the sign that no culture was found
    /// for the code.
    /// </summary>
    [Fact]
    public void Every_language_is_named_by_a_culture_that_writes_its_amounts() => AssertNone(
        from language in TextFiles.Tables.Languages.Keys
        where ReferenceEquals(Amounts.NumbersOf(language), NumberFormatInfo.InvariantInfo)
        select $"{language}: no culture has this code, so its amounts would not be grouped as the language writes them");

    /// <summary>
    /// The fault is laid at the later file, with the earlier one named in the text, so the order of
    /// the list matters here.
    /// </summary>
    [Fact]
    public void A_key_in_two_files_is_reported_with_both()
    {
        const string json = """{ "^Twice": "x" }""";

        var fault = Assert.Throws<ContentException>(() => TextFiles.Merge([("en/a.json", json), ("en/b.json", json)]));

        Assert.Equal("en/b.json, ^Twice: it is in en/a.json already", fault.Message);
    }

    /// <summary>
    /// Endings passed in take the place of the table's. A start without any gives one fault that
    /// tells the maintainer where to list them.
    /// </summary>
    private static IEnumerable<string> MissingEndings(string start, IEnumerable<string>? endings = null) =>
        (endings ?? Composed.GetValueOrDefault(start)) is not { } known
            ? [$"{start} is completed in the code; list its endings in TextCheck"]
            : known.Select(ending => start + ending).Where(key => !English.ContainsKey(key)).Select(key => $"there is no text for {key}");

    /// <summary>An amount in each language, with its sign, its groups and its decimal mark, as the typeface must draw it.</summary>
    private static IEnumerable<KeyValuePair<string, string>> AmountSamples() => TextFiles.Tables.Languages.Keys.Select(language =>
    {
        var numbers = Amounts.NumbersOf(language);
        // The format prints no decimals, so the decimal mark is added by hand. With commas for
        // groups and a point for decimals the sample is "-1,234,567.", which covers the sign and
        // both marks.
        return KeyValuePair.Create($"{language} amounts", (-1_234_567L).ToString("#,0", numbers) + numbers.NumberDecimalSeparator);
    });

    private static void AssertNone(IEnumerable<string> faults)
    {
        // Repeats are folded, and an empty report means that there was no fault.
        string report = string.Join('\n', faults.Distinct());
        Assert.True(report == "", report);
    }

    private static IEnumerable<string> SourceFiles()
    {
        // Separators on both sides match only a folder named exactly obj, so generated code is
        // left out while a folder such as objects stays in.
        string generated = $"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}";
        return Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains(generated));
    }
}

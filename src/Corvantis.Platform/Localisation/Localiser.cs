namespace Corvantis.Platform.Localisation;

/// <summary>The localisation service: turns a key that begins with "^" into the text of the current language.</summary>
public sealed class Localiser
{
    private static readonly TextTables NoTexts = new(new Dictionary<string, IReadOnlyDictionary<string, string>>());

    private readonly HashSet<string> missingKeys = [];

    public event Action<string>? LanguageChanged;

    public event Action<I18NFonts?>? FontChanged;

    public static Localiser Instance => PerGame.Get<Localiser>();

    /// <summary>A two-letter code that the tables have.</summary>
    public string Language { get; private set; } = TextTables.DefaultLanguage;

    public IEnumerable<string> Languages => Tables.Languages.Keys;

    public bool useCustomFonts => Tables.Fonts.Count > 0;

    public I18NFonts? customFont => Tables.Fonts.FirstOrDefault(fonts => fonts.lang == Language);

    /// <summary>The keys that were asked for and that no table has.</summary>
    public IReadOnlyCollection<string> MissingKeys => missingKeys;

    private static TextTables Tables => Assets.Find<TextTables>(TextTables.AssetPath) ?? NoTexts;

    /// <summary>Short for <c>Instance.getValue</c>.</summary>
    public static string Text(string key, params ReadOnlySpan<string> parameters) => Instance.getValue(key, parameters);

    public bool Has(string key) => Find(Language, key) is not null;

    /// <summary>The text with its numbered placeholders filled. A key that no table has stands for itself.</summary>
    public string getValue(string key, params ReadOnlySpan<string> parameters)
    {
        string? text = Find(Language, key) ?? Find(TextTables.DefaultLanguage, key);
        if (text is null && key.StartsWith('^') && missingKeys.Add(key))
        {
            Log.Warning($"There is no text for the key {key}.");
        }

        return text is null ? key : Placeholders.Fill(text, parameters);
    }

    /// <summary>Takes a code such as "es" or "es-MX"; a language that the game does not speak gives the default one.</summary>
    public void SetLanguage(string code)
    {
        string wanted = code.Split('-', '_')[0].ToLowerInvariant();
        string language = Tables.Languages.ContainsKey(wanted) ? wanted : TextTables.DefaultLanguage;
        if (language == Language)
        {
            return;
        }

        Language = language;
        LanguageChanged?.Invoke(language);
        if (useCustomFonts)
        {
            FontChanged?.Invoke(customFont);
        }
    }

    private static string? Find(string language, string key) => Tables.Languages.GetValueOrDefault(language)?.GetValueOrDefault(key);
}

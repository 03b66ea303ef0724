namespace Corvantis.Game.Foundation;

/// <summary>Keeps the text on its object equal to the translation of a key, in the current language and its font settings.</summary>
public sealed class I18NText(string key = "") : Component
{
    /// <summary>The text keeps its own font settings whatever the language.</summary>
    public bool _dontOverwrite;

    private string _key = key;
    private string[] _params = [];
    private Text? _text;
    private bool _initialized;
    private TextStyle _defaultStyle = null!;
    private Anchor _defaultAlignment;

    public string Key => _key;

    public void Init()
    {
        if (!_initialized)
        {
            _init();
        }
    }

    /// <summary>The key is checked afresh each time, so the flag makes no difference.</summary>
    public void updateTranslation(bool invalidateKey = false) => _updateTranslation();

    public void updateTranslationKey(string key) => Translate(key, _params);

    public void updateTranslationKeyAndParam(string key, string param) => Translate(key, [param]);

    public void updateTranslationKeyAndParams(string key, string param1, string param2) => Translate(key, [param1, param2]);

    public void updateTranslationParam(string param) => Translate(_key, [param]);

    public void updateTranslationParams(string param1, string param2)
    {
        _params = [param1, param2];
        _updateTranslation();
    }

    /// <summary>Takes what the text says now as the key.</summary>
    public void CogeTextos()
    {
        _text = Object.Require<Text>();
        _key = _text.Value;
    }

    protected override void OnEnable()
    {
        Init();
        _updateTranslation();
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Translate(string key, string[] parameters)
    {
        (_key, _params) = (key, parameters);
        Init();
        _updateTranslation();
    }

    private void _init()
    {
        _initialized = true;
        _text = Object.Get<Text>();
        if (_text is null)
        {
            Log.Warning($"{this}: Text component was not found!");
        }
        else
        {
            (_defaultStyle, _defaultAlignment) = (_text.Style, _text.Alignment);
        }

        var localiser = Localiser.Instance;
        if (localiser.useCustomFonts)
        {
            _changeFont(localiser.customFont);
        }

        // A text that never woke is not told when it is destroyed: those of scenes gone are let go as new ones come.
        var listening = PerGame.Get<Listening>().Texts;
        listening.RemoveAll(text => text.IsDestroyed && text.Unsubscribed());
        listening.Add(this);
        localiser.LanguageChanged += OnLanguageChanged;
        localiser.FontChanged += _changeFont;
        if (!_key.StartsWith('^'))
        {
            Log.Warning($"{this}: Translation key was not found! Found {_key}");
        }
    }

    private void Unsubscribe()
    {
        Localiser.Instance.LanguageChanged -= OnLanguageChanged;
        Localiser.Instance.FontChanged -= _changeFont;
    }

    private bool Unsubscribed()
    {
        Unsubscribe();
        return true;
    }

    private void OnLanguageChanged(string language)
    {
        // One that was given a key but never shown is not told when it is destroyed.
        if (IsDestroyed)
        {
            Unsubscribe();
        }

        _updateTranslation();
    }

    private void _updateTranslation() => _text.OrNull()?.Value = Localiser.Instance.getValue(_key, _params);

    private void _changeFont(I18NFonts? fonts)
    {
        if (_dontOverwrite || _text == null)
        {
            return;
        }

        if (fonts is null)
        {
            (_text.Style, _text.Alignment) = (_defaultStyle, _defaultAlignment);
            return;
        }

        int size = (int)_defaultStyle.Size;
        _text.Font = Fonts.Named(fonts.font) ?? _defaultStyle.Font;
        _text.LineSpacing = fonts.customLineSpacing ? fonts.lineSpacing : _text.LineSpacing;
        _text.FontSize = fonts.customFontSizeOffset ? size + size * fonts.fontSizeOffsetPercent / 100 : _text.FontSize;
        _text.Alignment = fonts.customAlignment ? _getAnchorFromAlignment(fonts.alignment) : _text.Alignment;
    }

    private Anchor _getAnchorFromAlignment(I18NAlignment alignment)
    {
        var (row, column) = Math.DivRem((int)_defaultAlignment, 3);
        return column == 1 || alignment == I18NAlignment.Center
            ? _defaultAlignment
            : (Anchor)(row * 3 + (alignment == I18NAlignment.Left ? 0 : 2));
    }

    /// <summary>The texts of this game that listen to the localiser.</summary>
    private sealed class Listening
    {
        public readonly List<I18NText> Texts = [];
    }
}

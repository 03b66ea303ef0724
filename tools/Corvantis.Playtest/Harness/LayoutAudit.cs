namespace Corvantis.Playtest;

/// <summary>Finds what a reader would trip over in the texts on screen: raw keys, cut or spilt lines, overlaps, tiny type.</summary>
public static class LayoutAudit
{
    /// <summary>Smaller than this many window pixels, a text is hard to read.</summary>
    public const float SmallestReadable = 9.5f;

    /// <summary>How far a line's box may poke out before a reader would see it: the box is a little taller than the letters.</summary>
    private const float Leeway = 3;

    /// <summary>What is wrong with the texts that a player can see just now, one line for each fault.</summary>
    public static List<string> Faults()
    {
        var window = new Rect(0, 0, Screen.Width, Screen.Height).Grown(Leeway);
        var texts = UiProbe.VisibleTexts().Select(text => (Text: text, Ink: InkOnWindow(text))).ToList();
        var foreign = ForeignWords();
        var faults = new List<string>();
        foreach (var (text, ink) in texts)
        {
            string name = $"'{Shorten(text.Value)}' ({Path(text.RectTransform)})";
            if (text.Value.Contains('^'))
            {
                faults.Add($"{name} is an untranslated key");
            }
            else if (foreign.LanguageOf(text.Value) is { } language)
            {
                faults.Add($"{name} is in the language '{language}'");
            }

            if (text.Overflows)
            {
                faults.Add($"{name} does not fit its box even at half size");
            }

            // Inside a list that clips, a text cut at the list's edge is only scrolled part way into view.
            if (!Inside(ink, window) && !IsScrolled(text.RectTransform))
            {
                faults.Add($"{name} runs out of the window");
            }
            else if (Backing(text.RectTransform) is { } panel && panel.WorldRect.Contains(ink.Center) && !Inside(ink, panel.WorldRect.Grown(Leeway)))
            {
                faults.Add($"{name} runs out of {panel.Name}");
            }

            float pixels = text.FittedSize * text.RectTransform.WorldScale.Y;
            if (pixels < SmallestReadable)
            {
                faults.Add($"{name} is set at {pixels:0.0} pixels");
            }
        }

        for (int i = 0; i < texts.Count; i++)
        {
            for (int j = i + 1; j < texts.Count; j++)
            {
                var overlap = texts[i].Ink.Grown(-Leeway).Intersect(texts[j].Ink.Grown(-Leeway));
                // A list cuts off what is scrolled out of it, which may then seem to lie under whatever is beside the list.
                if (!overlap.IsEmpty && !SameLabel(texts[i].Text, texts[j].Text)
                    && !IsScrolled(texts[i].Text.RectTransform) && !IsScrolled(texts[j].Text.RectTransform))
                {
                    faults.Add($"'{Shorten(texts[i].Text.Value)}' overlaps '{Shorten(texts[j].Text.Value)}' ({Path(texts[j].Text.RectTransform)})");
                }
            }
        }

        return faults;
    }

    /// <summary>The texts of the other languages that the one in use says otherwise.</summary>
    private static ForeignTexts ForeignWords() => new(
        Assets.Find<TextTables>(TextTables.AssetPath)?.Languages ?? new Dictionary<string, IReadOnlyDictionary<string, string>>(),
        Localiser.Instance.Language);

    private static Rect InkOnWindow(Text text)
    {
        var ink = text.InkRect;
        var (a, b) = (text.RectTransform.TransformPoint(new(ink.Min, 0)), text.RectTransform.TransformPoint(new(ink.Max, 0)));
        return Rect.Between(Vector2.Min(a.AsVector2(), b.AsVector2()), Vector2.Max(a.AsVector2(), b.AsVector2()));
    }

    /// <summary>
    /// The nearest element around the text that paints something of its own: the plate the text is read against. A text
    /// whose middle lies outside it is a caption set beside it on purpose.
    /// </summary>
    private static RectTransform? Backing(RectTransform node)
    {
        for (var parent = node.Parent as RectTransform; parent is not null; parent = parent.Parent as RectTransform)
        {
            if (parent.Object.Get<Graphic>() is { Enabled: true } and not Text)
            {
                return parent;
            }
        }

        return null;
    }

    private static bool IsScrolled(RectTransform node)
    {
        for (var parent = node.Parent as RectTransform; parent is not null; parent = parent.Parent as RectTransform)
        {
            if (parent.ClipsChildren)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A text drawn twice on purpose, as a glow or an outline behind itself.</summary>
    private static bool SameLabel(Text one, Text other) => one.Value == other.Value;

    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    private static string Shorten(string text) => text.Length > 32 ? text[..30] + "…" : text.ReplaceLineEndings(" ");

    private static string Path(Transform node) => node.Parent is { } parent && parent is RectTransform ? $"{Path(parent)}/{node.Name}" : node.Name;
}

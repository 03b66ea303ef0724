using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvantis.Engine.Ui;

/// <summary>Shows text: kerned, wrapped if its style says so, and set smaller where it would not fit.</summary>
public sealed partial class Text : Graphic, IContentSize
{
    private const float SmallestScale = 0.5f;
    private const float Slack = 0.05f;

    private readonly List<char> characters = [];
    private readonly TextLayout layout = new();
    private string? value;
    private bool shaped;
    private Vector2? fittedTo;
    private float fittedSize;

    public Text(string text = "", TextStyle? style = null)
    {
        Style = style ?? new(Fonts.Medium, 18);
        Value = text;
    }

    public string Value
    {
        get => value ??= new(CollectionsMarshal.AsSpan(characters));
        set
        {
            Set(value);
            this.value = value;
        }
    }

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    public Anchor Alignment { get; set; } = Anchor.Left;

    public int Length => characters.Count;

    public Font Font { get => Style.Font; set => Style = Style with { Font = value }; }

    public float FontSize { get => Style.Size; set => Style = Style with { Size = value }; }

    public float LineSpacing { get => Style.LineSpacing; set => Style = Style with { LineSpacing = value }; }

    /// <summary>The size that the text is really set in: less than <see cref="FontSize"/> when it had to shrink.</summary>
    public float FittedSize
    {
        get
        {
            Fit(RectTransform.Size);
            return fittedSize;
        }
    }

    /// <summary>Whether the text spills out of its rectangle even at its smallest.</summary>
    public bool Overflows => !Fits(RectTransform.Size, FittedSize);

    /// <summary>The box that the lines really take, in the element's own space: where a reader sees the text.</summary>
    public Rect InkRect
    {
        get
        {
            var (rect, align, size) = (RectTransform.Rect, Alignment.Fraction(), FittedSize);
            var ink = new Vector2(layout.Width * size, layout.Lines.Count * size * Style.LineSpacing);
            var min = rect.Min + (rect.Size - ink) * align;
            return new(min.X, min.Y, ink.X, ink.Y);
        }
    }

    /// <summary>Sets the text without allocating, and does nothing if it is the same.</summary>
    public void Set(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(CollectionsMarshal.AsSpan(characters)))
        {
            characters.Clear();
            characters.AddRange(text);
            value = null;
            Changed();
        }
    }

    /// <summary>For text that changes every frame: <c>Write($"{km:0.00} km")</c> allocates nothing.</summary>
    public void Write(ref TextFormat text) => text.MoveTo(this);

    /// <summary>As <see cref="Write(ref TextFormat)"/>, with the numbers written as that culture writes them.</summary>
    public void Write(IFormatProvider numbers, [InterpolatedStringHandlerArgument(nameof(numbers))] ref TextFormat text) => text.MoveTo(this);

    /// <summary>Writes a number without allocating; in the neutral way of writing numbers unless a culture's is given.</summary>
    public void SetNumber<T>(T number, string? format = null, IFormatProvider? numbers = null) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[64];
        number.TryFormat(digits, out int length, format, numbers ?? CultureInfo.InvariantCulture);
        Set(digits[..length]);
    }

    public float MeasureWidth() => MathF.Ceiling(Lay(float.MaxValue).Width * Style.Size);

    public float MeasureHeight(float width) =>
        MathF.Round(Lay((width + Slack) / Style.Size).Lines.Count * Style.Size * Style.LineSpacing);

    /// <summary>How far right of the element's middle a character of a single line begins.</summary>
    internal float OffsetOf(int index)
    {
        float size = FittedSize, width = layout.Width * size;
        float along = index < layout.Letters.Count ? layout.Letters[index].X * size : width;
        return (RectTransform.Width - width) * Alignment.Fraction().X + along - RectTransform.Width / 2;
    }

    private void Changed()
    {
        (shaped, fittedTo) = (false, null);
        if (IsRunning && (RectTransform.HugsWidth || RectTransform.HugsHeight))
        {
            RectTransform.RequestLayout();
        }
    }

    private TextLayout Lay(float room)
    {
        if (!shaped)
        {
            layout.Shape(CollectionsMarshal.AsSpan(characters), Style);
            shaped = true;
        }

        fittedTo = null;
        layout.Break(Style.Wraps ? room : float.MaxValue);
        return layout;
    }

    private void Fit(Vector2 room)
    {
        if (fittedTo == room)
        {
            return;
        }

        fittedSize = Style.Size;
        while (!Fits(room, fittedSize) && fittedSize - 1 >= Style.Size * SmallestScale)
        {
            fittedSize--;
        }

        fittedTo = room;
    }

    private bool Fits(Vector2 room, float size) =>
        Lay((room.X + Slack) / size).Width * size <= room.X + Slack
        && (layout.Lines.Count == 1 || layout.Lines.Count * size * Style.LineSpacing <= room.Y + 1);
}

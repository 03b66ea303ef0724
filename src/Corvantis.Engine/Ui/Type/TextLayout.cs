namespace Corvantis.Engine.Ui;

/// <summary>Text as glyphs in lines. Lengths are in multiples of the type size, so one shaping serves every size.</summary>
internal sealed class TextLayout
{
    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>Of the longest line.</summary>
    public float Width { get; private set; }

    public void Shape(ReadOnlySpan<char> text, TextStyle style)
    {
        var font = style.Font;
        Letters.Clear();
        float x = 0;
        bool kerns = false;
        foreach (char character in text)
        {
            ushort glyph = font.Glyph(style.Capitals ? char.ToUpperInvariant(character) : character);
            bool fixedWidth = style.FixedDigits && char.IsAsciiDigit(character);
            x += kerns && !fixedWidth ? font.Kern(Letters[^1].Glyph, glyph) : 0;

            // The second half of a surrogate pair takes no room: the first stands for both.
            float advance = char.IsLowSurrogate(character) ? 0 : fixedWidth ? font.DigitAdvance : font.Advance(glyph);
            Letters.Add(new(character, glyph, x, advance));
            x += advance + style.Tracking / style.Size;
            kerns = !fixedWidth;
        }
    }

    /// <summary>Breaks at line feeds, and at spaces where a line would be longer than <paramref name="room"/>.</summary>
    public void Break(float room)
    {
        Lines.Clear();
        Width = 0;
        int start = 0, space = -1;
        for (int i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.Character == '\n')
            {
                start = EndLine(start, i);
            }
            else if (letter.Character == ' ')
            {
                space = i;
            }
            else if (space > start && letter.End - Letters[start].X > room)
            {
                start = EndLine(start, space);
            }
        }

        EndLine(start, Letters.Count);
    }

    private int EndLine(int start, int end)
    {
        Lines.Add(new(start, end, end > start ? Letters[end - 1].End - Letters[start].X : 0));
        Width = MathF.Max(Width, Lines[^1].Width);
        return end + 1;
    }

    public readonly record struct Letter(char Character, ushort Glyph, float X, float Advance)
    {
        public float End => X + Advance;

        public bool IsBlank => Advance == 0 || char.IsWhiteSpace(Character);
    }

    public readonly record struct Line(int Start, int End, float Width);
}

using System.Text;
using SkiaSharp;

namespace Corvantis.Engine.Ui;

/// <summary>One weight of a typeface. Immutable, so every game shares it. Measures are fractions of the type size.</summary>
public sealed class Font
{
    /// <summary>Latin, Greek, Cyrillic, punctuation, currency signs and mathematical operators lie below this.</summary>
    private const int CharacterCount = 0x2300;

    private readonly ushort[] glyphs;
    private readonly float[] advances;
    private readonly Kerning kerning;

    internal Font(string name)
    {
        Name = name;
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(name + ".ttf")
            ?? throw new FileNotFoundException($"The font {name} is not built in.");
        using var data = SKData.Create(stream);
        Typeface = SKTypeface.FromData(data);

        float em = Typeface.UnitsPerEm;
        using var font = new SKFont(Typeface, em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        glyphs = font.GetGlyphs(Enumerable.Range(0, CharacterCount).ToArray());
        ushort[] all = [.. Enumerable.Range(0, Typeface.GlyphCount).Select(glyph => (ushort)glyph)];
        advances = [.. font.GetGlyphWidths(all).Select(width => width / em)];
        kerning = new Kerning(Typeface);
        CapHeight = font.Metrics.CapHeight / em;
        DigitAdvance = "0123456789".Max(digit => Advance(glyphs[digit]));
    }

    public string Name { get; }

    /// <summary>For lettering painted with Skia: signs, number plates, the logo.</summary>
    public SKTypeface Typeface { get; }

    public float CapHeight { get; }

    /// <summary>The width of the widest digit.</summary>
    public float DigitAdvance { get; }

    public bool Has(char character) => character < CharacterCount && glyphs[character] != 0;

    /// <summary>The character's glyph; failing that its letter without accents; failing that a question mark.</summary>
    internal ushort Glyph(char character)
    {
        if (Has(character))
        {
            return glyphs[character];
        }
        if (char.IsWhiteSpace(character))
        {
            return glyphs[' '];
        }

        char plain = char.IsLetter(character) ? character.ToString().Normalize(NormalizationForm.FormKD)[0] : '?';
        return glyphs[Has(plain) ? plain : '?'];
    }

    internal float Advance(ushort glyph) => advances[glyph];

    internal float Kern(ushort left, ushort right) => kerning.Between(left, right);

    /// <summary>The outline of one line of kerned lettering, with its baseline at y = 0. The caller disposes of it.</summary>
    public SKPath Outline(string text, float size, float tracking = 0)
    {
        using var font = new SKFont(Typeface, size) { Hinting = SKFontHinting.None };
        using var outline = new SKPathBuilder();
        float x = 0;
        for (int i = 0; i < text.Length; i++)
        {
            ushort glyph = Glyph(text[i]);
            using var letter = font.GetGlyphPath(glyph);
            if (letter is not null)
            {
                outline.AddPath(letter, x, 0);
            }
            x += (Advance(glyph) + (i + 1 < text.Length ? Kern(glyph, Glyph(text[i + 1])) : 0)) * size + tracking;
        }

        return outline.Detach();
    }
}

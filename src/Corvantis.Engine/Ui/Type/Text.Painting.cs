/*
 * Paints the letters glyph by glyph, with an offset shadow beneath them if the style has one.
 * Paint calls Fit first, because PaintLines reads the size and line breaks that it leaves in
 * fittedSize and layout. Layout measures are fractions of the type size, hence the scaling by
 * fittedSize.
 */
namespace Corvantis.Engine.Ui;

public sealed partial class Text
{
    protected internal override float Overhang => Style.Size;

    protected internal override void Paint(Painter painter, Rect rect, Color tint)
    {
        Fit(rect.Size);
        if (Style.Shadow.A > 0)
        {
            var behind = Rect.Between(rect.Min + Style.ShadowOffset, rect.Max + Style.ShadowOffset);
            // Only the tint's alpha is applied, so the shadow fades with the text but keeps its
            // colour.
            PaintLines(painter, behind, Style.Shadow.WithAlpha(Style.Shadow.A * tint.A));
        }

        PaintLines(painter, rect, tint);
    }

    private void PaintLines(Painter painter, Rect rect, Color color)
    {
        var align = Alignment.Fraction();
        float lineHeight = fittedSize * Style.LineSpacing;
        // In a height of 100, two lines of 20 leave 60; centred, they start 30 below the top.
        float top = rect.Max.Y - (rect.Height - layout.Lines.Count * lineHeight) * (1 - align.Y);

        // Capitals are centred in their line, so that they sit level with an icon beside them.
        float baseline = top - (lineHeight + Font.CapHeight * fittedSize) / 2;
        foreach (var line in layout.Lines)
        {
            float left = rect.X + (rect.Width - line.Width * fittedSize) * align.X;
            for (int i = line.Start; i < line.End; i++)
            {
                if (layout.Letters[i] is { IsBlank: false } letter)
                {
                    // Subtracting the first letter's position starts a wrapped line at its left
                    // edge; half the difference in advances centres the glyph in its space.
                    float x = letter.X - layout.Letters[line.Start].X + (letter.Advance - Font.Advance(letter.Glyph)) / 2;
                    painter.Glyph(Font, letter.Glyph, fittedSize, new(left + x * fittedSize, baseline), color);
                }
            }

            baseline -= lineHeight;
        }
    }
}

namespace Corvantis.Engine.Ui;

/// <summary>A texture or a render texture as a sprite.</summary>
public sealed record TextureSprite(Texture Texture) : Picture
{
    /// <summary>The part that is shown, as fractions from the bottom-left corner.</summary>
    public Rect Part { get; init; } = Rect.Unit;

    /// <summary>Margins in texels that keep their size while the middle stretches.</summary>
    public Insets Border { get; init; }

    public bool IsSliced => Border != default;

    public override Vector2 Size => new Vector2(Texture.Width, Texture.Height) * Part.Size;

    public override void Paint(Painter painter, Rect rect, Color tint)
    {
        if (!IsSliced)
        {
            base.Paint(painter, rect, tint);
            return;
        }

        var (inner, source) = (Border.Shrink(rect), Border.Shrink(new(0, 0, Size.X, Size.Y)));
        ReadOnlySpan<Vector2> lines = [rect.Min, inner.Min, inner.Max, rect.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, source.Min / Size, source.Max / Size, Vector2.One];
        for (int slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            var cell = Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
            var from = Part.Min + Part.Size * new Vector2(cuts[x].X, cuts[y].Y);
            var to = Part.Min + Part.Size * new Vector2(cuts[x + 1].X, cuts[y + 1].Y);
            painter.Use(TextureRegion.Of(Texture, Rect.Between(from, to)), cell);
            painter.Quad(cell, tint);
        }
    }

    internal override TextureRegion Pixels(Painter painter, Vector2 windowSize) => TextureRegion.Of(Texture, Part);
}

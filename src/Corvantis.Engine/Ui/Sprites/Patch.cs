namespace Corvantis.Engine.Ui;

/// <summary>A sprite on a part of the rectangle. A width or height of 0 takes the whole of it.</summary>
public sealed record Patch(Sprite Sprite, Anchor Anchor, float Width = 0, float Height = 0) : Sprite
{
    public Vector2 Offset { get; init; }

    public override void Paint(Painter painter, Rect rect, Color tint)
    {
        var size = new Vector2(Width > 0 ? MathF.Min(Width, rect.Width) : rect.Width, Height > 0 ? Height : rect.Height);
        var corner = rect.Min + (rect.Size - size) * Anchor.Fraction() + Offset;
        Sprite.Paint(painter, Rect.Between(corner, corner + size), tint);
    }
}

namespace Corvantis.Engine.Ui;

/// <summary>A box drawn as geometry, sharp at any size: rounded, leaning or with a corner cut, outlined and glowing.</summary>
public sealed record Shape(Shade Fill = default) : Sprite
{
    /// <summary>A plain white rectangle, to be tinted.</summary>
    public static Shape Solid { get; } = new(Color.White);

    /// <summary>A white disc, or a pill in a rectangle that is not square.</summary>
    public static Shape Round { get; } = Solid with { Radius = float.MaxValue };

    public float Radius { get; init; }

    /// <summary>Degrees by which the sides lean forward about their middles.</summary>
    public float Lean { get; init; }

    public override float SideLean => Lean;

    /// <summary>How much is cut off the bottom-right corner.</summary>
    public float Cut { get; init; }

    /// <summary>Drawn just inside the edge.</summary>
    public Shade Outline { get; init; }

    public float OutlineWidth { get; init; } = 1;

    /// <summary>A halo outside the edge; a dark one is a shadow.</summary>
    public Color Glow { get; init; }

    public float GlowSize { get; init; } = 16;

    public override void Paint(Painter painter, Rect rect, Color tint)
    {
        rect = painter.Snap(rect);
        if (rect.IsEmpty)
        {
            return;
        }

        var contour = painter.Contour;
        painter.UseSolid(rect);
        contour.Trace(painter, rect, this);
        if (Glow.A > 0)
        {
            contour.Glow(Glow * tint, GlowSize);
        }

        if (!Fill.IsClear)
        {
            contour.Fill(Fill, tint);
        }

        if (!Outline.IsClear)
        {
            contour.Outline(Outline, tint, OutlineWidth);
        }
    }
}

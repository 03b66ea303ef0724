/*
 * Paints a gradient between four corner colours as two triangles, then lays translucent stripes
 * over it, placed from the right edge. The tint multiplies the corner colours and is passed on to
 * the stripes.
 */
namespace Corvantis.Content.Screens;

/// <summary>The menus' background: ink at the top left, violet at the bottom right, and three leaning stripes.</summary>
public sealed record NightWash : Sprite
{
    /// <summary>
    /// FromRight is measured from the rectangle's right edge to the stripe's left edge: with Max.X
    /// at 1920, the first takes x 1480 to 1650.
    /// </summary>
    private static readonly (Shape Stripe, float FromRight, float Width)[] Stripes =
    [
        (Stripe(Theme.Violet, 0.05f), 440, 170),
        (Stripe(Theme.Violet, 0.05f), 250, 46),
        (Stripe(Theme.Flare, 0.2f), 130, 22),
    ];

    public override void Paint(Painter painter, Rect rect, Color tint)
    {
        painter.UseSolid(rect);
        int first = painter.Vertex(rect.Min, Color.Hex(0x0B1029) * tint);
        painter.Vertex(new(rect.Max.X, rect.Y), Color.Hex(0x1E1047) * tint);
        painter.Vertex(rect.Max, Color.Hex(0x0E1030) * tint);
        painter.Vertex(new(rect.X, rect.Max.Y), Theme.Ink * tint);
        // The triangles share the diagonal from first to first + 2, which relies on the painter
        // numbering vertices in sequence.
        painter.Triangle(first, first + 1, first + 2);
        painter.Triangle(first, first + 2, first + 3);
        foreach (var (stripe, fromRight, width) in Stripes)
        {
            stripe.Paint(painter, rect with { X = rect.Max.X - fromRight, Width = width }, tint);
        }
    }

    private static Shape Stripe(Color color, float alpha) =>
        new(Shade.Down(color.WithAlpha(alpha), color.WithAlpha(0))) { Lean = Theme.Lean };
}

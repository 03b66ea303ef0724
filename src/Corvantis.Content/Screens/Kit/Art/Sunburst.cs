namespace Corvantis.Content.Screens;

/// <summary>White rays, broad and thin by turns, that fade towards the edge of their rectangle.</summary>
public sealed record Sunburst(int Rays = 28) : Sprite
{
    public override void Paint(Painter painter, Rect rect, Color tint)
    {
        painter.UseSolid(rect);
        int centre = painter.Vertex(rect.Center, tint);
        for (int ray = 0; ray < Rays; ray++)
        {
            float angle = ray * MathF.Tau / Rays, spread = (ray % 2 == 0 ? 0.28f : 0.12f) * MathF.Tau / Rays;
            painter.Triangle(centre, Tip(angle - spread), Tip(angle + spread));
        }

        int Tip(float angle) =>
            painter.Vertex(rect.Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * rect.Size / 2, tint.WithAlpha(0));
    }
}

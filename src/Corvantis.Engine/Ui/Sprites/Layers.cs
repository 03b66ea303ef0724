namespace Corvantis.Engine.Ui;

/// <summary>Sprites over one another, the first at the bottom.</summary>
public sealed record Layers(params Sprite[] Sprites) : Sprite
{
    public override void Paint(Painter painter, Rect rect, Color tint)
    {
        foreach (var sprite in Sprites)
        {
            sprite.Paint(painter, rect, tint);
        }
    }
}

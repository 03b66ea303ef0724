namespace Corvantis.Engine.Ui;

/// <summary>Anything an image can show. Sprites are immutable, so they may be kept in statics and varied with <c>with</c>.</summary>
public abstract record Sprite
{
    public abstract void Paint(Painter painter, Rect rect, Color tint);

    /// <summary>Degrees by which the drawn sides lean forward about their middles; upright for most sprites.</summary>
    public virtual float SideLean => 0;
}

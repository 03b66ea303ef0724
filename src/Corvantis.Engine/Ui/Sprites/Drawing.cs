using SkiaSharp;

namespace Corvantis.Engine.Ui;

/// <summary>
/// Vector art in a box of its own units, y down. It is turned into pixels at the size it is shown, so it is always sharp.
/// </summary>
public sealed record Drawing(float Width, float Height, Action<SKCanvas> Draw) : Picture
{
    /// <summary>The longest side that is ever rendered; soft art can do with little.</summary>
    public int MaxPixels { get; init; } = 1000;

    public override Vector2 Size => new(Width, Height);

    internal override TextureRegion Pixels(Painter painter, Vector2 windowSize)
    {
        var size = Vector2.Round(windowSize * MathF.Min(1, MaxPixels / MathF.Max(windowSize.X, windowSize.Y)));
        return painter.Atlas.Drawing(this, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
    }
}

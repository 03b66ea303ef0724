namespace Corvantis.Engine.Ui;

/// <summary>A flat colour, or a gradient from top to bottom or from left to right.</summary>
public readonly record struct Shade(Color From, Color To, bool Horizontal = false)
{
    /// <summary>The fraction at the far end that is plain <see cref="To"/>; for gradients from left to right.</summary>
    public float Hold { get; init; }

    public bool IsClear => From.A <= 0 && To.A <= 0;

    public static implicit operator Shade(Color color) => new(color, color);

    public static Shade Down(Color top, Color bottom) => new(top, bottom);

    public static Shade Across(Color left, Color right, float hold = 0) => new(left, right, Horizontal: true) { Hold = hold };

    internal Color At(Rect rect, Vector2 point) =>
        Color.Lerp(From, To, Horizontal ? (point.X - rect.X) / (rect.Width * (1 - Hold)) : (rect.Max.Y - point.Y) / rect.Height);
}

namespace Corvantis.Engine.Ui;

/// <summary>A part of a texture, by the texture coordinates of its bottom-left and top-right corners.</summary>
internal readonly record struct TextureRegion(Texture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    /// <summary>From fractions that count up from the bottom, where texture coordinates count down from the top.</summary>
    public static TextureRegion Of(Texture texture, Rect part) =>
        new(texture, new(part.X, 1 - part.Y), new(part.Max.X, 1 - part.Max.Y));
}

using SkiaSharp;

namespace Corvantis.Engine.Graphics;

/// <summary>An image. Texture coordinate (0, 0) is its top-left corner, and its alpha is premultiplied.</summary>
public abstract class Texture(int width, int height) : Bakeable
{
    public int Width { get; } = Math.Max(1, width);

    public int Height { get; } = Math.Max(1, height);

    public bool Repeats { get; init; }

    public bool Mipmaps { get; init; }

    /// <summary>Whether it is seen at a grazing angle, as a road is, and worth anisotropic filtering at high quality.</summary>
    public bool Grazing { get; init; }

    /// <summary>A mipmapped image that Skia paints on first use, on a clear canvas.</summary>
    public static PixelTexture Painted(int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new(width, height, paint) { Repeats = repeats, Mipmaps = true };

    /// <summary>A mipmapped image computed pixel by pixel from texture coordinates.</summary>
    public static PixelTexture Computed(int width, int height, Func<Vector2, Color> shade, bool repeats = false) =>
        new(width, height, shade) { Repeats = repeats, Mipmaps = true };
}

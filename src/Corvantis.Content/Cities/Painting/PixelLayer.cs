using SkiaSharp;

namespace Corvantis.Content.Cities;

/// <summary>A picture that is computed pixel by pixel and then laid on a canvas.</summary>
internal sealed class PixelLayer(int width, int height)
{
    private readonly byte[] pixels = new byte[width * height * 4];

    /// <summary>Computes every pixel, a row to a thread; <paramref name="shade"/> gives colour and opacity.</summary>
    public static PixelLayer Of(int width, int height, Func<int, int, Vector4> shade)
    {
        var layer = new PixelLayer(width, height);
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                layer.Set(x, y, shade(x, y));
            }
        });
        return layer;
    }

    public void Set(int x, int y, Vector4 colour)
    {
        Vector4 held = Vector4.Clamp(colour, Vector4.Zero, Vector4.One);
        Vector4 bytes = held * (held.W * 255) + new Vector4(0.5f);
        int at = (y * width + x) * 4;
        pixels[at] = (byte)bytes.X;
        pixels[at + 1] = (byte)bytes.Y;
        pixels[at + 2] = (byte)bytes.Z;
        pixels[at + 3] = (byte)(held.W * 255 + 0.5f);
    }

    public void Draw(SKCanvas canvas, SKRect area)
    {
        using SKImage image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }
}

using SkiaSharp;

namespace Corvantis.Platform.Social;

/// <summary>The account's picture, cropped to a square.</summary>
internal static class AccountPicture
{
    private const int Side = 128;

    /// <summary>Null unless the name is that of a picture file directly in the data folder.</summary>
    public static SKImage? Read(DataFolder folder, string? name)
    {
        using var file = !string.IsNullOrEmpty(name) && Path.GetFileName(name) == name ? SKData.Create(folder.PathOf(name)) : null;
        using var image = file is null ? null : SKImage.FromEncodedData(file);
        if (image is null)
        {
            return null;
        }

        int side = Math.Min(image.Width, image.Height);
        var middle = SKRect.Create((image.Width - side) / 2f, (image.Height - side) / 2f, side, side);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.DrawImage(image, middle, SKRect.Create(Side, Side), smooth);
        return surface.Snapshot();
    }
}

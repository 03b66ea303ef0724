using SkiaSharp;

namespace Corvantis.Content.Cities;

public sealed partial class City
{
    /// <summary>The size that a postcard is photographed at.</summary>
    public const int PictureCount = 4, PictureWidth = 1024, PictureHeight = 576;

    /// <summary>
    /// The size that it is kept at: a card shows it less than 380 units wide, which is 570 pixels in a window of 1920 by 1080, so a
    /// picture of the full size would hold nearly three times the pixels that are ever seen.
    /// </summary>
    private const int KeptWidth = 640, KeptHeight = 360;

    private readonly Texture[] pictures;

    /// <summary>A postcard of the city, for cards and loading screens. Any number will do: they come round in turn.</summary>
    public Texture Picture(int variant = 0) => pictures[(variant % PictureCount + PictureCount) % PictureCount];

    /// <summary>The name of a postcard's file in Cities/Postcards, which the playtest tool photographs from the real scenery.</summary>
    public string PictureFile(int variant) => $"{Name}{variant}.jpg";

    private Texture LoadPicture(int variant) => Texture.Painted(KeptWidth, KeptHeight, canvas =>
    {
        using Stream file = typeof(City).Assembly.GetManifestResourceStream($"Postcards/{PictureFile(variant)}")
            ?? throw new FileNotFoundException($"The postcard {PictureFile(variant)} is not built in.");
        using SKImage image = SKImage.FromEncodedData(file);
        canvas.DrawImage(image, SKRect.Create(KeptWidth, KeptHeight), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    });
}

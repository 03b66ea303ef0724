using SkiaSharp;

namespace Corvantis.Content.Cities;

public sealed partial class City
{
    public const int PictureCount = 4, PictureWidth = 1024, PictureHeight = 576;

    private readonly Texture[] pictures;

    /// <summary>A postcard of the city, for cards and loading screens. Any number will do: they come round in turn.</summary>
    public Texture Picture(int variant = 0) => pictures[(variant % PictureCount + PictureCount) % PictureCount];

    /// <summary>The name of a postcard's file in Cities/Postcards, which the playtest tool photographs from the real scenery.</summary>
    public string PictureFile(int variant) => $"{Name}{variant}.jpg";

    private Texture LoadPicture(int variant) => Texture.Painted(PictureWidth, PictureHeight, canvas =>
    {
        using Stream file = typeof(City).Assembly.GetManifestResourceStream($"Postcards/{PictureFile(variant)}")
            ?? throw new FileNotFoundException($"The postcard {PictureFile(variant)} is not built in.");
        using SKImage image = SKImage.FromEncodedData(file);
        canvas.DrawImage(image, SKRect.Create(PictureWidth, PictureHeight), new SKSamplingOptions(SKFilterMode.Linear));
    });
}

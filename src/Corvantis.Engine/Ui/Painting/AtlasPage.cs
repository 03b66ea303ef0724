/*
 * Packs small images into one 1024-square texture. TryAdd finds a shelf of the matching height or
 * opens one, reserves the space, draws through Texture.Edit and returns the texture coordinates,
 * or null when no shelf can be had. Space once reserved is not reclaimed.
 */
using SkiaSharp;

namespace Corvantis.Engine.Ui;

/// <summary>
/// One texture of the atlas, filled in shelves. Its first corner is white, so that shapes share a draw call with text.
/// </summary>
internal sealed class AtlasPage
{
    private const int Width = 1024;
    private const int Height = 1024;
    private const int Gutter = 2;
    private const int ShelfStep = 8;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int filled;

    public AtlasPage()
    {
        var white = TryAdd(4, 4, canvas => canvas.DrawColor(SKColors.White))!.Value;
        // Both corners collapse to the centre of the patch, so sampling stays clear of its edges.
        var middle = (white.BottomLeft + white.TopRight) / 2;
        White = new(Texture, middle, middle);
    }

    public PixelTexture Texture { get; } = new(Width, Height, () => new byte[Width * Height * 4]);

    public TextureRegion White { get; }

    public TextureRegion? TryAdd(int width, int height, Action<SKCanvas> draw)
    {
        // Rounds up to a multiple of 8 so that similar heights share shelves: 20 + 2 becomes 24.
        int shelfHeight = (height + Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        int index = shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Used + width + Gutter <= Width);
        if (index < 0)
        {
            if (filled + shelfHeight > Height)
            {
                return null;
            }

            index = shelves.Count;
            shelves.Add((filled, shelfHeight, 0));
            filled += shelfHeight;
        }

        // The one-texel inset puts half the gutter on each side of the image.
        var corner = new Vector2(shelves[index].Used + 1, shelves[index].Y + 1);
        shelves[index] = shelves[index] with { Used = shelves[index].Used + width + Gutter };
        Texture.Edit(canvas =>
        {
            canvas.Translate(corner.X, corner.Y);
            canvas.ClipRect(new(0, 0, width, height));
            draw(canvas);
        });

        var size = new Vector2(Width, Height);
        // Texture rows count downwards, so the bottom-left corner takes the larger y.
        return new(Texture, (corner + new Vector2(0, height)) / size, (corner + new Vector2(width, 0)) / size);
    }
}

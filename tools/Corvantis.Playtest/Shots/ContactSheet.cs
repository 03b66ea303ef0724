using SkiaSharp;

namespace Corvantis.Playtest;

/// <summary>Several looks at the window, shrunk and laid side by side in one picture.</summary>
internal sealed class ContactSheet(PhotoSession session, int columns, int rows, int cellWidth, int cellHeight) : IDisposable
{
    private readonly SKBitmap sheet = new(columns * cellWidth, rows * cellHeight);
    private int filled;

    /// <summary>Fills the next cell with the middle of the window.</summary>
    public void Add()
    {
        using var look = session.Look();
        using var picture = SKImage.FromBitmap(look);
        using var canvas = new SKCanvas(sheet);
        float scale = MathF.Min(look.Width / (float)cellWidth, look.Height / (float)cellHeight);
        var (width, height) = (cellWidth * scale, cellHeight * scale);
        canvas.DrawImage(
            picture,
            SKRect.Create((look.Width - width) / 2, (look.Height - height) / 2, width, height),
            SKRect.Create(filled % columns * cellWidth, filled / columns * cellHeight, cellWidth, cellHeight),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        filled++;
    }

    public void Save(string name) => session.Save(name, sheet);

    public void Dispose() => sheet.Dispose();
}

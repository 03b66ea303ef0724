using SkiaSharp;

namespace Corvantis.Content.Cities;

/// <summary>One picture's place, in pixels, on a square sheet of <see cref="Sheet"/> pixels.</summary>
internal readonly record struct Cell(int X, int Y, int Width, int Height)
{
    public const int Sheet = 1536;

    /// <summary>Left empty on every sheet, for walls that carry no picture.</summary>
    public static readonly Cell Clear = new(Sheet - 64, Sheet - 64, 64, 64);

    /// <summary>Filled with white on every sheet, for wires.</summary>
    public static readonly Cell White = new(Sheet - 64, Sheet - 128, 64, 64);

    public float Aspect => (float)Width / Height;

    /// <summary>The texture coordinate of a point of the picture, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    public Vector2 Uv(float across, float up) => new Vector2(X + 1 + across * (Width - 2), Y + 1 + (1 - up) * (Height - 2)) / Sheet;

    /// <summary>The cell <paramref name="index"/> places to the right of this one.</summary>
    public Cell Next(int index) => this with { X = X + Width * index };

    public Cell[] Row(int count) => [.. Enumerable.Range(0, count).Select(Next)];

    /// <summary>Paints the cell in its own pixels, with the origin at its top left.</summary>
    public void Paint(SKCanvas canvas, Action<Brush> paint)
    {
        canvas.Save();
        canvas.Translate(X, Y);
        canvas.ClipRect(SKRect.Create(Width, Height));
        using (var brush = new Brush(canvas))
        {
            paint(brush);
        }
        canvas.Restore();
    }
}

using SkiaSharp;

namespace Corvantis.Engine.Ui;

/// <summary>Glyphs and drawings as pixels, each rendered once at the very size it is shown.</summary>
internal sealed class Atlas
{
    /// <summary>Small glyphs are kept at this many offsets within a pixel, which keeps their spacing even.</summary>
    public const int Phases = 3;

    private const int LargestShared = 300;
    private const long TexelBudget = 12_000_000;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<(Font, ushort, float, int), GlyphPixels> glyphs = [];
    private readonly Dictionary<(Drawing, int, int), TextureRegion> drawings = [];
    private long texels;

    /// <summary>A white texel: on the given texture if that is a page, so that the draw call goes on.</summary>
    public TextureRegion White(Texture? current)
    {
        foreach (var page in pages)
        {
            if (page.Texture == current)
            {
                return page.White;
            }
        }

        return (pages.Count > 0 ? pages[0] : AddPage()).White;
    }

    public GlyphPixels Glyph(Font font, ushort glyph, float size, int phase) =>
        glyphs.TryGetValue((font, glyph, size, phase), out var known)
            ? known
            : glyphs[(font, glyph, size, phase)] = Render(font, glyph, size, phase);

    public TextureRegion Drawing(Drawing drawing, int width, int height) =>
        drawings.TryGetValue((drawing, width, height), out var known)
            ? known
            : drawings[(drawing, width, height)] = Render(drawing, width, height);

    /// <summary>Starts afresh once sizes that are no longer shown have piled up, as they do while the window is resized.</summary>
    public void ForgetIfFull()
    {
        if (texels > TexelBudget + 4L * Screen.Width * Screen.Height)
        {
            pages.Clear();
            glyphs.Clear();
            drawings.Clear();
            texels = 0;
        }
    }

    private GlyphPixels Render(Font font, ushort glyph, float size, int phase)
    {
        using var sized = new SKFont(font.Typeface, size) { Hinting = SKFontHinting.None };
        using var outline = sized.GetGlyphPath(glyph) ?? new SKPath();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, 1, 1), outwards: true);
        var region = Add(box.Width, box.Height, canvas =>
        {
            canvas.Translate((float)phase / Phases - box.Left, -box.Top);
            canvas.DrawPath(outline, paint);
        });
        return new(region, new(box.Left, -box.Bottom, box.Width, box.Height));
    }

    private TextureRegion Render(Drawing drawing, int width, int height) => Add(width, height, canvas =>
    {
        canvas.Scale(width / drawing.Width, height / drawing.Height);
        drawing.Draw(canvas);
    });

    private TextureRegion Add(int width, int height, Action<SKCanvas> draw)
    {
        if (Math.Max(width, height) > LargestShared)
        {
            var own = new PixelTexture(width, height, draw);
            own.Bake();
            texels += width * height;
            return TextureRegion.Of(own, Rect.Unit);
        }

        return pages.Select(page => page.TryAdd(width, height, draw)).FirstOrDefault(region => region is not null)
            ?? AddPage().TryAdd(width, height, draw)!.Value;
    }

    private AtlasPage AddPage()
    {
        pages.Add(new());
        texels += pages[^1].Texture.Width * pages[^1].Texture.Height;
        return pages[^1];
    }

    /// <summary>A glyph's pixels, and their box about the pen.</summary>
    public readonly record struct GlyphPixels(TextureRegion Region, Rect Box);
}

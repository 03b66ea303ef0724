using SkiaSharp;

namespace Corvantis.Content.Cars;

/// <summary>A cutting table for vinyls and look pictures: 100 units high, and as wide as the picture's shape makes it.</summary>
internal sealed class Sticker(SKCanvas canvas)
{
    public const uint White = 0xF6F7FA, Black = 0x14151A;

    public SKCanvas Canvas => canvas;

    public static Texture Texture(int width, int height, Action<Sticker> draw) =>
        Engine.Graphics.Texture.Painted(width, height, canvas =>
    {
        canvas.Scale(height / 100f);
        draw(new(canvas));
    });

    /// <summary>Fills an SVG path. An edge of another colour keeps it readable on a paint of its own colour.</summary>
    public Sticker Fill(string path, uint rgb, uint? edge = null) =>
        Blend(path, default, new(1, 0), edge, Color.Hex(rgb), Color.Hex(rgb));

    /// <summary>Fills an SVG path with colours that run from one point to another.</summary>
    public Sticker Blend(string path, Vector2 from, Vector2 to, uint? edge, params Color[] colours)
    {
        if (edge is { } edgeRgb)
        {
            Line(path, 2.2f, Color.Hex(edgeRgb));
        }

        using var shape = SKPath.ParseSvgPathData(path);
        using var shader =
            SKShader.CreateLinearGradient(from, to, Array.ConvertAll(colours, c => c.ToSkia()), SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape, paint);
        return this;
    }

    public Sticker Line(string path, float width, Color colour, float blur = 0)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        using var haze = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            Color = colour.ToSkia(),
            MaskFilter = haze,
        };
        canvas.DrawPath(shape, paint);
        return this;
    }

    /// <summary>Draws once as given and once mirrored about the middle of a square picture.</summary>
    public void Twice(Action draw)
    {
        draw();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1, 50, 0);
        draw();
    }

    public static string Box(float x, float y, float width, float height) =>
        FormattableString.Invariant($"M{x},{y}h{width}v{height}h{-width}z");

    public static string Disc(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius},{y}a{radius},{radius} 0 1 0 {2 * radius},0a{radius},{radius} 0 1 0 {-2 * radius},0z");

    public static string Polygon(IEnumerable<Vector2> corners) =>
        "M" + string.Join("L", corners.Select(corner => FormattableString.Invariant($"{corner.X:F2},{corner.Y:F2}"))) + "z";

    public static string Star(float x, float y, float outer, float inner, int points) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i =>
        new Vector2(x, y) + new Vector2(MathF.Sin(MathF.PI * i / points),
            -MathF.Cos(MathF.PI * i / points)) * (i % 2 == 0 ? outer : inner)));
}

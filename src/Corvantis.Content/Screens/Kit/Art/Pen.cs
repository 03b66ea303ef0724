/*
 * Splits drawing into two steps: Flat, Linear, Vertical, Radial and Eraser make a paint, and
 * Shape, Polygon, Oval, Disc and Box draw with it once and dispose of it. A paint therefore
 * belongs to the call it is passed to and must not be kept or used again. Stroked sits between the
 * two, turning a fill into an outline. Clip and Moved change the canvas itself, so what they set
 * applies to later drawing.
 */
using SkiaSharp;

namespace Corvantis.Content.Screens;

/// <summary>Short-hand for vector art on a Skia canvas. Outlines are SVG path data; y points down.</summary>
public static class Pen
{
    /// <summary>
    /// A six-digit colour has zero in its alpha byte and would be invisible without WithAlpha. The
    /// cast drops the fraction, so 0.38 gives 96, and alpha has to lie in 0 to 1, as nothing here
    /// clamps it.
    /// </summary>
    public static SKColor Rgb(uint rgb, float alpha = 1) => new SKColor(rgb).WithAlpha((byte)(alpha * 255));

    public static SKPaint Flat(SKColor color, float blur = 0) => new()
    {
        Color = color,
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    public static SKPaint Flat(uint rgb, float alpha = 1, float blur = 0) => Flat(Rgb(rgb, alpha), blur);

    /// <summary>
    /// Spaces the colours evenly, so three sit at 0, 0.5 and 1; Clamp carries the end colours on
    /// beyond both points.
    /// </summary>
    public static SKPaint Linear(SKPoint from, SKPoint to, params SKColor[] colors) =>
        new() { IsAntialias = true, Shader = SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp) };

    public static SKPaint Vertical(float top, float bottom, uint topRgb, uint bottomRgb) =>
        Linear(new(0, top), new(0, bottom), Rgb(topRgb), Rgb(bottomRgb));

    public static SKPaint Radial(SKPoint centre, float radius, params SKColor[] colors) =>
        new() { IsAntialias = true, Shader = SKShader.CreateRadialGradient(centre, radius, colors, SKShaderTileMode.Clamp) };

    /// <summary>Paint that rubs out what is beneath it.</summary>
    public static SKPaint Eraser() => new() { IsAntialias = true, BlendMode = SKBlendMode.DstOut };

    /// <summary>
    /// Changes the paint it is given and returns that same one. The stroke is centred on the
    /// outline, with half the width on each side.
    /// </summary>
    public static SKPaint Stroked(this SKPaint paint, float width, bool round = true)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = round ? SKStrokeCap.Round : SKStrokeCap.Butt;
        paint.StrokeJoin = round ? SKStrokeJoin.Round : SKStrokeJoin.Miter;
        return paint;
    }

    /// <summary>Draws the path, then disposes of it and of the paint, as every shape here does.</summary>
    public static void Shape(this SKCanvas canvas, SKPath path, SKPaint paint)
    {
        using (path)
        using (paint)
            canvas.DrawPath(path, paint);
    }

    public static void Shape(this SKCanvas canvas, string outline, SKPaint paint) =>
        canvas.Shape(SKPath.ParseSvgPathData(outline), paint);

    public static void Polygon(this SKCanvas canvas, SKPaint paint, params SKPoint[] points)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(points);
        // Detach hands the path over to Shape, which disposes of it; only the builder is disposed
        // of here.
        canvas.Shape(path.Detach(), paint);
    }

    public static void Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, SKPaint paint)
    {
        using (paint) canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, SKPaint paint) =>
        canvas.Oval(x, y, radius, radius, paint);

    public static void Box(this SKCanvas canvas, float x, float y, float width, float height, SKPaint paint, float radius = 0)
    {
        using (paint) canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    /// <summary>
    /// The clip lasts until the canvas state is restored, so one set while a Moved result is alive
    /// ends with it.
    /// </summary>
    public static void Clip(this SKCanvas canvas, string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.ClipPath(path, antialias: true);
    }

    /// <summary>Moves, scales and turns what is drawn until the result is disposed of.</summary>
    public static SKAutoCanvasRestore Moved(this SKCanvas canvas, float x, float y, float scale = 1, float degrees = 0)
    {
        // Saves the state first, so that disposal undoes all three changes. Points are turned,
        // then scaled, then moved: with x 10, y 20, scale 2 and 90 degrees, (1, 0) lands on (10,
        // 22).
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.RotateDegrees(degrees);
        return restore;
    }

    /// <summary>The point at a distance from the origin, clockwise from straight up.</summary>
    public static SKPoint Polar(float radius, float degrees) =>
        new(radius * MathF.Sin(float.DegreesToRadians(degrees)), -radius * MathF.Cos(float.DegreesToRadians(degrees)));
}

using SkiaSharp;

namespace Corvantis.Content.Cities;

/// <summary>Short strokes for painting scenery on a canvas.</summary>
internal sealed class Brush(SKCanvas canvas) : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public SKCanvas Canvas => canvas;

    public void Rect(float x, float y, float width, float height, Vector3 colour, float alpha = 1) =>
        canvas.DrawRect(SKRect.Create(x, y, width, height).Standardized, Fill(colour, alpha));

    public void Rounded(float x, float y, float width, float height, float radius, Vector3 colour, float alpha = 1) =>
        canvas.DrawRoundRect(x, y, width, height, radius, radius, Fill(colour, alpha));

    public void Frame(float x, float y, float width, float height, float radius, float thickness, Vector3 colour, float alpha = 1) =>
        canvas.DrawRoundRect(x, y, width, height, radius, radius, Stroke(colour, thickness, alpha));

    public void Oval(float x, float y, float radiusX, float radiusY, Vector3 colour, float alpha = 1) =>
        canvas.DrawOval(x, y, radiusX, radiusY, Fill(colour, alpha));

    public void Line(float x0, float y0, float x1, float y1, float thickness, Vector3 colour, float alpha = 1) =>
        canvas.DrawLine(x0, y0, x1, y1, Stroke(colour, thickness, alpha));

    /// <summary>Fills the polygon whose corners are given as x, y pairs.</summary>
    public void Polygon(Vector3 colour, float alpha, params ReadOnlySpan<float> corners)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(corners[0], corners[1]);
        for (int i = 2; i < corners.Length; i += 2)
        {
            builder.LineTo(corners[i], corners[i + 1]);
        }
        using SKPath path = builder.Detach();
        canvas.DrawPath(path, Fill(colour, alpha));
    }

    /// <summary>Fills an SVG path, or strokes it when given a thickness.</summary>
    public void Shape(string svg, Vector3 colour, float alpha = 1, float thickness = 0)
    {
        using SKPath path = SKPath.ParseSvgPathData(svg);
        canvas.DrawPath(path, thickness > 0 ? Stroke(colour, thickness, alpha) : Fill(colour, alpha));
    }

    /// <summary>Writes a line of text centred on <paramref name="x"/>.</summary>
    public void Text(string text, float x, float baseline, float size, Vector3 colour)
    {
        using var font = new SKFont(Fonts.Black.Typeface, size);
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, Fill(colour, 1));
    }

    /// <summary>Fills a rectangle that changes colour from the edge at <paramref name="y"/> to the opposite one.</summary>
    public void Fade(float x, float y, float width, float height, SKColor from, SKColor to) =>
        Shaded(SKRect.Create(x, y, width, height).Standardized,
            SKShader.CreateLinearGradient(new(x, y), new(x, y + height), [from, to], SKShaderTileMode.Clamp));

    /// <summary>A soft oval of light or shade that dies away at its radii.</summary>
    public void Glow(float x, float y, float radiusX, float radiusY, Vector3 colour, float alpha)
    {
        SKColor[] stops = [.. new[] { 1, 0.72f, 0.32f, 0.08f, 0 }.Select(share => colour.ToSkia(alpha * share))];
        Within(x, y, radiusX, radiusY, () =>
            Shaded(new SKRect(-1, -1, 1, 1), SKShader.CreateRadialGradient(default, 1, stops, SKShaderTileMode.Clamp)));
    }

    /// <summary>Paints with the origin moved and the axes scaled.</summary>
    public void Within(float x, float y, float scaleX, float scaleY, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scaleX, scaleY);
        draw();
        canvas.Restore();
    }

    /// <summary>Paints with every stroke blurred.</summary>
    public void Blurred(float sigma, Action draw)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        paint.MaskFilter = blur;
        draw();
        paint.MaskFilter = null;
    }

    /// <summary>Paints with another way of combining strokes with what is there.</summary>
    public void Blended(SKBlendMode mode, Action draw)
    {
        paint.BlendMode = mode;
        draw();
        paint.BlendMode = SKBlendMode.SrcOver;
    }

    public void Dispose() => paint.Dispose();

    private void Shaded(SKRect area, SKShader shader)
    {
        using (shader)
        {
            Fill(Vector3.One, 1).Shader = shader;
            canvas.DrawRect(area, paint);
            paint.Shader = null;
        }
    }

    private SKPaint Fill(Vector3 colour, float alpha)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = colour.ToSkia(alpha);
        return paint;
    }

    private SKPaint Stroke(Vector3 colour, float thickness, float alpha)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = thickness;
        paint.Color = colour.ToSkia(alpha);
        return paint;
    }
}

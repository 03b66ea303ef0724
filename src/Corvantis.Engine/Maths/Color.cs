/*
 * Holds a colour as four floats and does its channelwise arithmetic through Vector4: multiplying
 * and blending go out by way of Vector and come back through From. Nothing here clamps a channel,
 * so a Shaded factor above 1 can push it past 1.
 */
namespace Corvantis.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// The clamp on t makes a value outside 0 to 1 give an end colour.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Vector, to.Vector, Scalar.Clamp01(t)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker or brighter, with the same alpha.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public SkiaSharp.SKColor ToSkia() => (SkiaSharp.SKColor)new SkiaSharp.SKColorF(R, G, B, A);
}

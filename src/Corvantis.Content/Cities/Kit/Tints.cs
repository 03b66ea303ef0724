using SkiaSharp;

namespace Corvantis.Content.Cities;

/// <summary>Colour arithmetic for scenery, which is lit ahead of time and so works in display colours throughout.</summary>
internal static class Tints
{
    public static Vector3 Rgb(uint hex) => new Vector3((hex >> 16) & 255, (hex >> 8) & 255, hex & 255) / 255;

    public static Vector3 Mix(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Math.Clamp(amount, 0, 1));

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>; either may be the larger.</summary>
    public static float Ramp(float from, float to, float value) => Scalar.SmoothStep(from, to, value);

    public static SKColor ToSkia(this Vector3 colour, float alpha = 1) =>
        new(ToByte(colour.X), ToByte(colour.Y), ToByte(colour.Z), ToByte(alpha));

    public static Color ToColor(this Vector3 colour, float alpha = 1)
    {
        Vector3 held = Vector3.Clamp(colour, Vector3.Zero, Vector3.One);
        return new Color(held.X, held.Y, held.Z, alpha);
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvantis.Engine.Graphics;

/// <summary>An image held in memory: premultiplied RGBA bytes, top row first.</summary>
public sealed class PixelTexture : Texture
{
    private readonly Lazy<byte[]> pixels;

    public PixelTexture(int width, int height, Func<byte[]> recipe) : base(width, height) => pixels = new(recipe);

    public PixelTexture(int width, int height, Action<SKCanvas> paint) : base(width, height) =>
        pixels = new(() => Paint(new byte[Width * Height * 4], paint));

    public PixelTexture(int width, int height, Func<Vector2, Color> shade) : base(width, height) => pixels = new(() => Compute(shade));

    public byte[] Pixels => pixels.Value;

    /// <summary>Rises with every edit, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public override bool IsBaked => pixels.IsValueCreated;

    public override void Bake() => _ = Pixels;

    /// <summary>Paints over what is there. Only for a texture that one game owns, such as an atlas.</summary>
    public void Edit(Action<SKCanvas> paint)
    {
        Paint(Pixels, paint);
        Changed();
    }

    /// <summary>Says that <see cref="Pixels"/> was written to.</summary>
    public void Changed() => Version++;

    private byte[] Paint(byte[] target, Action<SKCanvas> paint)
    {
        using var pin = new PinnedGCHandle<byte[]>(target);
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, Marshal.UnsafeAddrOfPinnedArrayElement(target, 0), Width * 4);
        paint(surface.Canvas);
        return target;
    }

    private byte[] Compute(Func<Vector2, Color> shade)
    {
        var target = new byte[Width * Height * 4];
        Parallel.For(0, Height, y =>
        {
            for (int x = 0; x < Width; x++)
            {
                var color = Vector4.Clamp(shade(new((x + 0.5f) / Width, (y + 0.5f) / Height)).Vector, Vector4.Zero, Vector4.One);
                var bytes = new Vector4(color.AsVector3() * color.W, color.W) * 255 + new Vector4(0.5f);
                int at = (y * Width + x) * 4;
                (target[at], target[at + 1], target[at + 2], target[at + 3]) = ((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
            }
        });
        return target;
    }
}

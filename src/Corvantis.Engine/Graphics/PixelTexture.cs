using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvantis.Engine.Graphics;

/// <summary>An image held in memory: premultiplied RGBA bytes, top row first.</summary>
/// <remarks>
/// A constant image leaves memory while a graphics device holds a copy of it, and is baked again should it be wanted
/// once more: a race's scenery would otherwise be held twice over, and every city's once the player has seen them all.
/// </remarks>
public sealed class PixelTexture : Texture
{
    private readonly Func<byte[]> recipe;
    private volatile Lazy<byte[]> pixels;
    private int holders;

    /// <param name="recipe">Gives the same image each time if <see cref="IsConstant"/> is set.</param>
    public PixelTexture(int width, int height, Func<byte[]> recipe) : base(width, height) => pixels = new(this.recipe = recipe);

    public PixelTexture(int width, int height, Action<SKCanvas> paint) : this(width, height, () => [])
    {
        recipe = () => Paint(new byte[Width * Height * 4], paint);
        (pixels, IsConstant) = (new(recipe), true);
    }

    public PixelTexture(int width, int height, Func<Vector2, Color> shade) : this(width, height, () => [])
    {
        recipe = () => Compute(shade);
        (pixels, IsConstant) = (new(recipe), true);
    }

    public byte[] Pixels => pixels.Value;

    /// <summary>Rises with every edit, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Whether its recipe gives the same image every time, so that it can be let go until it is edited.</summary>
    public bool IsConstant { get; init; }

    public override bool IsBaked => pixels.IsValueCreated || Volatile.Read(ref holders) > 0;

    public override void Bake() => _ = Pixels;

    /// <summary>Says that a graphics device has a copy; a constant, unedited image then lets go of its own.</summary>
    /// <returns>Whether it let go, and so wants <see cref="TakeBack"/> when the copy is freed.</returns>
    public bool HandOver()
    {
        if (!IsConstant || Version != 0)
        {
            return false;
        }

        Interlocked.Increment(ref holders);
        pixels = new(recipe);
        return true;
    }

    /// <summary>Says that a copy given by <see cref="HandOver"/> is gone.</summary>
    public void TakeBack() => Interlocked.Decrement(ref holders);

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

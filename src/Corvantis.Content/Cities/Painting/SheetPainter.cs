using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvantis.Content.Cities;

/// <summary>Paints a city's sheet on several threads at once, which is safe since every job keeps to its own cells.</summary>
internal static class SheetPainter
{
    public static Texture Paint(IEnumerable<Action<SKCanvas>> jobs) => new PixelTexture(Cell.Sheet, Cell.Sheet, () =>
    {
        byte[] pixels = GC.AllocateArray<byte>(Cell.Sheet * Cell.Sheet * 4, pinned: true);
        var format = new SKImageInfo(Cell.Sheet, Cell.Sheet, SKColorType.Rgba8888, SKAlphaType.Premul);
        Parallel.ForEach(jobs.Append(Figures.Paint), job =>
        {
            using var surface = SKSurface.Create(format, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), Cell.Sheet * 4);
            job(surface.Canvas);
        });
        return pixels;
    })
    { Mipmaps = true, IsConstant = true };
}

/*
 * Follows an image through painting, HandOver and TakeBack, counting the paintings to tell kept
 * pixels from ones painted again. Reading Pixels paints on demand.
 */
using SkiaSharp;

namespace Corvantis.Tests.Engine.Graphics;

/// <summary>A constant image lets go of its pixels while a device holds them, and is the same image when baked again.</summary>
public sealed class PixelTextureTests
{
    [Fact]
    public void A_painted_image_lets_go_while_handed_over_and_bakes_again_to_the_same_pixels()
    {
        int paintings = 0;
        var image = Texture.Painted(8, 4, canvas =>
        {
            paintings++;
            canvas.DrawRect(0, 0, 4, 4, new SKPaint { Color = SKColors.Red });
        });
        byte[] first = image.Pixels;

        Assert.True(image.HandOver());
        Assert.True(image.IsBaked);
        image.TakeBack();
        Assert.False(image.IsBaked);
        // Equal compares the bytes, so a second painting into a new array passes if it gives the
        // same image.
        Assert.Equal(first, image.Pixels);
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void An_image_that_is_not_constant_or_was_edited_keeps_its_pixels()
    {
        var page = new PixelTexture(4, 4, () => new byte[4 * 4 * 4]);
        var edited = Texture.Painted(4, 4, _ => { });
        edited.Edit(canvas => canvas.Clear(SKColors.Blue));
        byte[] kept = edited.Pixels;

        Assert.False(page.HandOver());
        Assert.False(edited.HandOver());
        // Same asks for the very array read before, since a repainted copy would have lost the
        // blue edit.
        Assert.Same(kept, edited.Pixels);
    }
}

namespace Corvantis.Desktop.OpenGl;

/// <summary>An image on the graphics device; that of a render texture can also be drawn into.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly uint name = Gl.Create(Gl.GenTextures);
    private int version = -1;
    private Filtering? filtering;
    private bool staleMipmaps;
    private readonly Framebuffer? framebuffer;

    /// <summary>The image that let go of its pixels once they were here.</summary>
    private WeakReference<PixelTexture>? handedOver;

    public GpuTexture(Texture source)
    {
        Gl.BindTexture(GlName.Texture2D, name);
        Wrap(source.Repeats);
        if (source is RenderTexture target)
        {
            Store(target, new byte[target.Width * target.Height * 4]);
            if (source.Mipmaps)
            {
                // Levels added later would move the image, and Mesa goes on drawing into its old place for a while.
                Gl.GenerateMipmap(GlName.Texture2D);
            }

            framebuffer = Framebuffer.Around(name, target.Width, target.Height, target.HasDepth);
        }
    }

    /// <summary>Where to draw so as to change this image.</summary>
    public Surface OpenForDrawing()
    {
        staleMipmaps = true;
        return framebuffer!.Surface;
    }

    /// <summary>Puts the image, brought up to date, on the active texture unit.</summary>
    public void Bind(Texture source, Filtering wanted)
    {
        Gl.BindTexture(GlName.Texture2D, name);
        if (source is PixelTexture image && version != image.Version)
        {
            Store(image, image.Pixels);
            version = image.Version;
            if (handedOver is null && image.HandOver())
            {
                handedOver = new(image);
            }
        }

        if (staleMipmaps && source.Mipmaps)
        {
            Gl.GenerateMipmap(GlName.Texture2D);
            staleMipmaps = false;
        }

        if (filtering != wanted)
        {
            filtering = wanted;
            Filter(TextureShape.Of(source, wanted));
        }
    }

    /// <summary>
    /// Makes an image of the shape's size, levels and sampling, with pixels that are never written, bound to the active unit:
    /// a shader draws with it just as with the image itself. The caller frees it.
    /// </summary>
    public static uint Blank(TextureShape shape)
    {
        uint made = Gl.Create(Gl.GenTextures);
        Gl.BindTexture(GlName.Texture2D, made);
        Wrap(shape.Repeats);
        int levels = shape.Mipmaps ? 1 + (int)Math.Log2(Math.Max(shape.Width, shape.Height)) : 1;
        for (int level = 0; level < levels; level++)
        {
            Gl.TexImage2D(GlName.Texture2D, level, GlName.Rgba8, Math.Max(1, shape.Width >> level), Math.Max(1, shape.Height >> level), 0,
                GlName.Rgba, GlName.UnsignedByte, null);
        }

        Filter(shape);
        return made;
    }

    public void Dispose()
    {
        if (handedOver?.TryGetTarget(out var image) == true)
        {
            image.TakeBack();
        }

        framebuffer?.Dispose();
        Gl.Free(Gl.DeleteTextures, name);
    }

    private static void Wrap(bool repeats)
    {
        uint wrap = repeats ? GlName.Repeat : GlName.ClampToEdge;
        Gl.TexParameteri(GlName.Texture2D, GlName.WrapU, wrap);
        Gl.TexParameteri(GlName.Texture2D, GlName.WrapV, wrap);
        Gl.TexParameteri(GlName.Texture2D, GlName.MagnifyFilter, GlName.Linear);
    }

    private static void Filter(TextureShape shape)
    {
        // Only on a road would the step from one mipmap to the next be seen.
        bool blendsMipmaps = shape.Filtering > Filtering.Cheap || shape.Grazing;
        Gl.TexParameteri(GlName.Texture2D, GlName.MinifyFilter,
            !shape.Mipmaps ? GlName.Linear : blendsMipmaps ? GlName.LinearBlendedMips : GlName.LinearNearestMip);
        if (shape.Grazing)
        {
            Gl.TexParameteri(GlName.Texture2D, GlName.Anisotropy, shape.Filtering == Filtering.Anisotropic ? 8u : 1u);
        }
    }

    private void Store(Texture source, byte[] pixels)
    {
        fixed (byte* data = pixels)
        {
            Gl.TexImage2D(GlName.Texture2D, 0, GlName.Rgba8, source.Width, source.Height, 0, GlName.Rgba, GlName.UnsignedByte, data);
        }

        staleMipmaps = true;
    }
}

/// <summary>How much care is taken over textures that are drawn smaller than they are.</summary>
internal enum Filtering { Cheap, Smooth, Anisotropic }

/// <summary>What a shader's code depends on of an image it samples: its size, its levels and how it is sampled, not its pixels.</summary>
internal readonly record struct TextureShape(int Width, int Height, bool Mipmaps, bool Repeats, bool Grazing, Filtering Filtering)
{
    public static TextureShape Of(Texture texture, Filtering filtering) =>
        new(texture.Width, texture.Height, texture.Mipmaps, texture.Repeats, texture.Grazing, filtering);
}

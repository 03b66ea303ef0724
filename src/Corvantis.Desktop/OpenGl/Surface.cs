namespace Corvantis.Desktop.OpenGl;

/// <summary>The window or a framebuffer, addressed in pixels from the bottom-left corner of the picture.</summary>
internal readonly unsafe record struct Surface(uint Framebuffer, int Width, int Height)
{
    /// <summary>Textures keep their top row first, so whatever is not the window is drawn upside down.</summary>
    public bool IsFlipped => Framebuffer != 0;

    /// <summary>Applied after a projection, it puts the picture the right way up for this surface.</summary>
    public Matrix4x4 Orientation => Matrix4x4.CreateScale(1, IsFlipped ? -1 : 1, 1);

    public Vector2 Size => new(Width, Height);

    public Rect Area => new(0, 0, Width, Height);

    /// <summary>Directs drawing to <paramref name="viewport"/>, of which only the part within <paramref name="clip"/> is touched.</summary>
    public void Bind(Rect viewport, Rect clip)
    {
        Gl.BindFramebuffer(GlName.Framebuffer, Framebuffer);
        Send(Gl.Viewport, viewport);
        Clip(clip);
    }

    public void Clip(Rect clip)
    {
        clip = clip.Intersect(Area);
        Gl.Switch(GlName.ScissorTest, clip != Area);
        Send(Gl.Scissor, clip);
    }

    /// <summary>Clears the depth of the clipped part, and its colour if one is given.</summary>
    public static void Clear(Color? color)
    {
        if (color is { } paint)
        {
            Gl.ClearColor(paint.R * paint.A, paint.G * paint.A, paint.B * paint.A, paint.A);
        }

        Gl.DepthMask(1);
        Gl.Clear(GlName.DepthBit | (color is null ? 0 : GlName.ColorBit));
    }

    /// <summary>The picture as RGBA bytes, top row first.</summary>
    public byte[] Read()
    {
        var pixels = new byte[Width * Height * 4];
        Gl.BindFramebuffer(GlName.Framebuffer, Framebuffer);
        fixed (byte* data = pixels)
        {
            Gl.ReadPixels(0, 0, Width, Height, GlName.Rgba, GlName.UnsignedByte, data);
        }

        return IsFlipped ? pixels : [.. pixels.Chunk(Width * 4).Reverse().SelectMany(row => row)];
    }

    private void Send(delegate* unmanaged<int, int, int, int, void> function, Rect rect)
    {
        var (min, max) = (Vector2.Round(rect.Min), Vector2.Round(Vector2.Max(rect.Min, rect.Max)));
        function((int)min.X, (int)(IsFlipped ? Height - max.Y : min.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}

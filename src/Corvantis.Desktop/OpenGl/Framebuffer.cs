/*
 * Builds framebuffer objects in two forms: one draws into a texture owned elsewhere, the other
 * into multisampled renderbuffers of its own. The constructor leaves the new framebuffer bound,
 * and the attaching and checking that follow act on that binding, so nothing may bind another in
 * between. Multisampled contents cannot be sampled as an ordinary texture, so ResolveInto copies
 * them to a plain surface.
 */
namespace Corvantis.Desktop.OpenGl;

/// <summary>A place off the screen to draw into: a texture, or several samples a pixel that are resolved into one.</summary>
internal sealed unsafe class Framebuffer : IDisposable
{
    private const int Samples = 4;

    /// <summary>
    /// Holds only the renderbuffers that Attach makes, so Dispose leaves a texture given to Around
    /// to its owner.
    /// </summary>
    private readonly List<uint> buffers = [];

    private Framebuffer(int width, int height)
    {
        Surface = new(Gl.Create(Gl.GenFramebuffers), width, height);
        Gl.BindFramebuffer(GlName.Framebuffer, Surface.Framebuffer);
    }

    public Surface Surface { get; }

    /// <summary>Leaves the framebuffer that was being drawn into in place, since a texture may first be met halfway.</summary>
    public static Framebuffer Around(uint texture, int width, int height, bool hasDepth)
    {
        int previous;
        Gl.GetIntegerv(GlName.FramebufferBinding, &previous);
        var made = new Framebuffer(width, height);
        Gl.FramebufferTexture2D(GlName.Framebuffer, GlName.ColorAttachment, GlName.Texture2D, texture, 0);
        if (hasDepth)
        {
            // Zero samples means plain single-sample storage, matching the texture; attachments
            // with differing sample counts would make the framebuffer incomplete.
            made.Attach(GlName.DepthAttachment, GlName.Depth24, 0);
        }

        made.Check();
        Gl.BindFramebuffer(GlName.Framebuffer, (uint)previous);
        return made;
    }

    /// <summary>
    /// Unlike Around, this returns with the new framebuffer still bound.
    /// </summary>
    public static Framebuffer Multisampled(int width, int height)
    {
        var made = new Framebuffer(width, height);
        made.Attach(GlName.ColorAttachment, GlName.Rgba8, Samples);
        made.Attach(GlName.DepthAttachment, GlName.Depth24, Samples);
        made.Check();
        return made;
    }

    /// <summary>Averages the samples within <paramref name="area"/> into a surface of the same size.</summary>
    public void ResolveInto(Surface target, Rect area)
    {
        target.Bind(area, area);
        // Only the read side is rebound, so the draw side stays as Bind left it.
        Gl.BindFramebuffer(GlName.ReadFramebuffer, Surface.Framebuffer);
        var (width, height) = (Surface.Width, Surface.Height);
        // A multisampled source allows no scaling, so both rectangles are the same full surface,
        // and only the scissor can confine what is written.
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, GlName.ColorBit, GlName.Nearest);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, Surface.Framebuffer);
        buffers.ForEach(buffer => Gl.Free(Gl.DeleteRenderbuffers, buffer));
    }

    private void Attach(uint attachment, uint storage, int samples)
    {
        buffers.Add(Gl.Create(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(GlName.Renderbuffer, buffers[^1]);
        Gl.RenderbufferStorageMultisample(GlName.Renderbuffer, samples, storage, Surface.Width, Surface.Height);
        Gl.FramebufferRenderbuffer(GlName.Framebuffer, attachment, GlName.Renderbuffer, buffers[^1]);
    }

    private void Check()
    {
        if (Gl.CheckFramebufferStatus(GlName.Framebuffer) != GlName.FramebufferComplete)
        {
            throw new InvalidOperationException($"The graphics device cannot draw into {Surface.Width}x{Surface.Height} pixels.");
        }
    }
}

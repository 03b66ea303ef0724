namespace Corvantis.Desktop.Drawing;

/// <summary>Where a camera's picture is made when it needs antialiasing or a post pass before it goes to its place.</summary>
internal sealed class PictureStage(int width, int height) : IDisposable
{
    private Framebuffer? samples;

    public RenderTexture Picture { get; } = new(width, height);

    public Framebuffer Samples => samples ??= Framebuffer.Multisampled(width, height);

    /// <summary>Whether it was drawn on since the last tidying.</summary>
    public bool Used { get; set; }

    public void Dispose()
    {
        Picture.Release();
        samples?.Dispose();
    }
}

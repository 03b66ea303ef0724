namespace Corvantis.Engine.Graphics;

/// <summary>An image that cameras draw into; it is sampled the same way up as any other texture.</summary>
public sealed class RenderTexture(int width, int height, bool hasDepth = true) : Texture(width, height)
{
    public bool HasDepth => hasDepth;

    /// <summary>Once released, the renderer frees its memory. One that is merely dropped is freed after it is collected.</summary>
    public bool IsReleased { get; private set; }

    public override bool IsBaked => true;

    public override void Bake() { }

    public void Release() => IsReleased = true;
}

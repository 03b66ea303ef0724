namespace Corvantis.Game.Effects;

/// <summary>Passes its camera's picture through a full-screen shader.</summary>
public sealed class PostProceso_Brelvo : Component, IPostPass
{
    public Material material = null!;

    Material? IPostPass.Material => material;

    public void OnRenderImage(RenderTexture source, RenderTexture? destination) => Rendering.Device?.Blit(source, destination, material);
}

namespace Corvantis.Game.Garage;

/// <summary>One flat picture in front of the vinyl camera; without a picture it draws nothing.</summary>
public sealed class VinylLayer : Renderer
{
    public Texture? Sprite
    {
        get;
        set
        {
            field = value;
            Material?.MainTexture = value;
        }
    }

    public bool FlipX { get; set; }

    public override Matrix4x4 Placement => Matrix4x4.CreateScale(FlipX ? -1 : 1, 1, 1) * base.Placement;

    public override Mesh? MeshFor(Camera camera) => Sprite is not null && camera.Orthographic ? Mesh.Quad : null;
}

namespace Corvantis.Engine.Graphics;

/// <summary>The glare of a lamp: its material's picture, turned to the camera and as large on screen at any distance.</summary>
public sealed class LensFlare : Renderer
{
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1 the glare is about as high as the view.</summary>
    public float Brightness { get; set; } = 1;

    public override Matrix4x4 Placement => Rendering.Current.ActiveCamera?.Transform is { } eye
        ? Matrix4x4.Pose(Transform.Position, eye.Rotation, new(Brightness * Vector3.Distance(eye.Position, Transform.Position)))
        : Transform.LocalToWorld;

    public override Mesh? MeshFor(Camera camera)
    {
        OwnMaterial().Color = Color;
        return Brightness > 0 ? Mesh.Quad : null;
    }
}

namespace Corvantis.Desktop.Drawing;

/// <summary>What a camera can see at this moment.</summary>
internal readonly struct Sight
{
    private readonly Frustum frustum;
    private readonly Quality quality = Rendering.Current.Quality;

    public Sight(Camera camera)
    {
        Camera = camera;
        frustum = new(camera.View * camera.Projection);
        Matrix4x4.Invert(camera.View, out var cameraToWorld);
        Eye = cameraToWorld.Translation;
    }

    public Camera Camera { get; }

    public Vector3 Eye { get; }

    /// <summary>The renderer's mesh and its box in the world, unless a layer, the quality, the distance or the view rules it out.</summary>
    public Mesh? MeshOf(Renderer renderer, out Bounds box)
    {
        box = default;
        if (!Camera.Mask.Contains(renderer.Object.Layer) || quality < renderer.MinQuality || renderer.Materials.Length == 0)
        {
            return null;
        }

        float distance = Vector3.Distance(Eye, renderer.Transform.Position) + (renderer.SwapsByDetail ? Camera.DetailShift : 0);
        if (distance < renderer.VisibleRange.Near || distance >= renderer.VisibleRange.Far || renderer.MeshFor(Camera) is not { } mesh)
        {
            return null;
        }

        box = mesh.Bounds.Transformed(renderer.Placement);
        return frustum.Touches(box) ? mesh : null;
    }
}

namespace Corvantis.Content.Effects;

/// <summary>Makes floors reflect. The floor's shader includes Mirror.glsl, as "ShowroomFloor" and "WetRoad" do.</summary>
public static class Mirrors
{
    /// <summary>A sharp mirror in the plane of the object's origin, right for every camera that sees it.</summary>
    public static SceneObject WithSharpMirror(this SceneObject floor)
    {
        var image = new RenderTexture(1280, 720);
        floor.Layer = PlanarRealtimeReflection.UnmirroredLayer;
        floor.Require<MeshRenderer>().Materials[0].Set("_ReflectionTex", image);
        floor.Add(new PlanarRealtimeReflection { m_ReflectionTexture = image, m_clipPlaneOffset = 0.002f });
        return floor;
    }

    /// <summary>A cheap, soft mirror in a floor at y = 0, right for one camera.</summary>
    public static SceneObject WithSoftMirror(this SceneObject floor, Camera viewer)
    {
        floor.Layer = PlanarRealtimeReflection.UnmirroredLayer;
        // Its picture is a quarter of the screen's size each way, so a car on it is as small at a quarter of the distance.
        var below = floor.Add(new SceneObject("Floor camera")
        {
            new Camera
            {
                Enabled = false,
                Mask = viewer.Mask.Without(floor.Layer),
                DetailShift = CarDisplay.DetailRange * (1 - 1f / ReflejoSuelo.Reduction),
            },
        });
        floor.Add(new ReflejoSuelo
        {
            m = floor.Require<MeshRenderer>().Materials[0],
            camaraPrincipal = viewer.Transform,
            camaraReflejo = below.Transform,
        }.Equip());
        return floor;
    }
}

namespace Corvantis.Content.Cities;

/// <summary>A true, soft reflection in Tokyo's road, for high quality; the others make do with the streaks of the lights.</summary>
internal static class WetRoad
{
    private const float HalfWidth = 7.3f, Reach = 110, Lift = 0.012f;

    private static readonly Mesh Film = Mesh.Built(
        mesh => mesh.Quad(new Vector3(-HalfWidth, Lift, -Reach), new(-HalfWidth, Lift, Reach), new(HalfWidth, Lift, Reach), new(HalfWidth, Lift, -Reach)),
        BackdropDrum.Boundless);

    public static SceneObject Create(Camera viewer)
    {
        var water = new Material("WetRoad") { Blend = Blend.Additive, Queue = Material.SkyQueue + 85 };
        var road = new SceneObject("Wet road") { new MeshRenderer(Film, water) { MinQuality = Quality.High } }.WithSoftMirror(viewer);
        Camera below = road.GetAllInChildren<Camera>(includeInactive: true)[0];
        (below.Far, below.Antialiasing) = (Reach + 20, false);
        return road;
    }
}

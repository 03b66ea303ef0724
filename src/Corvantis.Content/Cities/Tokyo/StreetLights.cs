namespace Corvantis.Content.Cities;

/// <summary>The live part of Tokyo's lamps: light that sweeps over the cars, and a pool of light on the road below each pair.</summary>
internal static class StreetLights
{
    private static readonly Color Warm = Expressway.Sodium.ToColor();
    private static readonly Template Bulb = new("Lamp light", () => new() { new Light { Color = Warm, Intensity = 1.5f, Range = 19 } });

    /// <summary>One light for each pair of a piece's lamps.</summary>
    public static SceneObject Along()
    {
        var lights = new SceneObject("Street lights");
        foreach (float z in PieceDraft.Every(2))
        {
            lights.Add(new SceneObject("Lamps") { At = new(0, 8, z) }).Add(new ColocaLucesFarolas { luz = Bulb }).ponerluces();

            // The warm pool on the wet road is drawn only while its piece is near the camera.
            lights.Add(Pool(new(0, 8, z)));
        }
        return lights;
    }

    public static SceneObject Pool(Vector3 lamp)
    {
        var pool = new SceneObject("Lamp pool") { At = lamp, Turned = new(90, 0, 0), Layer = PlanarRealtimeReflection.UnmirroredLayer };
        var light = new Material("Particle") { Blend = Blend.Additive, Color = Warm.WithAlpha(0.24f), Queue = Material.BlendedQueue - 100 };
        pool.Add(new Projector { Material = light, FieldOfView = 64 });
        pool.Add(new DistanciaProyector());
        return pool;
    }
}

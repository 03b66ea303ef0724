namespace Corvantis.Content.Cities;

/// <summary>The live part of Tokyo's lamps: light that sweeps over the cars, a flare, and a pool of light on the road below each pair.</summary>
internal static class StreetLights
{
    private static readonly Color Warm = Expressway.Sodium.ToColor();
    private static readonly Template Bulb = new("Lamp light", () =>
    {
        var light = new Light { Color = Warm, Intensity = 1.5f, Range = 19 };
        var glare = new LensFlare { Material = new("Particle") { MainTexture = RaceEffects.Glow, Blend = Blend.Additive, DoubleSided = true }, VisibleRange = (0, 70) };
        return new() { light, glare, new QV_LensFlare { parentLight = light }, RoadPool() };
    });

    /// <summary>One light for each pair of a piece's lamps.</summary>
    public static SceneObject Along()
    {
        var lights = new SceneObject("Street lights");
        foreach (float z in PieceDraft.Every(2))
        {
            // Each lamp light casts its own pool on the road, so the road needs no second one.
            lights.Add(new SceneObject("Lamps") { At = new(0, 8, z) }).Add(new ColocaLucesFarolas { luz = Bulb }).ponerluces();
        }

        return lights;
    }

    /// <summary>The lamp's light on the road below it, shown while the lamp is on.</summary>
    private static SceneObject RoadPool()
    {
        var pool = new SceneObject("Road pool") { Turned = new(90, 0, 0), Layer = PlanarRealtimeReflection.UnmirroredLayer };
        pool.Add(new Projector { Material = PoolLight, FieldOfView = 70, Far = 12 });
        pool.Add(new QV_HeadlightProjector());
        return pool;
    }

    private static Material PoolLight => Assets.Shared("Tokyo/Lamp pool", () =>
        new Material("Particle") { MainTexture = RaceEffects.Glow, Blend = Blend.Additive, Color = Warm.WithAlpha(0.3f), Queue = Material.BlendedQueue - 100 });

    /// <summary>A lamp's pool on its own, drawn only while it is near the camera that shows it: for the menu's street, which has no live lights.</summary>
    public static SceneObject Pool(Vector3 lamp, Camera? viewer)
    {
        var pool = new SceneObject("Lamp pool") { At = lamp, Turned = new(90, 0, 0), Layer = PlanarRealtimeReflection.UnmirroredLayer };
        var light = new Material("Particle") { Blend = Blend.Additive, Color = Warm.WithAlpha(0.24f), Queue = Material.BlendedQueue - 100 };
        pool.Add(new Projector { Material = light, FieldOfView = 64 });
        pool.Add(new DistanciaProyector { cam = viewer });
        return pool;
    }
}

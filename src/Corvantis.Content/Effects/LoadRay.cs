namespace Corvantis.Content.Effects;

/// <summary>The splash's ray of light: it runs along the loading bar as the game loads, shedding sparks behind it.</summary>
public static class LoadRay
{
    /// <summary>One unit long from its left end and one high about its middle, facing the ray's camera.</summary>
    private static readonly Mesh Strip = Mesh.Built(mesh =>
        mesh.Quad(new Vector3(0, -0.5f, 0), new(0, 0.5f, 0), new(1, 0.5f, 0), new(1, -0.5f, 0)));

    public static SceneObject Build()
    {
        var glow = new MeshRenderer(Strip, new Material("LightRay") { Blend = Blend.Additive, DoubleSided = true, TestsDepth = false });
        var ray = new MovimientoRayoSplash { splash = true, malla = glow };
        var driver = new RayoCarga
        {
            rayo = ray,
            glow = new SceneObject("Glow") { glow }.Transform,

            // Over the loading screen, whose bar it runs along.
            eye = new Camera
            {
                Orthographic = true,
                Order = Canvas.CameraOrder + (float)ScreenLayer.Loading + 1,
                Clear = CameraClear.DepthOnly,
                Near = 1,
                Far = 20,
                Antialiasing = false,
            },
        };

        return new SceneObject("Load Ray")
        {
            driver,
            new SceneObject("Ray Camera") { driver.eye },
            new SceneObject("Bar Start") { driver.glow.Object, new SceneObject("Ray") { Sparks(), ray } },
        };
    }

    private static ParticleSystem Sparks() => new()
    {
        Material = Assets.Shared("Splash/sparks", () =>
            new Material("Particle") { MainTexture = RaceEffects.Glow, Blend = Blend.Additive, DoubleSided = true, TestsDepth = false }),
        MaxParticles = 90,
        PlayOnEnable = false,
        Rate = 70,
        Lifetime = (0.35f, 0.8f),
        Speed = (30, 150),
        ConeAngle = 180,
        Size = (3, 9),
        Acceleration = new(-160, -240, 0),
        Drag = 1.5f,
        Palette = [Color.Hex(0xFFD070), Color.Hex(0xFF6A2B), Color.White],
        ColorOverLife = new((0, Color.White), (0.5f, Color.White), (1, Color.White.WithAlpha(0))),
        WorldSpace = true,
        UsesRealTime = true,
    };
}

/*
 * Paints the glow, smoke, tread and lamp-light textures from formulas and builds the car's effects
 * out of them. Skid marks, sparks and tyre smoke are templates, which VehicleContent hands to the
 * shared car settings and the asphalt. LightTrail and HeadPool return scene objects, which
 * PlayerCarRig places on each car. Materials come from Look, keyed by name, and WindGusts borrows
 * both Look and Puff for its spray.
 */
namespace Corvantis.Content.Cars;

/// <summary>What a car throws off and leaves behind. Particles travel with it, to stay in the chase camera's view.</summary>
public static class CarEffects
{
    private static readonly Texture Glow = Texture.Computed(32, 32, uv => Color.White.WithAlpha(MathF.Pow(Falloff(uv), 2)));

    internal static readonly Texture Puff = Texture.Computed(64, 64, uv =>
    {
        // The two warped sine waves keep lumps between 0.6 and 1, so a puff is uneven but has no
        // holes.
        float lumps = 0.8f + 0.2f * MathF.Sin(uv.X * 13 + 2 * MathF.Sin(uv.Y * 9)) * MathF.Sin(uv.Y * 11 + 2 * MathF.Sin(uv.X * 7));
        return Color.White.WithAlpha(Scalar.SmoothStep(0, 1, Falloff(uv)) * lumps);
    });

    /// <summary>Rubber with soft shoulders and three grooves.</summary>
    private static readonly Texture Tread = Texture.Computed(64, 4, uv =>
    {
        float shoulders = Scalar.SmoothStep(0.5f, 0.36f, MathF.Abs(uv.X - 0.5f));
        // The cosine peaks at every quarter of the width. The peaks at 0.25, 0.5 and 0.75 cut the
        // alpha to 0.7; those at the two edges fall where the shoulders are already clear.
        return Color.Black.WithAlpha(shoulders * (1 - 0.3f * MathF.Pow(MathF.Cos(uv.X * 4 * MathF.PI), 8)));
    });

    /// <summary>A bright core that fades across the ribbon.</summary>
    private static readonly Texture Beam =
        Texture.Computed(4, 32, uv => Color.White.WithAlpha(MathF.Pow(1 - MathF.Abs(uv.Y * 2 - 1), 2)));

    /// <summary>A fan of light that starts narrow at the bottom edge and dies away up the picture.</summary>
    private static readonly Texture Fan = Texture.Computed(64, 128, uv =>
    {
        float ahead = 1 - uv.Y;
        // The fan's half width grows with the root of the distance: 0.2 at the bottom, 0.6 a
        // quarter of the way up, 1 at the top.
        float across = MathF.Abs(uv.X * 2 - 1) / (0.2f + 0.8f * MathF.Sqrt(ahead));
        // Every factor reaches zero at a border of the picture, so the quad's outline does not
        // show on the road.
        return Color.White.WithAlpha(Scalar.SmoothStep(1, 0.1f, across) * Scalar.SmoothStep(0, 0.1f, ahead) * MathF.Pow(uv.Y, 1.5f));
    });

    public static Template SkidMarks { get; } = new("Skid Marks", () => new()
    {
        new MeshRenderer(null, Decal("Rubber", Tread, Blend.Alpha, Color.White)),
        new ZWK_Skidmarks { markWidth = 0.3f, groundOffset = 0.012f },
    });

    /// <summary>
    /// The burst of 45 and 0.2 seconds at 120 a second make 69 sparks, just within the limit of 70.
    /// The strong pull towards -z sweeps them behind a car they would otherwise travel with.
    /// </summary>
    public static Template Sparks { get; } = new("Sparks", () => new()
    {
        new ParticleSystem
        {
            Material = Look("Spark", Glow, Blend.Additive),
            MaxParticles = 70, Loop = false, Duration = 0.2f, Burst = 45, Rate = 120,
            Lifetime = (0.25f, 0.55f), Speed = (4, 12), Size = (0.07f, 0.14f), ConeAngle = 180, BirthBox = new(0.3f),
            Acceleration = new(0, -5, -38), Stretch = 0.035f,
            ColorOverLife = new((0, Color.Hex(0xFFF8D8)), (0.4f, Color.Hex(0xFFC050)), (1, Color.Hex(0xFF5010, 0.2f))),
        },
    });

    /// <summary>
    /// At 32 puffs a second, each living 0.6 at most, about 19 are alive at once; raise
    /// MaxParticles along with either figure. Each starts clear, so that none pops into view.
    /// </summary>
    public static Template TyreSmoke { get; } = new("Tyre Smoke", () => new()
    {
        new ParticleSystem
        {
            Material = Look("Smoke", Puff, Blend.Alpha),
            MaxParticles = 20, Rate = 32,
            Lifetime = (0.45f, 0.6f), Speed = (-13, -7), Size = (1.1f, 1.6f), ConeAngle = 16, Rotation = (0, 360), Spin = (-90, 90),
            Acceleration = new(0, 1.5f, 0), SizeOverLife = Curve.Linear((0, 0.35f), (1, 1.3f)), Color = Color.Hex(0xDADDE4),
            ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.15f, Color.White.WithAlpha(0.5f)), (1, Color.White.WithAlpha(0))),
        },
    });

    /// <summary>The streak that a tail lamp draws under nitro.</summary>
    public static SceneObject LightTrail(Vector3 lamp)
    {
        var trail = new SceneObject("Light Trail") { At = lamp };
        trail.Add(new TrailRenderer
        {
            Material = Look("Light Trail", Beam, Blend.Additive),
            Lifetime = 0.085f,
            StartWidth = 0.26f,
            EndWidth = 0.12f,
            MinDistance = 0.3f,
            Colors = new((0, Color.Hex(0xFF5A50)), (0.4f, Color.Hex(0xFF1040, 0.7f)), (1, Color.Hex(0xFF1040, 0))),
        });
        trail.Add(new TrailsCoches { tiempo = 0.12f });
        return trail;
    }

    /// <summary>The head lamps' light on the road, from a point just ahead of the bumper.</summary>
    public static SceneObject HeadPool(Vector3 start)
    {
        var size = new Vector2(11, 30);
        var material = Decal("Head Pool", Fan, Blend.Additive, Color.Hex(0xFFF0D0, 0));
        // A quad is placed by its middle, so it moves half its length, 15, ahead to put the near
        // edge at start.
        return OnRoad("Head Pool", start + Vector3.Forward * (size.Y / 2), size, material);
    }

    /// <summary>
    /// One in the middle, zero from the inscribed circle outwards. A corner would give -0.41, and
    /// without the clamp Glow's square would light it again.
    /// </summary>
    private static float Falloff(Vector2 uv) => Scalar.Clamp01(1 - (uv * 2 - Vector2.One).Length());

    private static SceneObject OnRoad(string name, Vector3 centre, Vector2 size, Material material)
    {
        // The quarter turn lays the quad flat, with size.Y along the road; the small lift keeps it
        // from flickering against the surface.
        var patch = new SceneObject(name) { At = centre + Vector3.Up * 0.06f, Turned = new(90, 0, 0), Scaled = new(size, 1) };
        patch.Add(new MeshRenderer(Mesh.Quad, material));
        return patch;
    }

    /// <summary>
    /// The name alone is the key, so a new texture or blend needs a name of its own, as Smoke and
    /// Spray have.
    /// </summary>
    internal static Material Look(string name, Texture texture, Blend blend) => Assets.Shared("Car Effects/" + name,
        () => new Material("Particle") { Name = name, MainTexture = texture, Blend = blend, DoubleSided = true });

    /// <summary>Lies on the road, so it is drawn before whatever else is see-through.</summary>
    private static Material Decal(string name, Texture texture, Blend blend, Color color)
    {
        var material = Look(name, texture, blend);
        (material.Color, material.Queue) = (color, Material.BlendedQueue - 100);
        return material;
    }
}

namespace Corvantis.Content.Cars;

/// <summary>The look of one exhaust trail: the colours a flame passes through, and the sparks that follow it.</summary>
internal sealed record ExhaustTrail(string Name, Color[] Flame, Texture Spark, Color[] SparkColours, float SparkSize)
{
    public Trail ToTrail() => new(Name, new(Name + " Flame", Cruising), new(Name + " Nitro", Boosting));

    /// <summary>The exhaust sets this flame's speed from the car's, so its life is very short.</summary>
    SceneObject Cruising() => new() { Jet(lifetime: .022f, size: .13f, rate: 260) };

    SceneObject Boosting() => new()
    {
        Jet(lifetime: .15f, size: .24f, rate: 150),
        new SceneObject("Sparks")
        {
            new ParticleSystem
            {
                Material = Glowing(Spark), PlayOnEnable = false, MaxParticles = 16, Rate = 34, Lifetime = (.25f, .42f), Speed = (-6.5f, -4),
                Size = (SparkSize * .6f, SparkSize), ConeAngle = 11, Palette = SparkColours, Rotation = (0, 360), Spin = (-200, 200),
                ColorOverLife = new((0, Color.Clear), (.25f, Color.White), (.7f, Color.White), (1, Color.White.WithAlpha(0))),
            },
        },
    };

    ParticleSystem Jet(float lifetime, float size, float rate) => new()
    {
        Material = Glowing(ExhaustTrails.Puff),
        PlayOnEnable = false,
        MaxParticles = 26,
        Rate = rate,
        ConeAngle = 2.5f,
        Lifetime = (lifetime * .75f, lifetime),
        Speed = (-8, -6.5f),
        Size = (size * .85f, size),
        SizeOverLife = Curve.Linear((0, .55f), (.3f, 1), (1, .45f)),
        ColorOverLife = new([.. Flame.Select((colour, i) => (i / (Flame.Length - 1f), colour.WithAlpha(i == Flame.Length - 1 ? .1f : .85f)))]),
    };

    // Blended rather than added, so that the colours hold against sunlit asphalt too.
    static Material Glowing(Texture texture) => new("Particle") { Blend = Blend.Alpha, DoubleSided = true, MainTexture = texture };
}

/// <summary>The five exhaust trails, in catalogue order.</summary>
internal static class ExhaustTrails
{
    public static readonly Texture Puff = Texture.Computed(32, 32, uv =>
        Color.White.WithAlpha(Scalar.SmoothStep(.5f, .08f, Vector2.Distance(uv, new(.5f)))));

    static readonly Texture Ring = Sticker.Texture(48, 48, s => s.Line(Sticker.Disc(50, 50, 36), 9, Color.White, blur: 3));
    static readonly Texture Twinkle = Sticker.Texture(48, 48, s => s.Fill(Sticker.Star(50, 50, 48, 13, 4), 0xFFFFFF));
    static readonly Texture Bolt = Sticker.Texture(48, 48, s => s.Line("M8,60L36,38L48,62L68,36L92,48", 6, Color.White, blur: 1.5f));
    static readonly uint[] Spectrum = [0xFF3040, 0xFF9818, 0xFFEC28, 0x38F050, 0x20B8FF, 0xA040FF];

    public static IReadOnlyList<ExhaustTrail> All { get; } =
    [
        new("Flame", Colours(0x9CC8FF, 0xFFF0A0, 0xFF9A1C, 0xE8300C), Puff, Colours(0xFFD040, 0xFF7818), .07f),
        new("Plasma", Colours(0xFFFFFF, 0x70ECFF, 0x1880FF, 0x2828E8), Bolt, Colours(0xC0F4FF, 0x50C0FF), .3f),
        new("Toxic", Colours(0xF4FFB0, 0xA8FF28, 0x38D818, 0x0C7830), Ring, Colours(0xB8FF40, 0x50F030), .2f),
        new("Stardust", Colours(0xFFFFFF, 0xFF9CF0, 0xD038FF, 0x5818C8), Twinkle, Colours(0xFFFFFF, 0xFFE890, 0xFFA8F0), .24f),
        new("Rainbow", Colours([.. Spectrum, 0xA040FF]), Puff, Colours(Spectrum), .14f),
    ];

    static Color[] Colours(params uint[] rgb) => Array.ConvertAll(rgb, value => Color.Hex(value));
}

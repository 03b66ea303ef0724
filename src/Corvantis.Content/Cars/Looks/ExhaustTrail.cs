namespace Corvantis.Content.Cars;

/// <summary>The look of one exhaust trail: the colours a flame passes through, and the sparks that follow it.</summary>
internal sealed record ExhaustTrail(string Name, Color[] Flame, Texture Spark, Color[] SparkColours, float SparkSize)
{
    public Trail ToTrail() => new(Name, new(Name + " Flame", Cruising), new(Name + " Nitro", Boosting));

    /// <summary>The exhaust sets this flame's speed from the car's, so its life is very short.</summary>
    private SceneObject Cruising() => new() { Jet(lifetime: .022f, size: .13f, rate: 260, stretch: .007f) };

    private SceneObject Boosting() => new()
    {
        Jet(lifetime: .15f, size: .25f, rate: 150, stretch: .045f),
        new SceneObject("Sparks")
        {
            new ParticleSystem
            {
                Material = Glowing(Spark), PlayOnEnable = false, MaxParticles = 16, Rate = 22,
                Lifetime = (.25f, .42f), Speed = (-6.5f, -4), Size = (SparkSize * .6f, SparkSize),
                ConeAngle = 11, Palette = SparkColours, Rotation = (0, 360), Spin = (-200, 200),
                ColorOverLife = new((0, Color.Clear), (.25f, Color.White), (.7f, Color.White), (1, Color.White.WithAlpha(0))),
            },
        },
    };

    private ParticleSystem Jet(float lifetime, float size, float rate, float stretch) => new()
    {
        Material = Glowing(ExhaustTrails.Puff),
        PlayOnEnable = false,
        MaxParticles = 26,
        Rate = rate,
        ConeAngle = 2.5f,
        Stretch = stretch,
        Lifetime = (lifetime * .75f, lifetime),
        Speed = (-7.5f, -6.8f),
        Size = (size * .85f, size),
        SizeOverLife = Curve.Linear((0, .5f), (.3f, 1), (1, .3f)),
        ColorOverLife =
            new([.. Flame.Select((colour, i) => (i / (Flame.Length - 1f), colour.WithAlpha(i == Flame.Length - 1 ? .1f : .85f)))]),
    };

    // Blended rather than added, so that the colours hold against sunlit asphalt too.
    private static Material Glowing(Texture texture) =>
        new("Particle") { Blend = Blend.Alpha, DoubleSided = true, MainTexture = texture };
}

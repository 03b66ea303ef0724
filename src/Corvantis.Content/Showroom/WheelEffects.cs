namespace Corvantis.Content.Showroom;

/// <summary>What stirs round the wheels of the car on each stage of the menu: leaves, spray and golden dust.</summary>
public static class WheelEffects
{
    private static readonly Texture LeafPicture = Texture.Painted(32, 32, canvas =>
    {
        using var brush = new Brush(canvas);
        brush.Within(16, 15, 0.6f, 0.6f, () => brush.Shape(VancouverSheet.MapleLeaf, Vector3.One));
    });

    private static readonly Gradient InAndOut = new((0, Color.White.WithAlpha(0)), (0.15f, Color.White), (0.7f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>One entry for each stage, in their order.</summary>
    public static MenuWheelsParticles Table() => new()
    {
        stageWheelsParticles = [Entry("Vancouver", Leaves, front: false), Entry("Tokyo", Spray, front: true), Entry("Roma", Dust, front: true)],
    };

    private static MenuWheelsParticles.StageWheelsParticles Entry(string stage, Func<ParticleSystem> particles, bool front)
    {
        var effect = new Template($"{stage} wheel particles", () =>
        {
            // The emitter stands at the hub, and the particles should rise from the road.
            var source = new SceneObject("Source") { At = new(0, -0.28f, 0), Turned = new(-90, 0, 0) };
            source.Add(particles());
            return new() { source };
        });
        return new()
        {
            stageName = stage,
            FL_Wheel = front,
            FR_Wheel = front,
            RL_Wheel = true,
            RR_Wheel = true,
            FL_Particles = effect,
            FR_Particles = effect,
            RL_Particles = effect,
            RR_Particles = effect,
        };
    }

    private static ParticleSystem Leaves() => new()
    {
        Material = new("Particle") { MainTexture = LeafPicture, Blend = Blend.Alpha, DoubleSided = true },
        MaxParticles = 16,
        Rate = 6,

        // Flicked up off the tyre, they flutter back down round it and fade as they touch the floor.
        Lifetime = (1.1f, 1.5f),
        Speed = (0.9f, 1.5f),
        ConeAngle = 50,
        BirthBox = new(0.5f, 0.5f, 0),
        Size = (0.1f, 0.16f),
        Rotation = (0, 360),
        Spin = (-260, 260),
        Acceleration = new(0.3f, -2.6f, 0),
        Drag = 1.6f,
        WorldSpace = true,
        Palette = [Color.Hex(0xD83C20), Color.Hex(0xF09820), Color.Hex(0xF0C838)],
        ColorOverLife = InAndOut,
    };

    private static ParticleSystem Spray() => Motes(Color.Hex(0xB8C8FF, 0.7f), rate: 30, lifetime: 0.35f, speed: 1.4f, fall: 7);

    private static ParticleSystem Dust() => Motes(Color.Hex(0xFFC878, 0.7f), rate: 7, lifetime: 3, speed: 0.25f, fall: 0);

    private static ParticleSystem Motes(Color colour, float rate, float lifetime, float speed, float fall) => new()
    {
        Material = new("Particle") { Blend = Blend.Additive, DoubleSided = true },
        MaxParticles = 24,
        Rate = rate,
        Lifetime = lifetime,
        Speed = (speed / 2, speed),
        ConeAngle = 45,
        BirthBox = new(0.9f, 0.9f, 0),
        Size = (0.025f, 0.06f),
        Acceleration = new(0, -fall, 0),
        WorldSpace = true,
        Color = colour,
        ColorOverLife = InAndOut,
    };
}

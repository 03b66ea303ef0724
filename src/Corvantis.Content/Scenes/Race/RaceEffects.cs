/*
 * Makes the race's particle systems from textures computed in code. Particles wraps a texture in a
 * shared material, Mounted puts a system on its own object, and the public methods return a new
 * system or follower on each call. The sparks, pickup burst and explosion do not play on enable,
 * and the streaks and slipstream start with emission off, so their owners must set them going.
 * Check MaxParticles whenever a burst, rate or lifetime changes: the confetti makes up to 320 +
 * 150 × 2.5 = 695 pieces against a cap of 700.
 */
namespace Corvantis.Content.Scenes;

/// <summary>The particles of a race. Each system comes on an object of its own, ready to be given a parent.</summary>
public static class RaceEffects
{
    /// <summary>A soft round light.</summary>
    public static readonly Texture Glow = Texture.Computed(64, 64, uv =>
        Color.White.WithAlpha(MathF.Pow(Scalar.InverseLerp(0.5f, 0, Vector2.Distance(uv, new(0.5f))), 1.6f)));

    private static readonly Texture Puff = Texture.Computed(64, 64, uv =>
    {
        var (x, y) = (uv.X - 0.5f, uv.Y - 0.5f);
        float angle = MathF.Atan2(y, x);
        // The wobble keeps the edge between 0.35 and 0.49, inside the texture's half width of 0.5,
        // so the puff is never cut off square. Whole multiples of the angle make the outline meet
        // itself where Atan2 jumps from π to -π.
        float edge = 0.42f + 0.04f * MathF.Sin(5 * angle) + 0.03f * MathF.Sin(3 * angle + 1);
        // Opacity climbs over the 0.25 inside the edge and is full further in, while the shade
        // darkens by up to 35% along V.
        return Color.White.Shaded(1 - 0.35f * uv.Y).WithAlpha(Scalar.SmoothStep(0, 1, (edge - MathF.Sqrt(x * x + y * y)) / 0.25f));
    });

    /// <summary>
    /// A strip 0.54 wide and of full height, so that a square particle looks like an oblong scrap
    /// of paper.
    /// </summary>
    private static readonly Texture Paper = Texture.Computed(16, 16, uv => MathF.Abs(uv.X - 0.5f) < 0.27f ? Color.White : Color.Clear);

    /// <summary>
    /// White leaves a particle its own colour; only the alpha drops, over the last 40% of its life,
    /// so that nothing vanishes at a stroke.
    /// </summary>
    private static readonly Gradient Fading = new((0, Color.White), (0.6f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>Paper that rains on the winner, keeping up with the car and falling on behind the results.</summary>
    public static Template Confetti { get; } = new("Confetti", () => new()
    {
        new PlayerEscort(),
        Mounted("Paper", new(0, -0.5f, 5), new()
        {
            Material = Particles("paper", Paper, Blend.Alpha),
            MaxParticles = 700,
            Loop = false,
            Duration = 2.5f,
            Burst = 320,
            Rate = 150,
            Lifetime = (2.2f, 3.4f),
            Speed = (1, 9),
            ConeAngle = 180,
            BirthBox = new(13, 1.5f, 14),
            Size = (0.13f, 0.24f),
            Rotation = (0, 360),
            Spin = (-520, 520),
            Acceleration = new(0, -4.5f, -1.5f),
            Drag = 2,
            Palette = [Color.Hex(0xFF2D6A), Color.Hex(0xFFC22A), Color.Hex(0x20E0FF), Color.Hex(0x5CFF8A), Color.White],
            ColorOverLife = Fading,
            UsesRealTime = true,
        }).Object,
    });

    public static ParticleSystem Sparks() => Mounted("Sparks", Vector3.Zero, Spray(36, Color.Hex(0xFFC870), speed: 13));

    public static ParticleSystem PickupBurst(Color color) => Mounted("Burst", Vector3.Zero, Spray(60, color, speed: 11));

    /// <summary>
    /// All 22 puffs come in one burst that fills the cap. Alpha blending, unlike the additive kind
    /// of the sparks, lets the late colours darken what is behind them, so the flash can turn to
    /// smoke.
    /// </summary>
    public static ParticleSystem Explosion() => Mounted("Explosion", Vector3.Zero, new()
    {
        Material = Particles("puff", Puff, Blend.Alpha),
        MaxParticles = 22,
        PlayOnEnable = false,
        Loop = false,
        Duration = 0.1f,
        Rate = 0,
        Burst = 22,
        Lifetime = (0.35f, 0.7f),
        Speed = (2, 8),
        ConeAngle = 180,
        Size = (1.1f, 2),
        SizeOverLife = Curve.Smooth((0, 0.35f), (0.25f, 1), (1, 1.3f)),
        Rotation = (0, 360),
        Spin = (-90, 90),
        Acceleration = new(0, 6, 0),
        Drag = 4,
        ColorOverLife = new(
            (0, Color.Hex(0xFFF6C8)), (0.2f, Color.Hex(0xFFB030)), (0.45f, Color.Hex(0xE04A14, 0.85f)), (1, Color.Hex(0x2A2628, 0))),
    });

    /// <summary>Thin lines that rush towards the camera from ahead of it.</summary>
    public static ParticleSystem Streaks()
    {
        // At 130 a second and 0.25 s each, about 33 lines are alive at once. They cover 17.5 to 21
        // m in that time, so one born 24 m ahead fades out just before the camera.
        var streaks = Mounted("Streaks", new(0, 0.5f, 24), new()
        {
            Material = Particles("glow", Glow, Blend.Additive),
            MaxParticles = 60,
            EmissionEnabled = false,
            Rate = 130,
            Lifetime = 0.25f,
            Speed = (70, 85),
            ConeAngle = 6,
            BirthBox = new(15, 6, 4),
            Size = 0.04f,
            Stretch = 0.06f,
            Color = Color.Hex(0xC8ECFF, 0.6f),
            ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.6f, Color.White), (1, Color.White.WithAlpha(0))),
        });
        // Turns the emitter to face the camera it is mounted on; without this the lines would fly
        // away from it.
        streaks.Transform.LocalEulerAngles = new(0, 180, 0);
        return streaks;
    }

    /// <summary>
    /// The car's slipstream while the nitro burns: lines of air that come from far ahead, hug the car's flanks and roof
    /// and fan out past the camera. For the chase camera's rig, whose space it is laid out in, with the car some 7 m ahead.
    /// </summary>
    public static ParticlesPathFollow Slipstream()
    {
        // Speed is 0 because the follower below drives the particles along its splines. Lifetimes
        // average 0.575 s, so 80 a second keep about 46 alive, close under the cap of 48.
        var air = Mounted("Slipstream", Vector3.Zero, new()
        {
            Material = Particles("glow", Glow, Blend.Additive),
            MaxParticles = 48,
            EmissionEnabled = false,
            Rate = 80,
            Lifetime = (0.45f, 0.7f),
            Speed = 0,
            Size = 0.09f,
            Stretch = 0.05f,
            WorldSpace = true,
            Color = Color.Hex(0xDDF4FF, 0.85f),
            ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.25f, Color.White), (0.8f, Color.White), (1, Color.White.WithAlpha(0))),
        });
        // The side scales every x, so opposite signs give mirrored streams, and the height shifts
        // every y. For side -1.4 and height -2.75 the curve starts at (-1.68, -1.95, 48) and ends
        // at (-5.88, -1.15, -1), wide of the camera and just behind it.
        BezierSpline Stream(float side, float height) => air.Object.Add(new SceneObject("Stream") { new BezierSpline(
            new(side * 1.2f, height + 0.8f, 48), new(side * 1.3f, height, 16), new(side * 1.9f, height - 0.2f, 7), new(side * 4.2f, height + 1.6f, -1)) })
            .Require<BezierSpline>();

        var follow = new ParticlesPathFollow
        {
            splines = [Stream(-1, -2.3f), Stream(1, -2.3f), Stream(-0.45f, -1.35f), Stream(0.45f, -1.35f), Stream(-1.4f, -2.75f), Stream(1.4f, -2.75f)],
            mode = ParticlesPathFollow.SplineWalkerMode.Once,
            lerpPosition = ParticlesPathFollow.LerpPosition.no,
            setVelocity = true,
        };
        // The follower shares the particle system's object, and that is how the camera rig gets
        // from the returned follower back to the system whose emission the nitro governs.
        air.Object.Add(follow);
        return follow;
    }

    /// <summary>
    /// Throws the whole count out at once in all directions, at a third of the given speed up to
    /// all of it: 4.3 to 13 for the sparks. The pull is down and towards -Z.
    /// </summary>
    private static ParticleSystem Spray(int count, Color color, float speed) => new()
    {
        Material = Particles("glow", Glow, Blend.Additive),
        MaxParticles = count,
        PlayOnEnable = false,
        Loop = false,
        Duration = 0.1f,
        Rate = 0,
        Burst = count,
        Lifetime = (0.25f, 0.6f),
        Speed = (speed / 3, speed),
        ConeAngle = 180,
        Size = (0.08f, 0.2f),
        Stretch = 0.04f,
        Acceleration = new(0, -7, -10),
        Color = color,
        ColorOverLife = Fading,
    };

    /// <summary>
    /// The name alone is the key, without picture or blend, so each name must stand for one pair of
    /// them. The streaks, slipstream and sprays all ask for "glow" with the same two.
    /// </summary>
    private static Material Particles(string name, Texture picture, Blend blend) =>
        Assets.Shared($"Race/{name}", () => new Material("Particle") { MainTexture = picture, Blend = blend, DoubleSided = true });

    /// <summary>
    /// Add hands back the system, not the object, so callers reach the object through the system's
    /// Object.
    /// </summary>
    private static ParticleSystem Mounted(string name, Vector3 at, ParticleSystem system) => new SceneObject(name) { At = at }.Add(system);
}

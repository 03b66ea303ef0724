namespace Corvantis.Content.Showroom;

/// <summary>The showroom, round the origin: a dark hall of light tubes whose polished floor mirrors the car.</summary>
public sealed class ShowroomSet : CarStage
{
    /// <summary>How far from the car a camera may go before it leaves the hall.</summary>
    public const float Radius = ShowroomHall.Radius;

    private const float Heading = 232;

    public ShowroomSet() : base(new("Showroom"), Studio(), Vector3.Zero, carHeading: Heading, eye: new(0, 1.7f, -7.6f), focus: new(0, 0.45f, 0))
    {
        Root.Add(Atmosphere);
        Root.Add(new SceneObject("Wall") { new MeshRenderer(ShowroomHall.Wall, new Material("Unlit") { MainTexture = ShowroomHall.WallPicture }) });
        Root.Add(new SceneObject("Floor") { new MeshRenderer(ShowroomHall.Floor, UnderGlowingFloor()) }.WithSharpMirror());
        Root.Add(TrophyStands.Build());
    }

    /// <summary>The floor lit blue from under the car, a little inside the footprint of a mid-sized car so that small ones still cover it.</summary>
    private static Material UnderGlowingFloor()
    {
        float heading = Heading * Scalar.DegToRad;
        return new("ShowroomFloor") { ["_UnderGlow"] = new Vector4(MathF.Sin(heading), MathF.Cos(heading), 0.85f, 2.0f) };
    }

    private static Atmosphere Studio()
    {
        var studio = new Atmosphere
        {
            SunDirection = Vector3.Normalize(new(-0.15f, 0.85f, -0.5f)),
            SunIntensity = 1.15f,
            AmbientSky = Color.Hex(0x98A4C0),
            AmbientGround = Color.Hex(0x38486C),
            Zenith = Color.Hex(0x04060D),
            MidSky = Color.Hex(0x14223F),
            Haze = Color.Hex(0x04060D),
        };
        studio.Parameters.Set("_Studio", 1);
        return studio;
    }
}

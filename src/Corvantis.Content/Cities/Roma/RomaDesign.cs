namespace Corvantis.Content.Cities;

/// <summary>Roma at the golden hour: an avenue of pines and ruins, with the sun low ahead on the left.</summary>
internal static class RomaDesign
{
    private const string Arena = "4 5";

    // Further round than the painted sun, or every wall that faces the driver would be in shade.
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.86f, 0.42f, -0.2f));

    private static readonly BakedLight Light = new(ToSun, Sun: new(0.56f, 0.46f, 0.2f), Sky: new(0.7f, 0.61f, 0.7f), Bounce: new(0.66f, 0.5f, 0.48f))
    {
        // A low sun: the shadows of the left side reach far across the road, deep violet from the evening sky.
        ShadowFall = new(2.3f, -1.35f),
        Shade = new(0.4f, 0.43f, 0.74f),
    };

    private static readonly ChanceTrees Trees = new(Light,
        draft => Avenue.Cypresses(draft, 0, 0),
        draft => Avenue.OrangeTree(draft, default));

    public static CityDesign Create() => new("Roma")
    {
        Air = () => new Atmosphere
        {
            SunDirection = Vector3.Normalize(new(-0.7f, 0.45f, 0.55f)),
            SunColor = Color.Hex(0xFFCC8C),
            SunIntensity = 1.25f,
            AmbientSky = Color.Hex(0xC8ACC0),
            AmbientGround = Color.Hex(0x846C60),
            Zenith = Color.Hex(0x5C68A8),
            MidSky = Color.Hex(0xD08E94),
            Haze = RomaBackdrop.Haze.ToColor(),
            HazeDensity = 0.0016f,
        },
        Light = Light,
        Backdrop = RomaBackdrop.Paint,
        SheetJobs = RomaSheet.Jobs(),
        GroundColour = Avenue.GroundColour,
        LinePaint = new(2.05f, 2.3f, 1.95f),
        Pieces =
        [
            new("pines and houses", RomaPieces.PinesAndHouses),
            new("cafes", RomaPieces.Cafes),
            new("aqueduct", RomaPieces.Aqueduct),
            new("forum", RomaPieces.Forum),
            new("park", RomaPieces.Park, paints => Trees.At(paints, new(-27, 0, 14), new(-31, 0, 48))),
            new("arena", RomaPieces.Arena),
            new("piazza", RomaPieces.Piazza),
            new("triumphal way", RomaPieces.TriumphalWay),
            new("more pines and houses", RomaPieces.PinesAndHouses),
        ],
        Sequences =
        [
            $"8 0 8 2 3 8 {Arena} 0 1 6 8 4 7 0 1 8 3 4 2 0 6 1",
            $"0 1 4 {Arena} 8 0 7 3 4 8 6 1 0 2 4 3 8 1 0 6 8",
            $"8 0 3 4 7 8 1 6 0 4 2 8 3 0 {Arena} 1 8 0 6 4 3",
            $"0 8 1 6 0 4 3 2 4 {Arena} 7 0 8 1 3 4 8 2 0 1",
        ],
    };
}

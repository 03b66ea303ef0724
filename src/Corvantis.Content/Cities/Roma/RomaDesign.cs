namespace Corvantis.Content.Cities;

/// <summary>Roma at the golden hour: an avenue of pines and ruins, with the sun low ahead on the left.</summary>
internal static class RomaDesign
{
    private const string Arena = "4 5";

    // Further round than the painted sun, or every wall that faces the driver would be in shade.
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.86f, 0.42f, -0.2f));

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
        Light = new(ToSun, Sun: new(0.56f, 0.46f, 0.2f), Sky: new(0.7f, 0.61f, 0.7f), Bounce: new(0.66f, 0.5f, 0.48f))
        {
            ShadowFall = new(1.45f, -1.25f),
            Shade = new(0.54f, 0.56f, 0.76f),
        },
        Backdrop = RomaBackdrop.Paint,
        SheetJobs = RomaSheet.Jobs(),
        GroundColour = Avenue.GroundColour,
        LinePaint = new(2.05f, 2.3f, 1.95f),
        Pieces =
        [
            ("pines and houses", RomaPieces.PinesAndHouses),
            ("cafes", RomaPieces.Cafes),
            ("aqueduct", RomaPieces.Aqueduct),
            ("forum", RomaPieces.Forum),
            ("park", RomaPieces.Park),
            ("arena", RomaPieces.Arena),
            ("piazza", RomaPieces.Piazza),
            ("triumphal way", RomaPieces.TriumphalWay),
            ("more pines and houses", RomaPieces.PinesAndHouses),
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

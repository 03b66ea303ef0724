/*
 * Gathers what makes up Tokyo into one CityDesign: air, light, backdrop, picture sheet, road
 * colour, pieces and their sequences. It draws nothing itself but passes on methods of the other
 * Tokyo classes.
 */
namespace Corvantis.Content.Cities;

/// <summary>Tokyo on a wet night: an expressway raised between neon towers.</summary>
internal static class TokyoDesign
{
    /// <summary>
    /// Both the atmosphere's sun and the design's Light take this direction, so their shading
    /// agrees.
    /// </summary>
    private static readonly Vector3 ToMoon = Vector3.Normalize(new(-0.25f, 0.8f, -0.55f));

    /// <summary>
    /// The sequences use the numbers 0 to 8, which match the nine places in Pieces, so keep that
    /// order when adding one: 6 is the light tunnel and 7 the temple.
    /// </summary>
    public static CityDesign Create() => new("Tokyo")
    {
        IsWetNight = true,
        Air = () => new Atmosphere
        {
            SunDirection = ToMoon,
            SunColor = Color.Hex(0xFFE0D0),
            SunIntensity = 0.85f,
            AmbientSky = Color.Hex(0x9C94D8),
            AmbientGround = Color.Hex(0x74507C),
            Zenith = Color.Hex(0x080A24),
            MidSky = Color.Hex(0x3C2878),
            Haze = TokyoBackdrop.Haze.ToColor(),
            HazeDensity = 0.0024f,
        },
        Light = new(ToMoon, Sun: new(0.1f, 0.11f, 0.14f), Sky: new(0.3f, 0.3f, 0.44f), Bounce: new(0.3f, 0.22f, 0.36f))
        {
            Local = Expressway.LocalLight,
        },
        Backdrop = TokyoBackdrop.Paint,
        SheetJobs = TokyoSheet.Jobs(),
        GroundColour = Expressway.GroundColour,
        LinePaint = new(4.4f, 4.4f, 4),
        Pieces =
        [
            Lamplit("neon canyon", TokyoPieces.NeonCanyon),
            Lamplit("second canyon", TokyoPieces.NeonCanyon),
            Lamplit("third canyon", TokyoPieces.NeonCanyon),
            Lamplit("gantry", TokyoPieces.Gantry),
            Lamplit("screens", TokyoPieces.Screens),
            Lamplit("railway", TokyoPieces.Railway),
            new("light tunnel", TokyoPieces.LightTunnel),
            Lamplit("temple", TokyoPieces.Temple),
            Lamplit("big wheel", TokyoPieces.BigWheel),
        ],
        Sequences =
        [
            "0 1 2 3 0 4 1 5 2 0 7 8 1 3 6 6 6 4 2 0 5 1 7 4",
            "2 0 4 1 7 8 2 0 3 1 6 6 6 6 0 5 2 4 1 0 3 2",
            "1 2 0 6 6 6 4 1 5 0 2 3 7 7 8 4 0 1 2 5 0 3",
            "0 2 1 5 4 0 3 2 7 8 6 6 1 0 4 2 3 1 7 0 6 6 4",
        ],
    };

    /// <summary>
    /// Adds live lights to a piece whose deck has lamps. The light tunnel is laid without lamps and
    /// so uses a plain recipe.
    /// </summary>
    private static PieceRecipe Lamplit(string name, Action<PieceDraft> draw) => new(name, draw, _ => StreetLights.Along());
}

/*
 * Describes the city to the game: its light, air, backdrop, picture sheet, road pieces and the
 * orders in which they follow each other. Create gathers the parts made by VancouverBackdrop,
 * VancouverSheet and VancouverPieces. Each sequence is a list of positions in Pieces, so inserting
 * or moving a piece means renumbering the sequences and Bridge.
 */
namespace Corvantis.Content.Cities;

/// <summary>Vancouver on a summer's day: a coast road between the forest and the inlet, with the sun high behind.</summary>
internal static class VancouverDesign
{
    /// <summary>
    /// Approach, four spans and exit, as positions in Pieces. Keep the run whole: the approach
    /// carries the gate that turns the effects on, and the exit the one that turns them off.
    /// </summary>
    private const string Bridge = "7 8 8 8 8 9";
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Light, which
    /// reads it, and Light above Seaplane and Trees. The atmosphere uses the same direction, which
    /// keeps baked and live light in agreement.
    /// </summary>
    private static readonly Vector3 ToSun = Vector3.Normalize(new(0.42f, 0.75f, -0.52f));

    private static readonly BakedLight Light = new(ToSun, Sun: new(0.44f, 0.39f, 0.29f), Sky: new(0.76f, 0.81f, 0.9f), Bounce: new(0.6f, 0.64f, 0.68f))
    {
        ShadowFall = new(-0.72f, 0.36f),
        Shade = new(0.6f, 0.66f, 0.79f),
    };

    private static readonly Seaplane Seaplane = new(Light);

    private static readonly ChanceTrees Trees = new(Light,
        draft => Coast.Maple(draft, default, 0),
        draft => Coast.Maple(draft, default, 1),
        draft => Coast.Maple(draft, default, 2),
        draft => Coast.Fir(draft, draft.Cutouts, default, 10, 1));

    /// <summary>
    /// The atmosphere takes its haze from VancouverBackdrop but repeats the Zenith and MidSky
    /// colours as numbers, so a change to those must be made in both places. Air is a function and
    /// makes a new Atmosphere at each call.
    /// </summary>
    public static CityDesign Create() => new("Vancouver")
    {
        Air = () => new Atmosphere
        {
            SunDirection = ToSun,
            SunColor = Color.Hex(0xFFF6E4),
            SunIntensity = 1.15f,
            AmbientSky = Color.Hex(0xA4C0E4),
            AmbientGround = Color.Hex(0x64686C),
            Zenith = Color.Hex(0x1F68D0),
            MidSky = Color.Hex(0x4F9FEA),
            Haze = VancouverBackdrop.Haze.ToColor(),
            HazeDensity = 0.0011f,
        },
        Light = Light,
        Backdrop = VancouverBackdrop.Paint,
        SheetJobs = VancouverSheet.Jobs(),
        GroundColour = Coast.GroundColour,
        LinePaint = new(2.26f, 2.14f, 1.88f),
        Pieces =
        [
            new("sea wall", VancouverPieces.SeaWall),
            new("lighthouse point", VancouverPieces.LighthousePoint, paints => Trees.At(paints, new(-15, 0, 18), new(11.5f, 0, 44))),
            new("grove", VancouverPieces.Grove),
            new("marina", VancouverPieces.Marina, paints => Seaplane.At(paints, new(-31, Coast.SeaLevel, 0))),
            new("ferry lane", VancouverPieces.FerryLane),
            new("glass towers", VancouverPieces.GlassTowers),
            new("docks", VancouverPieces.Docks),
            // The wind off the water blows spray across the bridge, from its approach to its exit.
            new("bridge approach", SuspensionBridge.Approach, _ => EffectGates.Across(City.PieceLength / 2, on: true)),
            new("bridge span", SuspensionBridge.Span),
            new("bridge exit", SuspensionBridge.Exit, _ => EffectGates.Across(City.PieceLength / 2, on: false)),
        ],
        Sequences =
        [
            $"0 0 0 {Bridge} 0 1 0 4 2 0 3 5 5 0 6 0 2 1 4 3 0",
            $"0 0 3 0 1 2 0 4 {Bridge} 0 5 3 5 0 0 6 6 0 2",
            $"0 4 0 5 5 3 0 6 0 1 0 2 0 {Bridge} 0 2 0 1 3",
            $"0 0 1 0 2 0 2 4 0 3 {Bridge} 0 6 0 5 0 4 1 0 5",
        ],
    };
}

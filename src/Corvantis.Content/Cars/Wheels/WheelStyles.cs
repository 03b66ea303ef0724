/*
 * Describes each garage wheel as a recipe run on a WheelMaker. A recipe starts with Sport for
 * tyre, rim and brake, adds one or more rings of spokes, and ends with Hub. It changes the maker
 * it is given and returns that same one, so each wheel needs a fresh maker.
 */
namespace Corvantis.Content.Cars;

/// <summary>The eight wheels of the garage, in catalogue order.</summary>
internal static class WheelStyles
{
    /// <summary>
    /// Paired rings with opposite turns make the split and crossed patterns. In Mesh, twelve spokes
    /// stand 30 degrees apart and lean 30 either way, so each ends in line with its neighbour's
    /// root. Deep Dish stops its spokes at .62 because its lip narrows the rim to .59.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<WheelMaker, WheelMaker> Make)> All { get; } =
    [
        ("Five Star", wheel => wheel.Sport().Spokes(5, .12f, (.13f, 0, .085f), (.4f, 0, .07f), (.77f, 0, .06f)).Hub(.2f, .12f)),
        ("Twin Spoke", wheel => wheel.Sport()
            .Spokes(5, .15f, (.13f, 17, .03f), (.4f, 9, .026f), (.77f, 9, .024f))
            .Spokes(5, .15f, (.13f, -17, .03f), (.4f, -9, .026f), (.77f, -9, .024f)).Hub(.18f, .15f)),
        ("Mesh", wheel => wheel.Sport(lip: .08f, lipFinish: Finish.Chrome)
            .Spokes(12, .06f, (.2f, 0, .02f), (.73f, 30, .018f))
            .Spokes(12, .06f, (.2f, 0, .02f), (.73f, -30, .018f)).Hub(.24f, .04f)),
        ("Turbine", wheel => wheel.Sport().Spokes(13, .1f, (.17f, 0, .025f), (.45f, 12, .036f), (.77f, 30, .05f)).Hub(.22f, .1f)),
        ("Deep Dish", wheel => wheel.Sport(lip: .2f, lipFinish: Finish.Chrome)
            .Spokes(6, .5f, (.16f, 0, .07f), (.36f, 0, .075f), (.62f, 0, .085f)).Hub(.22f, .42f, Finish.Chrome)),
        ("Y-Spoke", wheel => wheel.Sport().Spokes(7, .16f, (.13f, 0, .04f), (.42f, 0, .04f))
            .Spokes(7, .16f, (.38f, 2, .025f), (.77f, 13, .022f))
            .Spokes(7, .16f, (.38f, -2, .025f), (.77f, -13, .022f)).Hub(.17f, .16f)),
        ("Aero Disc", wheel => wheel.Sport().Spokes(10, 0, (.55f, 0, .07f), (.77f, 6, .09f))
            .Turn(WheelMaker.Alloy, new(WheelMaker.Face - .01f, .6f), new(WheelMaker.Face + .015f, .4f),
                new(WheelMaker.Face + .02f, .15f))
            .Hub(.16f, -.04f, Finish.Reflector)),
        ("Blade", wheel => wheel.Sport(lipFinish: Finish.Reflector)
            .Spokes(3, .06f, (.12f, 0, .12f), (.4f, 8, .13f), (.6f, 20, .2f), (.76f, 32, .3f)).Hub(.22f, .06f, Finish.Reflector)),
    ];
}

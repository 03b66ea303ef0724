/*
 * Joins the shots of the separate areas into one sequence, which ShotsVerb filters by the
 * beginning of a name and plays in this order.
 */
namespace Corvantis.Playtest;

/// <summary>Every shot, one line for each area of the game.</summary>
internal static class ShotList
{
    /// <summary>
    /// Builds the sequence anew at each read.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. ShadingShots.All,
        .. CarShots.All,
        .. InterfaceShots.All,
        .. DrivingShots.All,
        .. CityShots.All,
        .. VideoShots.All,
        .. RaceShots.All,
        .. TutorialShots.All,
        .. GuideShots.All,
        .. HudShots.All,
        .. ResultsShots.All,
        .. MenuShots.All,
        .. GarageShots.All,
        .. ProfileShots.All,
        .. MissionShots.All,
        .. EconomyShots.All,
        .. ChestShots.All,
    ];
}

namespace Corvantis.Playtest;

/// <summary>What came of a whole game played from a new save.</summary>
/// <param name="MissionsWon">Missions whose main goal is met.</param>
/// <param name="Races">Every race started, the tutorial's among them.</param>
/// <param name="Level">The player level at the end.</param>
/// <param name="Landmarks">How many first-hour landmarks were reached, each right after the one before.</param>
/// <param name="CarsOwned">Cars in the garage at the end, the first among them.</param>
/// <param name="Errors">Errors the game logged.</param>
public sealed record CampaignReport(int MissionsWon, int Races, int Level, int Landmarks, int CarsOwned, int Errors);

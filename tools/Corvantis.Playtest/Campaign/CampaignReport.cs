namespace Corvantis.Playtest;

/// <summary>What came of a whole game played from a new save.</summary>
/// <param name="Driver">Who drove.</param>
/// <param name="MissionsWon">Missions whose main goal is met.</param>
/// <param name="Races">Every race started, the tutorial's among them.</param>
/// <param name="OpeningFirstTries">How many of the opening missions were won at the first try.</param>
/// <param name="Level">The player level at the end.</param>
/// <param name="Landmarks">How many first-hour landmarks were reached, each right after the one before.</param>
/// <param name="CarsOwned">Cars in the garage at the end, the first among them.</param>
/// <param name="Errors">Errors the game logged.</param>
public sealed record CampaignReport(string Driver, int MissionsWon, int Races, int OpeningFirstTries, int Level, int Landmarks, int CarsOwned, int Errors)
{
    /// <summary>
    /// Whether the game was fair to its player: every mission won within the campaign's races, the top level, every
    /// landmark in order and no error.
    /// </summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public bool Fair => MissionsWon == Tables.Missions.Count && Races <= Campaign.RaceLimit(Driver)
        && Level == DatosPerfil.TopLevel && Landmarks == (int)FTUE.Race_End_3 && Errors == 0;
}

namespace Corvantis.Game.Services;

/// <summary>The status entries that describe the race under way, in order.</summary>
public enum MissionParameters
{
    missionID,
    missionLevel,
    missionCategory,
    missionCity,
    missionCar,
    missionName,
    missionCarSpeed,
    missionCarConduct,
    missionCarBrake,
    missionCarNitro,
    missionRange,
    missionGraphics,
    missionControls,
    missionGoals,
    missionMaxTime,
}

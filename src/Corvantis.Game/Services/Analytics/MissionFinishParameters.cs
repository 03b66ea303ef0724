namespace Corvantis.Game.Services;

/// <summary>The status entries that describe how a race ended, in order.</summary>
public enum MissionFinishParameters
{
    missionRangeEnemy,
    missionSpeedMax,
    missionHitCar,
    missionEludeCar,
    missionTime,
    missionObjectCollected,
    missionAccident,
    missionPaused,
    missionStars,
}

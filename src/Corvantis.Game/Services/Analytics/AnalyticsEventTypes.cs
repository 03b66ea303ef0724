namespace Corvantis.Game.Services;

/// <summary>Every event that the game reports. The names go on the wire.</summary>
public enum AnalyticsEventTypes
{
    missionStarted,
    missionCompleted,
    missionFailed,
    missionAbandoned,
    missionRewarded,
    screenChange,
    useGUI,
    ftueLandmark,
    customADRequest,
    customADFail,
    customADServed,
    customADSuccess,
    customADInterrupt,
    appsFlyerAttribution,
    buy,
    transaction,
    social_login,
    social_logout,
    social_action,
    openChest,
    accessoryUpgrade,
    roulette,
}

namespace Corvantis.Game.Services;

/// <summary>The status entries that every event carries, in order. The names go on the wire.</summary>
public enum CommonParameters
{
    progressVictory,
    progressLose,
    progressRaces,
    resourceBalanceGold,
    resourceBalanceGems,
    resourceBalanceCars,
    resourceBalanceCities,
    commonScreen,
    commonFirstSession,
    commonJustPaid,
    commonABTesting,
    userLevel,
    userScore,
    userXP,
    clientVersion,
}

namespace Corvantis.Game.Race;

/// <summary>The physics layers of a race.</summary>
public static class RaceLayers
{
    public const int Traffic = 8;
    public const int TrafficCarVolume = 9;
    public const int Barriers = 11;

    /// <summary>The race cars, the opponent's included.</summary>
    public const int Player = 12;
}

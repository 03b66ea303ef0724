namespace Corvantis.Game.Race;

/// <summary>The physics layers of a race.</summary>
public static class RaceLayers
{
    public const int Traffic = 8;
    public const int TrafficCarVolume = 9;
    public const int Barriers = 11;

    /// <summary>The race cars, the opponent's included.</summary>
    public const int Player = 12;

    /// <summary>What carries effects through the gates that switch them: no ray of the race looks for it.</summary>
    public const int EffectCarriers = 13;
}

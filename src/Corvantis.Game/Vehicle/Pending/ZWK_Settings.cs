namespace Corvantis.Game.Vehicle;

/// <summary>The settings that every car shares.</summary>
public sealed class ZWK_Settings
{
    public bool useAccelerometerForSteering;
    public bool useSteeringWheelForSteering;

    public static ZWK_Settings Instance => PerGame.Get<ZWK_Settings>();
}

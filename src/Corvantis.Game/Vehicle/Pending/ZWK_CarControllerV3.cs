/*
 * Holds plain numbers only; maxspeed is the speed above which ApplyMotorTorque gives no torque.
 */
namespace Corvantis.Game.Vehicle;

/// <summary>The vehicle controller.</summary>
public sealed class ZWK_CarControllerV3 : Component
{
    public float maxspeed;
    public float highwaySteeringHelper;
    public float highwayBrakingHelper;
    public float maxNoS;
}

/*
 * Finds the car's lamps by type, turns the steering wheel model with the front left wheel and
 * shows the telemetry panel when it is wanted. The wheel's rest rotation and the panel are each
 * obtained on first need and then kept in private fields, so later calls build on them instead of
 * fetching them again.
 */
namespace Corvantis.Game.Vehicle;

// What only shows: lamps, the leaning body, the steering wheel and the telemetry panel.
public sealed partial class ZWK_CarControllerV3
{
    public SceneObject? chassis;
    public float chassisVerticalLean = 10;
    public float chassisHorizontalLean = 10;

    public ZWK_Light[] headLights = [], brakeLights = [], reverseLights = [], indicatorLights = [];
    public bool lowBeamHeadLightsOn;

    /// <summary>Also sounds the horn.</summary>
    public bool highBeamHeadLightsOn;
    public IndicatorsOn indicatorsOn;
    public float indicatorTimer;

    public Transform? SteeringWheel;
    public SteeringWheelRotateAround steeringWheelRotateAround;
    public float steeringWheelAngleMultiplier = 3;

    private Quaternion? orgSteeringWheelRot;
    private SceneObject? telemetry;

    public enum IndicatorsOn { Off, Right, Left, All }

    public enum SteeringWheelRotateAround { XAxis, YAxis, ZAxis }

    /// <summary>
    /// Replaces whatever the four arrays held. A type with no lamps gives an empty array, not null,
    /// and inactive lamps are included.
    /// </summary>
    private void SortLights()
    {
        var lamps = Object.GetAllInChildren<ZWK_Light>(includeInactive: true).ToLookup(lamp => lamp.lightType);
        headLights = [.. lamps[ZWK_Light.LightType.HeadLight]];
        brakeLights = [.. lamps[ZWK_Light.LightType.BrakeLight]];
        reverseLights = [.. lamps[ZWK_Light.LightType.ReverseLight]];
        indicatorLights = [.. lamps[ZWK_Light.LightType.Indicator]];
    }

    private void TurnSteeringWheel()
    {
        if (SteeringWheel == null)
        {
            return;
        }

        // The rest rotation is taken once, and each turn starts from it; starting from the present
        // rotation would add up the angles call after call. A steer angle of 10 with the
        // multiplier 3 puts the wheel 30 degrees from rest.
        orgSteeringWheelRot ??= SteeringWheel.LocalRotation;
        var axis = steeringWheelRotateAround switch
        {
            SteeringWheelRotateAround.XAxis => Vector3.Right,
            SteeringWheelRotateAround.YAxis => Vector3.Up,
            _ => Vector3.Forward,
        };
        float turn = FrontLeftWheelCollider.wheelCollider.SteerAngle * steeringWheelAngleMultiplier;
        SteeringWheel.LocalRotation = orgSteeringWheelRot.Value * Quaternion.AngleAxis(turn, axis);
    }

    private void ShowTelemetry()
    {
        bool wanted = Settings.useTelemetry && !isAIPlayer && IsMine;
        if (wanted && telemetry == null && Settings.telemetryPanel is { } panel)
        {
            telemetry = panel.Build();
            // The panel is given its car before it is spawned.
            telemetry.Require<ZWK_Telemetry>().car = this;
            telemetry.Spawn();
        }

        // A panel that is no longer wanted is switched off and kept, ready to be switched on
        // again.
        telemetry.OrNull()?.Active = wanted;
    }
}

/*
 * Rewrites its labels once a frame in LateUpdate, by fixed position: ten lines for the car, then
 * five for each of four wheels through WriteWheel. The arrays come from outside and must be filled
 * to those sizes first, or an index fails. When the car is gone, the panel destroys its own
 * object.
 */
namespace Corvantis.Game.Vehicle;

/// <summary>The developer's panel of a car's state: writes the figures into the labels that it is given.</summary>
public sealed class ZWK_Telemetry : Component
{
    /// <summary>
    /// Must keep up with the highest index that LateUpdate writes, 9, as WheelLines must with
    /// WriteWheel's 4.
    /// </summary>
    public const int CarLines = 10;
    public const int WheelLines = 5;

    private const float MilesPerKilometre = 0.621371f;

    private static readonly string[] WheelNames = ["Front Left", "Front Right", "Rear Left", "Rear Right"];

    public ZWK_CarControllerV3? car;
    public required Text[] carLines;

    /// <summary>The lines of the front left, front right, rear left and rear right wheel.</summary>
    public required Text[][] wheelLines;

    protected override void LateUpdate()
    {
        if (car == null)
        {
            Object.Destroy();
            return;
        }

        bool miles = ZWK_Settings.Instance.units == ZWK_Settings.Units.MPH;
        carLines[0].Write($"Engine RPM : {car.engineRPM:0}");
        // The speed is in km/h and converted only for display: 100 shows as 62 in miles.
        carLines[1].Write($"Speed {(miles ? "(MP/H)" : "(KM/H)")} : {car.speed * (miles ? MilesPerKilometre : 1):0}");
        carLines[2].Write($"Steer Angle : {car.FrontLeftWheelCollider.wheelCollider.SteerAngle:0.0}");
        // Gears count from 0 inside, so index 1 shows as 2 going forward and as -2 with direction
        // -1.
        carLines[3].Write($"Gear No : {(car.currentGear + 1) * car.direction}");
        carLines[4].Write($"Engine Running : {OnOff(car.engineRunning)}");
        carLines[5].Write($"ABS: {OnOff(car.ABSAct)}");
        carLines[6].Write($"TCS: {OnOff(car.TCSAct)}");
        carLines[7].Write($"ESP: {OnOff(car.ESPAct)}");
        carLines[8].Write($"OverSteer: {OnOff(car.overSteering)}");
        carLines[9].Write($"UnderSteer: {OnOff(car.underSteering)}");

        WriteWheel(0, car.FrontLeftWheelCollider);
        WriteWheel(1, car.FrontRightWheelCollider);
        WriteWheel(2, car.RearLeftWheelCollider);
        WriteWheel(3, car.RearRightWheelCollider);
    }

    private static string OnOff(bool flag) => flag ? "On" : "Off";

    private void WriteWheel(int index, ZWK_WheelCollider wheel)
    {
        var (lines, name) = (wheelLines[index], WheelNames[index]);
        lines[0].Write($"{name} Wheel RPM : {wheel.wheelCollider.Rpm:0}");
        lines[1].Write($"{name} Wheel Torque : {wheel.wheelCollider.MotorTorque:0}");
        lines[2].Write($"{name} Wheel Brake : {wheel.wheelCollider.BrakeTorque:0}");
        lines[3].Write($"{name} Wheel Force : {wheel.Contact.Force:0}");
        // Grip is what slip leaves of 1: a slip of 0.3 shows 0.70, and 1 or more shows 0.00.
        lines[4].Write($"{name} Wheel Grip : {Scalar.Clamp01(1 - wheel.totalSlip):0.00}");
    }
}

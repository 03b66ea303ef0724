/*
 * Turns the car's inputs into torque, brake and steering angle on the physics wheel, once a step
 * through ApplyDriverInputs. The order there matters: ApplyBrakeTorque sets the brake and does not
 * add to it, so the stability brake comes last and replaces the driver's. Traction control and ABS
 * sit inside the two torque methods and report through flags on the car that its wheels share.
 */
namespace Corvantis.Game.Vehicle;

// Motor, brakes and steering: what the car's controller asks of this wheel.
public sealed partial class ZWK_WheelCollider
{
    private float torqueBoost = 1;

    /// <summary>This device's timed torque boost, for the car its player drives; the computer and the other player have none.</summary>
    public float _TorqueBoost => carController is { IsDrivenHere: true } ? torqueBoost : 1;

    private bool IsFront => this == Car.FrontLeftWheelCollider || this == Car.FrontRightWheelCollider;

    private bool IsRear => this == Car.RearLeftWheelCollider || this == Car.RearRightWheelCollider;

    public void ApplyMotorTorque(float torque)
    {
        torque *= _TorqueBoost;
        if (Car.TCS)
        {
            torque = WithTractionControl(torque);
        }

        if (Car.speed > Car.maxspeed || !Car.engineRunning)
        {
            torque = 0;
        }

        // In reverse both the wheel's speed and the direction are negative, so the curve is read
        // at a positive speed: -20 and -1 give 20. The last factor below then turns the torque
        // backwards.
        float gearing = Car.engineTorqueCurve[Car.currentGear].Evaluate(wheelRPMToSpeed * Car.direction);
        wheelCollider.MotorTorque = torque * Car._boostInput * Car._gasInput * gearing * Car.direction;
    }

    public void ApplyBrakeTorque(float brake)
    {
        if (Car.ABS && Car.handbrakeInput <= 0.1f)
        {
            // A brake torque of 1 or more clamps to 1, so the slip alone has to reach the
            // threshold; the wheel is then released for this step.
            Car.ABSAct = MathF.Abs(Contact.ForwardSlip) * Scalar.Clamp01(brake) >= Car.ABSThreshold;
            brake = Car.ABSAct ? 0 : brake;
        }

        wheelCollider.BrakeTorque = brake;
    }

    public void ApplySteering() => wheelCollider.SteerAngle = Car.steerAngle * Scalar.Clamp(Car._steerInput, -1, 1);

    private void ApplyDriverInputs()
    {
        if (TorqueShare() is { } share)
        {
            ApplyMotorTorque(Car.engineTorque * share);
        }

        if (IsFront)
        {
            ApplySteering();
        }

        if (Car.handbrakeInput <= 0.1f)
        {
            ApplyBrakeTorque(Car.brakeTorque * Car._brakeInput * (IsFront ? 1 : 0.5f));
        }
        else if (!IsFront)
        {
            ApplyBrakeTorque(Car.brakeTorque * 1.5f * Car.handbrakeInput);
        }

        if (Car.ESP)
        {
            ApplyStabilityBrake();
        }
    }

    /// <summary>This wheel's share of the engine's torque; none when it is not driven.</summary>
    private float? TorqueShare()
    {
        if (!IsFront && !IsRear && Car.applyEngineTorqueToExtraRearWheelColliders)
        {
            return 1;
        }

        // A biasedWheelTorque of 30 gives the rear wheels 0.3 and the front ones 0.7.
        return Car._wheelTypeChoise switch
        {
            ZWK_CarControllerV3.WheelType.FWD when IsFront => 1,
            ZWK_CarControllerV3.WheelType.RWD when IsRear => 1,
            ZWK_CarControllerV3.WheelType.AWD => 0.5f,
            ZWK_CarControllerV3.WheelType.BIASED when IsFront => 1 - Car.biasedWheelTorque / 100,
            ZWK_CarControllerV3.WheelType.BIASED when IsRear => Car.biasedWheelTorque / 100,
            _ => null,
        };
    }

    private float WithTractionControl(float torque)
    {
        if (MathF.Abs(wheelCollider.Rpm) < 100)
        {
            Car.TCSAct = false;
            return torque;
        }

        float cut = torque * Contact.ForwardSlip * Car.TCSStrength;
        Car.TCSAct = Contact.ForwardSlip > Car.TCSThreshold;
        // With a torque of 1000 and a strength of 0.5, a slip of 0.4 above the threshold cuts 200
        // and leaves 800; a slip of -0.2 makes the cut -100 and leaves 900. A positive slip under
        // the threshold changes nothing.
        return Car.TCSAct ? torque - Scalar.Clamp(cut, 0, Car.engineTorque) : torque + Scalar.Clamp(cut, -Car.engineTorque, 0);
    }

    /// <summary>Each axle brakes one side against the slip of the other axle.</summary>
    private void ApplyStabilityBrake()
    {
        if (IsFront ? !Car.overSteering : !(IsRear && Car.underSteering))
        {
            return;
        }

        float slip = IsFront ? Car.rearSlip : Car.frontSlip;
        bool isLeft = this == Car.FrontLeftWheelCollider || this == Car.RearLeftWheelCollider;
        // The sign of the slip picks the side: -0.4 brakes the left wheel by 0.4 and the right by
        // 0.
        ApplyBrakeTorque(Car.brakeTorque * Car.ESPStrength * MathF.Max(isLeft ? -slip : slip, 0));
    }
}

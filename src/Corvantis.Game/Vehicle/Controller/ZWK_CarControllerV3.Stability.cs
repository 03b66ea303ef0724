namespace Corvantis.Game.Vehicle;

// What keeps a car on its wheels: anti-roll bars, the electronic aids, and setting it upright when all else failed.
public sealed partial class ZWK_CarControllerV3
{
    public float antiRollFrontHorizontal = 5000;
    public float antiRollRearHorizontal = 5000;
    public float antiRollVertical;

    public bool ABS, TCS, ESP;
    public float ABSThreshold = 0.35f;
    public float TCSThreshold = 0.25f;
    public float TCSStrength = 1;
    public float ESPThreshold = 0.25f;
    public float ESPStrength = 0.25f;

    public bool ABSAct, TCSAct, ESPAct, overSteering, underSteering;
    public float frontSlip, rearSlip;

    /// <summary>Seconds that the car may lie overturned, or stand jammed across the road.</summary>
    public float timeToReset = 1.5f;

    /// <summary>Below this many km/h, a car turned more than 60° off the road's line is jammed.</summary>
    private const float JammedSpeed = 10;
    private const float JammedHeading = 0.5f;

    private float resetTime;

    private void UseArcadeAids()
    {
        ABS = TCS = ESP = false;
        steeringHelper = tractionHelper = true;
        tractionHelperStrength = Scalar.Clamp(tractionHelperStrength, 0.5f, 1);
        steerHelperAngularVelStrength = Scalar.Clamp(steerHelperAngularVelStrength, 0.5f, 1);
        antiRollFrontHorizontal = MathF.Max(antiRollFrontHorizontal, 5000);
        antiRollRearHorizontal = MathF.Max(antiRollRearHorizontal, 5000);
        steerAngle = Scalar.Clamp(steerAngle, 10, 40);
    }

    private void AntiRollBars()
    {
        AntiRollBar(FrontLeftWheelCollider, FrontRightWheelCollider, antiRollFrontHorizontal);
        AntiRollBar(RearLeftWheelCollider, RearRightWheelCollider, antiRollRearHorizontal);
        AntiRollBar(FrontLeftWheelCollider, RearLeftWheelCollider, antiRollVertical);
        AntiRollBar(FrontRightWheelCollider, RearRightWheelCollider, antiRollVertical);
    }

    private void AntiRollBar(ZWK_WheelCollider first, ZWK_WheelCollider second, float stiffness)
    {
        var force = Transform.Up * ((first.SuspensionTravel - second.SuspensionTravel) * stiffness);
        if (first.wheelCollider.IsGrounded)
        {
            rigid.AddForceAtPosition(-force, first.Transform.Position);
        }

        if (second.wheelCollider.IsGrounded)
        {
            rigid.AddForceAtPosition(force, second.Transform.Position);
        }
    }

    private void ESPCheck()
    {
        frontSlip = FrontLeftWheelCollider.Contact.SidewaysSlip + FrontRightWheelCollider.Contact.SidewaysSlip;
        rearSlip = RearLeftWheelCollider.Contact.SidewaysSlip + RearRightWheelCollider.Contact.SidewaysSlip;
        overSteering = MathF.Abs(frontSlip) >= ESPThreshold;
        underSteering = MathF.Abs(rearSlip) >= ESPThreshold;
        ESPAct = overSteering || underSteering;
    }

    private void ResetCar()
    {
        if (!Settings.autoReset)
        {
            return;
        }

        var angles = Transform.EulerAngles;
        bool overturned = angles.Z is > 60 and < 300 || angles.X is >= 70 and <= 290;
        resetTime = overturned || Jammed ? resetTime + Time.Delta : 0;
        if (resetTime > timeToReset)
        {
            Transform.SetPose(Transform.Position + Vector3.Up * 3, Quaternion.Identity);
            resetTime = 0;
        }
    }

    /// <summary>
    /// Spun round, the car can neither reverse nor brake at a crawl, and the creep of the clutch holds its nose to the
    /// barrier that the turn back ran it into, so it could stand there to the end of the race.
    /// </summary>
    private bool Jammed => canControl && engineRunning && IsMine && !rigid.IsKinematic && speed < JammedSpeed
        && Vector3.Dot(Transform.Forward, Vector3.Forward) < JammedHeading;
}

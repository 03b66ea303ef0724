namespace Corvantis.Game.Vehicle;

// The engine: starting, revs, the automatic throttle that keeps a car rolling, the limiter and the turbo.
public sealed partial class ZWK_CarControllerV3
{
    public WheelType _wheelTypeChoise = WheelType.RWD;

    /// <summary>The percentage of torque that a biased drive sends to the rear.</summary>
    public float biasedWheelTorque = 100;

    public float engineTorque = 2000;
    public float brakeTorque = 5000;
    public float maxEngineRPM = 7000;
    public float minEngineRPM = 1000;
    public float engineInertia = 1;
    public bool useRevLimiter = true;
    public bool useExhaustFlame = true;
    public bool useTurbo;

    /// <summary>The speed limit now; nitro lifts it above <see cref="iniMaxSpeed"/>, the car's own.</summary>
    public float maxspeed = 220;
    public float iniMaxSpeed;

    /// <summary>How far nitro lifts the speed limit above the car's own.</summary>
    public const float NitroLift = 1.1f;

    /// <summary>The fastest this car is ever let go, nitro lit, in km/h.</summary>
    public float TopSpeed => iniMaxSpeed * NitroLift;

    /// <summary>Below this the car gives gas by itself and its brakes do nothing.</summary>
    public float minimumSpeed = 20;

    public bool engineRunning, cutGas;
    public float speed, engineRPM, rawEngineRPM;
    public float fuelInput, idleInput, minGasInput, launched, turboBoost;

    public enum WheelType { FWD, RWD, AWD, BIASED }

    public bool runEngineAtAwake => Settings.runEngineAtAwake;

    public void StartEngine() => StartRoutine(StartEngineDelayed());

    public void KillEngine()
    {
        // Or an engine that was still cranking would come to life a moment later.
        StopRoutine(nameof(StartEngineDelayed));
        engineRunning = false;
        fuelInput = 0;
    }

    public void KillOrStartEngine()
    {
        if (engineRunning)
        {
            KillEngine();
        }
        else
        {
            StartEngine();
        }
    }

    private IEnumerator<Wait> StartEngineDelayed()
    {
        engineRunning = false;
        PlayStarter();
        yield return Wait.Seconds(1);
        engineRunning = true;
        fuelInput = 1;
        yield return Wait.Seconds(1);
    }

    private void RunEngine()
    {
        float pace = rigid.Velocity.Length();
        speed = pace * 3.6f;
        steerAngle = Scalar.Lerp(orgSteerAngle, highspeedsteerAngle, speed / highspeedsteerAngleAtspeed);
        sleepingRigid = pace < 0.01f && MathF.Abs(steerInput) < 0.01f && _gasInput < 0.01f && rigid.AngularVelocity.Length() < 0.01f;

        float drivenPair = _wheelTypeChoise == WheelType.FWD
            ? FrontLeftWheelCollider.wheelRPMToSpeed + FrontRightWheelCollider.wheelRPMToSpeed
            : RearLeftWheelCollider.wheelRPMToSpeed + RearRightWheelCollider.wheelRPMToSpeed;
        float throughGear = Scalar.Clamp01(drivenPair * direction * 0.5f / maxSpeedForGear[currentGear]);
        float highest = maxEngineRPM * 1.1f;
        float wanted = highest * Scalar.Clamp01(throughGear + idleInput);
        rawEngineRPM = Scalar.Clamp(Scalar.MoveTowards(rawEngineRPM, wanted, engineInertia * 100), 0, highest) * fuelInput;
        engineRPM = Scalar.Lerp(engineRPM, rawEngineRPM, Time.FixedDelta * Scalar.Lerp(5, 50, rawEngineRPM / maxEngineRPM));
    }

    private void Clutch()
    {
        idleInput = engineRunning ? Scalar.Lerp(1, 0, engineRPM / minEngineRPM) : 0;
        minGasInput = engineRunning && speed < minimumSpeed ? Scalar.Clamp01(Scalar.Lerp(3, 0, speed / minimumSpeed)) : 0;
    }

    private void RevLimiter()
    {
        if (useRevLimiter && engineRPM >= maxEngineRPM * 1.05f)
        {
            cutGas = true;
        }
        else if (engineRPM < maxEngineRPM)
        {
            cutGas = false;
        }
    }

    private void Turbo()
    {
        const float FullBoost = 30;
        float wanted = FullBoost * Scalar.Clamp01(MathF.Pow(_gasInput, 10) + MathF.Pow(engineRPM / maxEngineRPM, 10));
        turboBoost = Scalar.Lerp(turboBoost, wanted, Time.FixedDelta * 10);

        turboSound ??= NewTurboSound();
        float rate = Time.FixedDelta * 5;
        turboSound.Volume = Scalar.Lerp(turboSound.Volume, turboBoost / FullBoost, rate);
        turboSound.Pitch = Scalar.Lerp(Scalar.Clamp(turboSound.Pitch, 2, 3), 2 * turboBoost / FullBoost, rate);
    }
}

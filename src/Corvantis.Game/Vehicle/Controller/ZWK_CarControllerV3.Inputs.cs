namespace Corvantis.Game.Vehicle;

// What the driver asks for, and the views of it that the physics reads.
public sealed partial class ZWK_CarControllerV3
{
    public float gasInput, brakeInput, handbrakeInput;

    /// <summary>From -1 to 1, positive to the right.</summary>
    public float steerInput;

    /// <summary>From 1 (no nitro) to 2.5.</summary>
    public float boostInput = 1;

    public bool permanentGas;
    public bool steerAngleSensitivityAdjuster;

    /// <summary>The steering that turns the car back to face down the road.</summary>
    public float verticalAngle;

    /// <summary>In reverse, an automatic gearbox swaps the two pedals.</summary>
    public float _gasInput
    {
        get
        {
            if (fuelInput <= 0.25f || changingGear || cutGas)
            {
                return 0;
            }

            return Scalar.Clamp01(IsAutomatic && direction == -1 ? brakeInput : gasInput + minGasInput);
        }
    }

    /// <summary>
    /// The brakes leave slow cars rolling, so that a highway car never stops, and rest while the rev limiter cuts the gas.
    /// A reversing car is braked by its gas, always: a car that backs off must be able to stop and drive on.
    /// </summary>
    public float _brakeInput
    {
        get
        {
            if (IsAutomatic && direction == -1)
            {
                return Scalar.Clamp01(gasInput);
            }

            return speed <= minimumSpeed || (IsAutomatic && cutGas) ? 0 : Scalar.Clamp01(brakeInput);
        }
    }

    public float _boostInput => useNOS && NoS > 0 && _gasInput >= 0.5f ? boostInput : 1;

    public float _steerInput => steerInput + verticalAngle;

    /// <summary>The clutch is never pressed.</summary>
    public float clutchInput { get => 0; set { } }

    /// <summary>Takes the player's stored choice between buttons and tilt.</summary>
    public void GetControllerType()
    {
        if (Settings.controllerType == ZWK_Settings.ControllerType.Mobile)
        {
            Settings.useAccelerometerForSteering = Prefs.GetInt("ControllerType", 0) != 0;
        }
    }

    private void Inputs()
    {
        if (Settings.controllerType == ZWK_Settings.ControllerType.Keyboard)
        {
            ReadKeyboard();
        }

        if (permanentGas)
        {
            gasInput = 1;
        }

        if (!useHelpersForHighway || roadPooling == null)
        {
            return;
        }

        float x = Transform.Position.X;
        if (x > roadPooling.roadWidth)
        {
            steerInput = Scalar.Clamp(steerInput, -1, 0);
        }
        else if (x < -roadPooling.roadWidth)
        {
            steerInput = Scalar.Clamp(steerInput, 0, 1);
        }
    }

    private void CounterSteer()
    {
        float away = Quaternion.Angle(Transform.Rotation, Quaternion.Identity);
        float fullLockAt = Transform.EulerAngles.Y <= 180 ? -30 : 30;
        verticalAngle = 2 * Scalar.Clamp(away / fullLockAt, -1, 1);
    }

    private void AdjustSteeringSensitivity()
    {
        if (MathF.Abs(_steerInput) < MathF.Abs(steerInput))
        {
            steerInput = Scalar.MoveTowards(_steerInput, steerInput, 3 / speed);
        }
    }
}

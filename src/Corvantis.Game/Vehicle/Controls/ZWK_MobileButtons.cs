/*
 * Carries the player's touches to the car. Enabling it, or the announcement of a car, starts
 * GetVehicles, which waits for the race to name its player and keeps that car. From then on Update
 * overwrites the car's input fields each frame while the car can be controlled.
 */
namespace Corvantis.Game.Vehicle;

/// <summary>The on-screen driving controls: reads the buttons and the tilt, and writes the player's car's inputs.</summary>
public sealed partial class ZWK_MobileButtons : Component
{
    public ZWK_CarControllerV3? carController;
    public ZWK_UIController? gasButton, brakeButton, leftButton, rightButton, NOSButton, headLightsButton;

    private bool alreadyAccelerated;

    private ZWK_Settings Settings => field ??= ZWK_Settings.Instance;

    public static float GetInput(ZWK_UIController? button) => button?.input ?? 0;

    protected override void OnEnable()
    {
        ZWK_CarControllerV3.OnZWKPlayerSpawned += ZWK_CarControllerV3_OnZWKSpawned;
        // The player's car may have been announced before this subscribed, so it is looked for at
        // once as well.
        StartRoutine(GetVehicles());
    }

    protected override void OnDisable() => ZWK_CarControllerV3.OnZWKPlayerSpawned -= ZWK_CarControllerV3_OnZWKSpawned;

    protected override void Update()
    {
        if (carController.OrNull() is not { canControl: true } car)
        {
            return;
        }

        float gyroInput = Settings.useAccelerometerForSteering ? Scalar.Clamp(Tilt.X * Settings.gyroSensitivity, -1, 1) : 0;
        // Boost starts only past 0.4 of the button's travel: 0.4 gives 1, 0.6 gives 1.5 and full
        // gives 2.5. The excess over 1 goes to the gas, so 0.6 alone makes half gas.
        float NOSInput = Scalar.Clamp(GetInput(NOSButton) * 2.5f, 1, 2.5f);

        // The nitro button presses the gas as well.
        car.gasInput = Scalar.Clamp01(GetInput(gasButton) + NOSInput - 1);
        car.brakeInput = GetInput(brakeButton);
        // While tilt steers, the layout hides both buttons, and a disabled button reads 0.
        car.steerInput = GetInput(rightButton) - GetInput(leftButton) + gyroInput;
        car.handbrakeInput = 0;
        car.boostInput = NOSInput;
        car.highBeamHeadLightsOn = headLightsButton?.pressing ?? false;

        if (car.gasInput > 0 && !alreadyAccelerated)
        {
            alreadyAccelerated = true;
            AnalyticsHelper.Instance.SendFTUELandmarkIfNeeded(FTUE.Race_Accelerate_3);
        }
    }

    /// <summary>
    /// The announced car is ignored, since it may be the other player's; the race handler says
    /// which one is ours.
    /// </summary>
    private void ZWK_CarControllerV3_OnZWKSpawned(ZWK_CarControllerV3 car) => StartRoutine(GetVehicles());

    private IEnumerator<Wait> GetVehicles()
    {
        yield return Wait.Until(() => QV_GamePlayHandler.Instantiated && QV_GamePlayHandler.Instance.player != null);
        carController = QV_GamePlayHandler.Instance.player!.Require<ZWK_CarControllerV3>();
        if (!carController.useNOS)
        {
            Show(NOSButton, false);
        }
    }
}

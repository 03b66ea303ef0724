/*
 * Turns the bound keys into the input fields that the rest of the car reads; Inputs calls it when
 * the controller type is Keyboard, and may then override gas and steering. Held keys set their
 * state afresh on each call, while pressed keys toggle something or start a routine.
 */
namespace Corvantis.Game.Vehicle;

// Driving straight from the keys, for settings that leave the on-screen buttons out.
public sealed partial class ZWK_CarControllerV3
{
    /// <summary>
    /// An unbound key counts as not held.
    /// </summary>
    private static bool Held(Key? key) => key is { } bound && Controls.IsHeld(bound);

    private static bool Pressed(Key? key) => key is { } bound && Controls.WasPressed(bound);

    private void ReadKeyboard()
    {
        // One axis serves both pedals: at -0.6 the brake is 0.6 and the gas -0.6, which _gasInput
        // clamps after adding the automatic gas.
        gasInput = Settings.verticalInput.Value;
        brakeInput = Scalar.Clamp01(-Settings.verticalInput.Value);
        handbrakeInput = Held(Settings.handbrakeKB) ? 1 : 0;
        steerInput = Settings.horizontalInput.Value;
        boostInput = Held(Settings.boostKB) ? 2.5f : 1;

        lowBeamHeadLightsOn ^= Pressed(Settings.lowBeamHeadlightsKB);
        highBeamHeadLightsOn = Held(Settings.highBeamHeadlightsKB);
        if (Pressed(Settings.startEngineKB))
        {
            KillOrStartEngine();
        }

        ToggleIndicators(Settings.rightIndicatorKB, IndicatorsOn.Right);
        ToggleIndicators(Settings.leftIndicatorKB, IndicatorsOn.Left);
        ToggleIndicators(Settings.hazardIndicatorKB, IndicatorsOn.All);

        NGear = Held(Settings.NGear);
        if (automaticGear)
        {
            return;
        }

        // Shifting up from reverse leads to gear 0, not gear 1.
        if (Pressed(Settings.shiftGearUp) && currentGear < totalGears - 1 && !changingGear)
        {
            StartRoutine(ChangingGear(direction == -1 ? 0 : currentGear + 1));
        }

        // From gear 0 this asks for -1, which ChangingGear takes as reverse.
        if (Pressed(Settings.shiftGearDown) && currentGear > -1)
        {
            StartRoutine(ChangingGear(currentGear - 1));
        }
    }

    private void ToggleIndicators(Key? key, IndicatorsOn side)
    {
        if (Pressed(key))
        {
            indicatorsOn = indicatorsOn == side ? IndicatorsOn.Off : side;
        }
    }
}

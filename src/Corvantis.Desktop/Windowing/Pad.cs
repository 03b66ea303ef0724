/*
 * Each Read merges up to four pads into one: a button counts as down while any pad holds it, and
 * the stick comes from the first pad found tilted. Buttons are compared with their state at the
 * previous Read, so the game is told only of changes, while the stick is set afresh each time.
 */
using Raylib_cs;

namespace Corvantis.Desktop.Windowing;

/// <summary>Passes the buttons and the left stick of whichever pads are plugged in to the game.</summary>
internal sealed class Pad
{
    private const int Slots = 4;
    private const float DeadZone = 0.15f;

    private static readonly (GamepadButton Button, Key Key)[] Buttons =
    [
        (GamepadButton.LeftFaceUp, Key.PadUp),
        (GamepadButton.LeftFaceDown, Key.PadDown),
        (GamepadButton.LeftFaceLeft, Key.PadLeft),
        (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.RightFaceDown, Key.PadSouth),
        (GamepadButton.RightFaceRight, Key.PadEast),
        (GamepadButton.RightFaceLeft, Key.PadWest),
        (GamepadButton.RightFaceUp, Key.PadNorth),
        (GamepadButton.LeftTrigger2, Key.PadLeftTrigger),
        (GamepadButton.RightTrigger2, Key.PadRightTrigger),
        (GamepadButton.MiddleRight, Key.PadStart),
    ];

    private readonly bool[] held = new bool[Buttons.Length];

    public void Read(InputState input, bool hasFocus)
    {
        for (int i = 0; i < Buttons.Length; i++)
        {
            // Without focus a button counts as up, so one that was held is released once, and is
            // pressed again if still held when focus returns.
            bool down = hasFocus && IsDownOnAnyPad(Buttons[i].Button);
            if (down && !held[i])
            {
                input.Press(Buttons[i].Key);
            }
            else if (!down && held[i])
            {
                input.Release(Buttons[i].Key);
            }

            held[i] = down;
        }

        input.Stick = hasFocus ? FirstTiltedStick() : Vector2.Zero;
    }

    private static bool IsDownOnAnyPad(GamepadButton button)
    {
        for (int pad = 0; pad < Slots; pad++)
        {
            if (Raylib.IsGamepadButtonDown(pad, button))
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2 FirstTiltedStick()
    {
        for (int pad = 0; pad < Slots; pad++)
        {
            var stick = new Vector2(Axis(pad, GamepadAxis.LeftX), -Axis(pad, GamepadAxis.LeftY));
            // This exact comparison relies on Axis giving exactly zero at rest, which lets a
            // resting pad give way to the next.
            if (stick != Vector2.Zero)
            {
                return stick;
            }
        }

        return Vector2.Zero;
    }

    /// <summary>Exactly zero at rest, and rising from zero at the edge of the dead zone.</summary>
    private static float Axis(int pad, GamepadAxis axis)
    {
        float raw = Raylib.GetGamepadAxisMovement(pad, axis);
        // Subtracting the dead zone avoids a jump at its edge, and dividing restores the full
        // range: 0.575 gives 0.425 / 0.85 = 0.5, and -1 stays -1.
        return MathF.Abs(raw) <= DeadZone ? 0 : (raw - MathF.CopySign(DeadZone, raw)) / (1 - DeadZone);
    }
}

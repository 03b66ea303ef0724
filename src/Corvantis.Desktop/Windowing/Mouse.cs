/*
 * Turns queued X11 button changes, or polled button state where Listen returned false, into
 * pointer input, with the latest position and wheel movement sent after the queue is drained.
 */
using Raylib_cs;

namespace Corvantis.Desktop.Windowing;

/// <summary>Passes the pointer, its main button and the wheel to the game.</summary>
internal sealed class Mouse(GameWindow window)
{
    private readonly bool hearsEvents = X11Buttons.Listen();
    private Vector2 position;

    public void Read(InputState input)
    {
        while (X11Buttons.TryTake(out var change))
        {
            // The pointer moves first, so the change lands where it happened and not where the
            // pointer ended up.
            MoveTo(input, change.Position);
            SetButton(input, change.Down);
        }

        MoveTo(input, Raylib.GetMousePosition());
        if (!hearsEvents && (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left)))
        {
            SetButton(input, Raylib.IsMouseButtonDown(MouseButton.Left));
        }

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
        {
            input.Scroll(notches);
        }
    }

    private static void SetButton(InputState input, bool down)
    {
        if (down)
        {
            input.Press(Key.Pointer);
        }
        else
        {
            input.Release(Key.Pointer);
        }
    }

    private void MoveTo(InputState input, Vector2 fromTopLeft)
    {
        if (fromTopLeft != position)
        {
            position = fromTopLeft;
            // Scales window units to rendered pixels and counts y from the bottom: with heights
            // 1440 and 720 the scale is 2, and y = 100 becomes 1440 − 1 − 200 = 1239.
            float scale = (float)window.Height / Math.Max(1, Raylib.GetScreenHeight());
            input.MovePointer(new(position.X * scale, window.Height - 1 - position.Y * scale));
        }
    }
}

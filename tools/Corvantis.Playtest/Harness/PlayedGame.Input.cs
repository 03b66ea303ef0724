/*
 * Hands keys, pointer, wheel and text to the world's input, then plays frames in which the game
 * can react. Hold and Release play none, so their caller must run the frames.
 */
namespace Corvantis.Playtest;

public sealed partial class PlayedGame
{
    public void Hold(Key key) => World.Input.Press(key);

    public void Release(Key key) => World.Input.Release(key);

    /// <summary>Presses and lets go, and plays the two frames that this takes.</summary>
    public void Tap(Key key)
    {
        Hold(key);
        Release(key);
        RunFrames(2);
    }

    /// <summary>In window pixels from the bottom-left corner.</summary>
    public void ClickAt(Vector2 point)
    {
        World.Input.MovePointer(point);
        Tap(Key.Pointer);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        World.Input.MovePointer(from);
        Hold(Key.Pointer);
        // Counts both ends, so 12 frames make 13 steps, from exactly the start to exactly the end;
        // zero would divide 0 by 0.
        for (int i = 0; i <= frames; i++)
        {
            World.Input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            RunFrames(1);
        }

        Release(Key.Pointer);
        RunFrames(1);
    }

    public void Scroll(Vector2 at, float notches)
    {
        World.Input.MovePointer(at);
        World.Input.Scroll(notches);
        RunFrames(1);
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        RunFrames(1);
    }
}

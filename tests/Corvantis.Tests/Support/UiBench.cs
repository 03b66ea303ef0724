/*
 * Drives a one-canvas world through simulated input. Each gesture changes the world's input and
 * then steps a frame, so the world has processed it before the call returns. Time passes only
 * through Run, which the other gestures and Show share.
 */
namespace Corvantis.Tests;

/// <summary>An empty game with one canvas, and a hand on the mouse and the keys.</summary>
public sealed class UiBench : IDisposable
{
    public const float Frame = 1 / 64f;

    private readonly ScreenCanvas root = new("Bench", ScreenLayer.Menu);

    public UiBench()
    {
        Assets.Register(AudioMixer.AssetPath, () => new AudioMixer());
        // Property initializers run before the constructor body, so World already exists when the
        // canvas spawns.
        root.Spawn();
    }

    public World World { get; } = new();

    public T Show<T>(T element) where T : Element
    {
        root.Add(element);
        Run();
        return element;
    }

    public void Run(float seconds = Frame)
    {
        // Rounds up to whole frames: 0.1 s is 6.4 frames, so 7 are stepped, and zero steps none.
        for (float elapsed = 0; elapsed < seconds; elapsed += Frame)
        {
            World.Step(Frame);
        }
    }

    public void MoveTo(Vector2 point)
    {
        World.Input.MovePointer(point);
        Run();
    }

    public void Press(Key key)
    {
        World.Input.Press(key);
        Run();
    }

    public void Release(Key key)
    {
        World.Input.Release(key);
        Run();
    }

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>
    /// With zero steps the drag loop is skipped, leaving a move, a press and a release, one frame
    /// each.
    /// </summary>
    public void Click(Element element) => Drag(element.RectTransform.WorldRect.Center, Vector2.Zero, steps: 0);

    /// <summary>Presses, moves in equal steps of one frame each, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 by, int steps)
    {
        MoveTo(from);
        Press(Key.Pointer);
        for (int step = 1; step <= steps; step++)
        {
            // Offsets are taken from the start, not accumulated: 8 across in 4 steps visits 2, 4,
            // 6 and 8.
            MoveTo(from + by * step / steps);
        }

        Release(Key.Pointer);
    }

    /// <summary>Paints every canvas as a renderer would.</summary>
    public OverlayList Paint(OverlayList list)
    {
        list.Clear();
        foreach (var overlay in Rendering.Current.Overlays)
        {
            overlay.Paint(list);
        }

        return list;
    }

    public void Dispose() => World.Dispose();
}

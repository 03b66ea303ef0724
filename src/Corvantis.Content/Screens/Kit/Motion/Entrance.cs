/*
 * Turns the real time since enabling into one progress value, from which Show sets opacity, offset
 * and scale together.
 */
namespace Corvantis.Content.Screens;

/// <summary>Fades an element in each time it is shown, sliding or growing into place. It runs on real time.</summary>
public sealed class Entrance(CanvasGroup group) : Component
{
    private float elapsed;

    public float Delay { get; init; }

    public float Seconds { get; init; } = Theme.SlideSeconds;

    public Vector2 From { get; init; }

    public float FromScale { get; init; } = 1;

    public bool Overshoots { get; init; }

    private bool IsOver => elapsed >= Delay + Seconds;

    protected override void OnEnable()
    {
        elapsed = 0;
        Show(0);
    }

    /// <summary>
    /// Leaves the element in its final place, even if it is switched off midway.
    /// </summary>
    protected override void OnDisable() => Show(1);

    protected override void Update()
    {
        if (!IsOver)
        {
            elapsed += Time.RealDelta;
            // Ends on exactly 1, since elapsed usually runs past the end.
            Show(IsOver ? 1 : (elapsed - Delay) / Seconds);
        }
    }

    private void Show(float progress)
    {
        float eased = Ease.Out(progress);
        group.Alpha = eased;
        RectTransform.Nudge = From * (1 - eased);
        // With FromScale 1 the scale is left alone for other components to set.
        if (FromScale != 1)
        {
            Transform.LocalScale = new(float.Lerp(FromScale, 1, Overshoots ? Ease.OutBack(progress) : eased));
        }
    }
}

namespace Corvantis.Content.Screens;

/// <summary>
/// A few sparks that run along its spline, from the car to the nitro button, for a moment each time the tank is full again,
/// as a nudge to press it.
/// </summary>
public sealed class NitroHint(ZWK_MobileButtons buttons) : Graphic
{
    private const int Sparks = 5;
    private const float Showing = 3;
    private const float Lap = 0.9f;
    private const int Trail = 5;

    private float readyAt = float.NegativeInfinity;
    private bool wasReady;

    /// <summary>Seconds into the hint, or null when none shows.</summary>
    public float? Shown => Time.Elapsed - readyAt is var seconds and < Showing ? seconds : null;

    protected override float Overhang => 1e4f;

    public override void CollectBakeables(ICollection<Bakeable> found) => found.Add((Bakeable)SpotArt.Halo.Texture);

    protected override void Update()
    {
        bool ready = buttons.carController.OrNull() is { useNOS: true, usandoNoS: false, maxNoS: > 0 } car
            && car.NoS >= car.maxNoS && buttons.NOSButton is { Object.ActiveInHierarchy: true };
        if (ready && !wasReady)
        {
            readyAt = Time.Elapsed;
        }

        wasReady = ready;
        if (!ready)
        {
            readyAt = float.NegativeInfinity;
        }
    }

    protected override void Paint(Painter painter, Rect rect, Color tint)
    {
        if (Shown is not { } seconds || Object.Get<BezierSpline>() is not { } spline)
        {
            return;
        }

        float fade = Ease.Out(seconds / 0.3f) * (1 - Ease.InOut((seconds - (Showing - 0.6f)) / 0.6f));
        var toLocal = Transform.WorldToLocal;
        for (int spark = 0; spark < Sparks; spark++)
        {
            float head = (seconds / Lap + spark / (float)Sparks) % 1;

            // Each spark is a comet: its tail trails back along the arc.
            for (int trail = Trail - 1; trail >= 0; trail--)
            {
                float along = head - trail * 0.022f;
                if (along <= 0)
                {
                    continue;
                }

                // Faint as they leave the car, largest and brightest as they reach the button.
                float behind = 1 - trail / (float)Trail;
                float size = (10 + 22 * along) * (0.45f + 0.55f * behind);
                float alpha = fade * behind * Ease.Out(along / 0.15f) * (1 - Ease.InOut((along - 0.9f) / 0.1f)) * (0.5f + 0.5f * along);
                var middle = Vector3.Transform(spline.GetPoint(along), toLocal).AsVector2();
                Dot(painter, middle, size, Theme.Ice.WithAlpha(MathF.Min(1, alpha * 0.9f)) * tint);
                Dot(painter, middle, size * 0.3f, Theme.White.WithAlpha(alpha) * tint);
            }
        }
    }

    private static void Dot(Painter painter, Vector2 middle, float radius, Color color) =>
        SpotArt.Halo.PaintStretched(painter, Rect.Between(middle - new Vector2(radius), middle + new Vector2(radius)), color);
}

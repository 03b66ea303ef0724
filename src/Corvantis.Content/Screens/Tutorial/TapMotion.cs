namespace Corvantis.Content.Screens;

/// <summary>The hand's tap, over and over on real time: it comes down on the button, a ring spreads from the fingertip, and it lifts.</summary>
internal sealed class TapMotion(Element finger, Element ring) : Component
{
    private const float Period = 1.3f, Down = 0.18f, Up = 0.45f, Lift = 14;

    protected override void Update()
    {
        float t = Time.RealElapsed % Period;
        float press = t < Down ? Ease(t / Down) : t < Up ? 1 - Ease((t - Down) / (Up - Down)) : 0;
        finger.RectTransform.Nudge = new(Lift * 0.5f * (1 - press), -Lift * (1 - press));
        finger.Transform.LocalScale = new(1 - 0.06f * press, 1 - 0.06f * press, 1);

        float spread = Math.Clamp((t - Down * 0.8f) / 0.6f, 0, 1);
        ring.Transform.LocalScale = new(0.3f + 0.9f * Ease(spread));
        ring.Require<Image>().Alpha = t > Down * 0.8f && spread < 1 ? 1 - spread : 0;
    }

    private static float Ease(float t) => 1 - (1 - t) * (1 - t);
}

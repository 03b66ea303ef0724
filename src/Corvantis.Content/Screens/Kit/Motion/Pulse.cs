namespace Corvantis.Content.Screens;

/// <summary>Draws the eye by swelling or bobbing without end. It runs on real time.</summary>
public sealed class Pulse : Component
{
    public float Seconds { get; init; } = 1;

    public float Swell { get; init; }

    public Vector2 Bob { get; init; }

    protected override void Update()
    {
        float wave = 0.5f - 0.5f * MathF.Cos(Time.RealElapsed * MathF.Tau / Seconds);
        RectTransform.Nudge = Bob * wave;
        if (Swell != 0)
        {
            Transform.LocalScale = new(1 + Swell * wave);
        }
    }
}

/*
 * Delays the mix by 128 frames while the gain already moves towards what the newest frame needs.
 * Both channels share that gain, and the state carries over between calls, so blocks must arrive
 * in order.
 */
namespace Corvantis.Engine.Audio;

/// <summary>Keeps the mix under full scale by looking a moment ahead and turning down before a peak arrives.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const int LookAhead = 128;
    private const int Hold = AudioClip.SampleRate / 40;
    private const float Attack = 8f / LookAhead;
    private const float Recovery = 1 / (0.15f * AudioClip.SampleRate);

    private readonly Vector2[] waiting = new Vector2[LookAhead];
    private int at;
    private int held;
    private float allowed = 1;
    private float gain = 1;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            float needed = Ceiling / MathF.Max(Ceiling, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            // A peak of 1.9 needs 0.5. An equal or louder one renews the hold, which outlasts the
            // delay, so recovery waits until the peak has been played.
            if (needed <= allowed)
            {
                (allowed, held) = (needed, Hold);
            }
            else if (--held < 0)
            {
                allowed += (1 - allowed) * Recovery;
            }

            // Closes a sixteenth of the gap per frame, nearly all of it within the delay.
            gain += (allowed - gain) * Attack;
            (frame, waiting[at]) = (waiting[at] * gain, frame);
            at = (at + 1) % LookAhead;
        }
    }
}

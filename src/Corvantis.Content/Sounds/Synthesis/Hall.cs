namespace Corvantis.Content.Sounds;

/// <summary>A reverberant room: a diffuser followed by eight damped delay lines that feed each other.</summary>
internal sealed class Hall
{
    private const float Damping = 0.55f;
    private static readonly int[] Lengths = [1123, 1451, 1777, 2053, 2399, 2749, 3137, 3571];

    private readonly DelayLine[] diffusers = [new(223), new(557), new(353)];
    private readonly DelayLine[] lines = [.. Lengths.Select(length => new DelayLine(length))];
    private readonly float[] damped = new float[Lengths.Length];
    private readonly float[] feedback;
    private readonly Filter rumble = new(220);

    /// <param name="seconds">How long a sound takes to fall by 60 dB.</param>
    public Hall(float seconds) => feedback = [.. Lengths.Select(length => MathF.Pow(0.001f, length / (seconds * Dsp.Rate)))];

    /// <summary>Takes one dry sample and answers with the room's left and right.</summary>
    public Vector2 Next(float dry)
    {
        // The tiny offset keeps the dying tail away from denormal numbers, which are very slow.
        float input = rumble.High(dry) + 1e-12f;
        foreach (var diffuser in diffusers)
        {
            float delayed = diffuser.Oldest, fed = input + 0.6f * delayed;
            diffuser.Push(fed);
            input = delayed - 0.6f * fed;
        }

        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            damped[i] += (lines[i].Oldest * feedback[i] - damped[i]) * Damping;
            sum += damped[i];
        }
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i].Push(input + damped[(i + 3) & 7] - sum / 4);
        }

        return new Vector2(damped[0] - damped[2] + damped[4] - damped[6], damped[1] - damped[3] + damped[5] - damped[7]) * 0.3f;
    }
}

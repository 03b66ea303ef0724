namespace Corvantis.Engine.Audio;

/// <summary>A resonant two-pole filter for one channel, which stays stable while it is retuned.</summary>
/// <remarks>Each of <see cref="Low"/>, <see cref="Band"/> and <see cref="High"/> consumes a sample: call one of them per sample.</remarks>
public sealed class Filter
{
    private const float Flat = 0.7071f;

    private float warp, damping, scale;
    private float bandState, lowState;

    public Filter(float hertz, float resonance = Flat) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance = Flat)
    {
        warp = MathF.Tan(MathF.PI * Math.Clamp(hertz / AudioClip.SampleRate, 0.0001f, 0.47f));
        damping = 1 / MathF.Max(resonance, 0.1f);
        scale = 1 / (1 + warp * (warp + damping));
    }

    public float Low(float sample) => Step(sample).Low;

    /// <summary>Passes the tuned frequency at its own level, whatever the resonance.</summary>
    public float Band(float sample) => Step(sample).Band * damping;

    public float High(float sample) => Step(sample).High;

    private (float Low, float Band, float High) Step(float sample)
    {
        float high = (sample - (damping + warp) * bandState - lowState) * scale;
        float band = warp * high + bandState;
        float low = warp * band + lowState;

        // The tiny offset keeps a silent filter away from denormal numbers, which are very slow.
        bandState = warp * high + band + 1e-18f;
        lowState = warp * band + low;
        return (low, band, high);
    }
}

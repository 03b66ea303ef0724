namespace Corvantis.Content.Sounds;

/// <summary>A string: a burst of noise that runs round a loop one period long and loses its edge on every lap.</summary>
internal sealed class PluckedString
{
    private readonly DelayLine loop;
    private readonly float tuning, loss;
    private float previous, tunerIn, tunerOut;

    /// <param name="sustain">Seconds until the note has fallen to about a third.</param>
    /// <param name="brightness">From 0 (a thumb) to 1 (a hard pick).</param>
    public PluckedString(float hertz, float sustain, float brightness, int seed)
    {
        // The averaging filter delays by half a sample; an all-pass filter makes up the remaining fraction.
        float period = Dsp.Rate / hertz - 0.5f;
        int length = (int)(period - 0.1f);
        tuning = (1 - (period - length)) / (1 + (period - length));
        loss = MathF.Exp(-1 / (hertz * sustain));
        loop = new DelayLine(length);

        var (noise, pick) = (new Hiss(seed + length), new float[length]);
        float grain = 0;
        for (int i = 0; i < length; i++)
        {
            grain += (noise.Next() - grain) * brightness;
            pick[i] = grain + 1 - 2f * i / length;
        }
        foreach (float sample in pick.Centre())
        {
            loop.Push(sample);
        }
    }

    public float Next()
    {
        float sample = loop.Oldest, duller = (sample + previous) / 2 * loss;
        previous = sample;
        tunerOut = tuning * (duller - tunerOut) + tunerIn;
        tunerIn = duller;
        loop.Push(tunerOut);
        return sample;
    }
}

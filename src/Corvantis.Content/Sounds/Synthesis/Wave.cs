namespace Corvantis.Content.Sounds;

/// <summary>Makes, layers and finishes mono buffers of samples.</summary>
internal static class Wave
{
    public static float[] Silence(float seconds) => new float[AudioClip.FramesIn(seconds)];

    /// <summary>Asks <paramref name="sample"/> for each moment in turn, so it may keep oscillators and filters.</summary>
    public static float[] Render(float seconds, Func<float, float> sample)
    {
        var wave = Silence(seconds);
        for (int i = 0; i < wave.Length; i++)
        {
            wave[i] = sample(i / (float)Dsp.Rate);
        }

        return wave;
    }

    /// <summary>
    /// Renders past the end and blends the surplus into the start. Tones should fit the length a whole number of times.
    /// </summary>
    public static float[] RenderLoop(float seconds, Func<float, float> sample)
    {
        const float Overlap = 0.06f;
        int length = AudioClip.FramesIn(seconds);
        var wave = Render(seconds + Overlap, sample);
        int surplus = wave.Length - length;
        for (int i = 0; i < surplus; i++)
        {
            wave[i] = float.Lerp(wave[length + i], wave[i], i / (float)surplus);
        }

        return wave[..length];
    }

    /// <summary>Mixes <paramref name="layer"/> in from <paramref name="at"/> seconds on; what overhangs is dropped.</summary>
    public static float[] Add(this float[] wave, float[] layer, float at = 0, float gain = 1)
    {
        int start = AudioClip.FramesIn(at);
        for (int i = 0; i < layer.Length && start + i < wave.Length; i++)
        {
            wave[start + i] += layer[i] * gain;
        }

        return wave;
    }

    public static float[] Normalise(this float[] wave, float peak = 1)
    {
        float highest = 1e-9f;
        foreach (float sample in wave)
        {
            highest = Math.Max(highest, Math.Abs(sample));
        }

        for (int i = 0; i < wave.Length; i++)
        {
            wave[i] *= peak / highest;
        }

        return wave;
    }

    /// <summary>Takes both ends to zero, so that the sound neither starts nor stops with a click.</summary>
    public static float[] Taper(this float[] wave)
    {
        const int Head = 16;
        int tail = Math.Min(wave.Length / 8, Dsp.Rate / 8);
        for (int i = 0; i < Head; i++)
        {
            wave[i] *= i / (float)Head;
        }

        for (int i = 0; i < tail; i++)
        {
            wave[^(i + 1)] *= i / (float)tail;
        }

        return wave;
    }

    public static float[] Centre(this float[] wave)
    {
        float mean = wave.Average();
        for (int i = 0; i < wave.Length; i++)
        {
            wave[i] -= mean;
        }

        return wave;
    }
}

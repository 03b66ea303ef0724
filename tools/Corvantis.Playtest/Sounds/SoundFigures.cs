namespace Corvantis.Playtest;

/// <summary>The measurements by which a clip or a recording is judged. Levels are shares of full scale.</summary>
/// <param name="SeamStep">The jump where the sound ends, against the steepest step close by: above 1 it stands out.</param>
public sealed record SoundFigures(string Name, float Seconds, float Peak, float Level, float SeamStep)
{
    private const int Neighbourhood = 400;

    /// <summary>What is wrong with the sound, or null.</summary>
    public string? Fault => Level < 0.005f ? "silent" : Peak > 0.98f ? "clips" : SeamStep > 1.1f ? "has a step at its seam" : null;

    public static SoundFigures Of(AudioClip clip)
    {
        // A clip is followed by its sequel, by its own start, or by silence.
        var next = clip.Sequel ?? (clip.IsSeamless ? clip : null);
        int reach = Neighbourhood * clip.Channels;
        short[] join = [.. clip.Samples[^reach..], .. next is null ? new short[reach] : next.Samples[..reach]];
        return Of(clip.Name, clip.Samples, clip.Channels) with { SeamStep = StepInTheMiddle(join, clip.Channels) };
    }

    public static SoundFigures Of(string name, ReadOnlySpan<short> samples, int channels)
    {
        int peak = 0;
        double energy = 0;
        foreach (int sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
            energy += sample * sample;
        }

        float level = (float)Math.Sqrt(energy / Math.Max(1, samples.Length));
        return new(name, (float)samples.Length / channels / AudioClip.SampleRate, peak / Pcm.FullScale, level / Pcm.FullScale, 0);
    }

    private static float StepInTheMiddle(short[] join, int channels)
    {
        const int TooSmallToHear = 30;
        int atSeam = 0, elsewhere = TooSmallToHear;
        for (int i = channels; i < join.Length; i++)
        {
            ref int steepest = ref i / channels == Neighbourhood ? ref atSeam : ref elsewhere;
            steepest = Math.Max(steepest, Math.Abs(join[i] - join[i - channels]));
        }

        return atSeam / (float)elsewhere;
    }
}

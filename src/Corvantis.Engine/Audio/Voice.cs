namespace Corvantis.Engine.Audio;

/// <summary>One playing of a clip inside the output. It glides to each new setting, so that no change clicks.</summary>
internal sealed class Voice
{
    private const float GainGlide = 1 / (0.008f * AudioClip.SampleRate);
    private const float PitchGlide = 1 / (0.015f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;

    private AudioClip clip;
    private double cursor;
    private Vector2 gain;
    private float pitch;
    private bool inSequel;
    private volatile bool released;
    private (HighPass Tuning, Filter Left, Filter Right)? filters;

    public Voice(SoundOutput output, AudioClip clip, double seconds, VoiceSettings settings)
    {
        (Output, this.clip, Settings) = (output, clip, settings);
        cursor = Math.Min(seconds * AudioClip.SampleRate, clip.Frames - 1);
        pitch = settings.Pitch;

        // A one-shot keeps its attack; a loop begins in mid-wave and has to be faded in.
        gain = settings.Loop || settings.Paused || cursor > 0 ? Vector2.Zero : settings.Gain;
    }

    public SoundOutput Output { get; }

    /// <summary>Set it only while holding the output's gate.</summary>
    public VoiceSettings Settings { get; set; }

    /// <summary>Fades the voice out for good. Safe from any thread.</summary>
    public void Release() => released = true;

    /// <summary>Adds the next stretch of sound to <paramref name="mix"/> and tells whether there is more to come.</summary>
    public bool MixInto(Span<Vector2> mix)
    {
        if (!clip.IsBaked)
        {
            return !released;
        }

        var target = released || Settings.Paused ? Vector2.Zero : Settings.Gain;
        if (target.X + target.Y + gain.X + gain.Y < Inaudible)
        {
            (gain, pitch) = (Vector2.Zero, Settings.Pitch);
            cursor += Settings.Paused ? 0 : pitch * mix.Length;
            return !released && Wrap();
        }

        TuneFilters();
        var samples = clip.Samples;
        foreach (ref var frame in mix)
        {
            gain += (target - gain) * GainGlide;
            pitch += (Settings.Pitch - pitch) * PitchGlide;
            var sound = Interpolate(samples);
            if (filters is var (_, left, right))
            {
                sound = new(left.High(sound.X), right.High(sound.Y));
            }

            frame += sound * gain;
            cursor += pitch;
            if (cursor >= clip.Frames)
            {
                if (!Wrap())
                {
                    return false;
                }

                samples = clip.Samples;
            }
        }

        return true;
    }

    /// <summary>Takes a cursor that has passed the end into the sequel or the next lap; false if there is neither.</summary>
    private bool Wrap()
    {
        while (cursor >= clip.Frames)
        {
            cursor -= clip.Frames;
            if (clip.Sequel is { } sequel)
            {
                (clip, inSequel) = (sequel, true);
            }
            else if (!Settings.Loop && !inSequel)
            {
                return false;
            }
        }

        return true;
    }

    private void TuneFilters()
    {
        if (Settings.HighPass != filters?.Tuning)
        {
            filters = Settings.HighPass is { } pass ? (pass, new(pass.Cutoff, pass.Resonance), new(pass.Cutoff, pass.Resonance)) : null;
        }
    }

    /// <summary>A cubic through the four nearest frames: straight lines would buzz on an engine at a quarter of its pitch.</summary>
    private Vector2 Interpolate(ReadOnlySpan<short> samples)
    {
        int index = (int)cursor;
        float t = (float)(cursor - index);
        var here = FrameAt(samples, index);
        if (t == 0)
        {
            return here;
        }

        Vector2 before = FrameAt(samples, index - 1), next = FrameAt(samples, index + 1), after = FrameAt(samples, index + 2);
        var bend = 2 * before - 5 * here + 4 * next - after + t * (3 * (here - next) + after - before);
        return here + 0.5f * t * (next - before + t * bend);
    }

    private Vector2 FrameAt(ReadOnlySpan<short> samples, int index)
    {
        int frames = clip.Frames, channels = clip.Channels;
        if ((uint)index >= frames)
        {
            index = Settings.Loop || inSequel ? (index + frames) % frames : Math.Clamp(index, 0, frames - 1);
        }

        return new Vector2(samples[index * channels], samples[index * channels + channels - 1]) * (1 / Pcm.FullScale);
    }
}

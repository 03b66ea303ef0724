using System.Runtime.InteropServices;

namespace Corvantis.Engine.Audio;

/// <summary>Mixes a game's sources into one stream, for a sound device or a recorder to pull.</summary>
public sealed class SoundOutput
{
    public const int Channels = 2;

    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    /// <summary>Whether the frame waits for a clip to be baked. Otherwise the clip starts as soon as another thread has baked it.</summary>
    public bool WaitsForClips { get; init; }

    /// <summary>Held by the game while it updates the voices, and by the device while it mixes them.</summary>
    internal Lock Gate { get; } = new();

    /// <summary>Fills <paramref name="samples"/> with the next left and right samples in turn. Safe from any thread.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (Gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(mix))
                {
                    voices.RemoveAt(i);
                }
            }

            limiter.Apply(mix);
        }
    }

    internal Voice Start(AudioClip clip, double seconds, VoiceSettings settings)
    {
        if (WaitsForClips)
        {
            clip.Bake();
        }
        else if (!clip.IsBaked)
        {
            Task.Run(clip.Bake);
        }

        var voice = new Voice(this, clip, seconds, settings);
        voices.Add(voice);
        return voice;
    }
}

namespace Corvantis.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are made when it is first heard.</summary>
/// <param name="recipe">Makes <paramref name="frames"/> frames of interleaved samples, for one channel or two.</param>
public sealed class AudioClip(string name, int frames, int channels, Func<ReadOnlyMemory<short>> recipe) : Bakeable
{
    public const int SampleRate = 44100;

    private readonly Lazy<ReadOnlyMemory<short>> samples = new(() => recipe() is var made && made.Length == frames * channels
        ? made
        : throw new InvalidOperationException($"The clip '{name}' should have {frames * channels} samples, not {made.Length}."));

    public string Name => name;

    public int Frames => frames;

    public int Channels => channels;

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length => frames / (float)SampleRate;

    /// <summary>A tune follows the music volume even on a source that has no mixer group.</summary>
    public bool IsMusic { get; init; }

    /// <summary>Whether the clip was made to be looped.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>A loop that this clip runs into when it ends, on the very next sample, which no frame could time.</summary>
    public AudioClip? Sequel { get; init; }

    public ReadOnlySpan<short> Samples => samples.Value.Span;

    public override bool IsBaked => samples.IsValueCreated && (Sequel?.IsBaked ?? true);

    public static int FramesIn(float seconds) => (int)Math.Round(seconds * (double)SampleRate);

    public override void Bake()
    {
        _ = samples.Value;
        Sequel?.Bake();
    }

    public override string ToString() => name;
}

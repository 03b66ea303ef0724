namespace Corvantis.Engine.Audio;

/// <summary>A family of sounds that share a volume.</summary>
public sealed class AudioMixerGroup(string name, float volume = 1)
{
    public string Name => name;

    /// <summary>The name under which <see cref="Fader"/> can be set through the mixer.</summary>
    public string? ExposedAs { get; init; }

    /// <summary>The player's setting, from 0 (silent) to 1 (the authored volume).</summary>
    public float Fader { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Squared, so that a slider's halfway point sounds about half as loud.</summary>
    internal float Gain => volume * Fader * Fader;
}

namespace Corvantis.Engine.Audio;

/// <summary>The game's mixer groups and their exposed faders.</summary>
public sealed class AudioMixer(params AudioMixerGroup[] groups)
{
    public const string AssetPath = "Master";

    /// <summary>The group that takes every tune whose source names no other.</summary>
    public const string MusicGroup = "Music";

    /// <summary>The current game's mixer, if its content has one.</summary>
    public static AudioMixer? Master => Assets.Find<AudioMixer>(AssetPath);

    public AudioMixerGroup? FindGroup(string name)
    {
        foreach (var group in groups)
        {
            if (group.Name == name)
            {
                return group;
            }
        }

        return null;
    }

    public float GetFloat(string parameter) => Exposed(parameter).Fader;

    public void SetFloat(string parameter, float value) => Exposed(parameter).Fader = value;

    private AudioMixerGroup Exposed(string parameter) => groups.FirstOrDefault(group => group.ExposedAs == parameter)
        ?? throw new ArgumentException($"The mixer exposes no parameter '{parameter}'.", nameof(parameter));
}

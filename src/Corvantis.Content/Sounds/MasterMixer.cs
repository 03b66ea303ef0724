/*
 * Describes the game's mixer once, in Build, and hands that recipe to the asset store under
 * AudioMixer.AssetPath. Group asks for the shared mixer with the same path and recipe, then looks
 * a group up by its name.
 */
namespace Corvantis.Content.Sounds;

/// <summary>The game's mixer: its groups and the balance between them.</summary>
public static class MasterMixer
{
    public const string Engine = "Engine";
    public const string Exhaust = "Exhaust";
    public const string Crash = "Crash";
    public const string Nitro = "Nitro";
    public const string Traffic = "Traffic";
    public const string Player = "Player";
    public const string CountDown = "CountDown";

    /// <summary>The exposed fader of every tune, from 0 to 1.</summary>
    public const string MusicVolume = "MultMusica";

    public static void Register() => Assets.Register(AudioMixer.AssetPath, Build);

    public static AudioMixerGroup Group(string name) => Assets.Shared(AudioMixer.AssetPath, Build).FindGroup(name)
        ?? throw new ArgumentException($"The mixer has no group '{name}'.", nameof(name));

    /// <summary>
    /// Group throws for a name that the mixer does not hold, so a new group constant also needs an
    /// entry here.
    /// </summary>
    private static AudioMixer Build() => new(
        new(AudioMixer.MusicGroup, 0.75f) { ExposedAs = MusicVolume },
        new(Engine, 0.6f),
        new(Exhaust, 0.7f),
        new(Crash, 0.85f),
        new(Nitro, 0.8f),
        new(Traffic),
        new(Player),
        new(CountDown));
}

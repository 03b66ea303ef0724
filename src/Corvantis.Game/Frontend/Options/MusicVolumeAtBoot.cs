namespace Corvantis.Game.Frontend;

/// <summary>Sets the music volume the player chose before any tune of this run plays.</summary>
public sealed class MusicVolumeAtBoot : Component
{
    public required AudioMixer mixer;

    protected override void Awake() => ControlVolumen.Restore(mixer);
}

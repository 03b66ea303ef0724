namespace Corvantis.Game.Frontend;

/// <summary>Ties the music slider to the mixer, and keeps the chosen volume in the settings for the next run.</summary>
public sealed class ControlVolumen : Component
{
    public const string MusicVolume = "MultMusica";

    public AudioMixer mixer = null!;
    public Slider? sldGeneral;
    public Slider sldMusica = null!;

    /// <summary>Puts the kept music volume on the mixer; with none kept, the mixer's own balance stands.</summary>
    public static void Restore(AudioMixer mixer)
    {
        if (Prefs.HasKey(MusicVolume))
        {
            mixer.SetFloat(MusicVolume, Math.Clamp(Prefs.GetFloat(MusicVolume), 0, 1));
        }
    }

    public void ChangeVolMusica()
    {
        mixer.SetFloat(MusicVolume, sldMusica.Value);
        Prefs.SetFloat(MusicVolume, sldMusica.Value);
    }

    /// <summary>The mixer has no general volume, so this changes nothing.</summary>
    public void ChangeVolGeneral() { }

    protected override void Start() => sldMusica.Value = mixer.GetFloat(MusicVolume);
}

namespace Corvantis.Game.Frontend;

/// <summary>Ties the music slider to the mixer.</summary>
public sealed class ControlVolumen : Component
{
    private const string MusicVolume = "MultMusica";

    public AudioMixer mixer = null!;
    public Slider? sldGeneral;
    public Slider sldMusica = null!;

    public void ChangeVolMusica() => mixer.SetFloat(MusicVolume, sldMusica.Value);

    /// <summary>The mixer has no general volume, so this changes nothing.</summary>
    public void ChangeVolGeneral() { }

    protected override void Start() => sldMusica.Value = mixer.GetFloat(MusicVolume);
}

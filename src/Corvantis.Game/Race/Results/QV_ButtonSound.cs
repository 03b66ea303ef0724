namespace Corvantis.Game.Race;

/// <summary>Plays a click when its element is clicked: the clip chosen for this one click, then the usual one again.</summary>
public sealed class QV_ButtonSound : Component, IPointerClick
{
    public AudioSource? clickSound;
    public AudioClip?[] clip = [];

    /// <summary>Which clip the next click plays; set by the screen just before it.</summary>
    public int buttonType;

    public void OnPointerClick(PointerEvent pointer) => Play();

    /// <summary>Plays the chosen clip as a flat sound that the pause does not silence.</summary>
    public void Play()
    {
        var chosen = buttonType >= 0 && buttonType < clip.Length ? clip[buttonType] : null;
        if (chosen is null)
        {
            Log.Warning($"'{Name}' has no click sound {buttonType}.");
        }
        else
        {
            clickSound = ZWK_CreateAudioSource.NewAudioSource(null, chosen.Name, 0, 0, 1, chosen, loop: false, playNow: true, destroyAfterFinished: true);
            clickSound.SpatialBlend = 0;
            clickSound.IgnoreListenerPause = true;
            clickSound.IgnoreListenerVolume = true;
        }

        buttonType = 0;
    }
}

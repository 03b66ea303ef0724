namespace Corvantis.Game.Frontend;

/// <summary>Opens the main menu: the clock and sound going again after a race, the menu's music, and the loading screen lowered.</summary>
public sealed class MenuOpening : Component
{
    public AudioSource? music;

    protected override void Start()
    {
        // A race leaves its clock stopped and its sound paused behind the results.
        Time.Scale = 1;
        AudioListener.Pause = false;
        AudioListener.Volume = 1;
        var clips = QV_VelkorProperties.Instance.mainMenuClips;
        if (music.OrNull() is { } source && clips.Length > 0)
        {
            source.Clip = Brelvo.Utils.PickRandom(clips);
            source.Loop = true;
            source.Play();
        }

        if (PantallaCarga.Instantiated && PantallaCarga.Instance.cargando)
        {
            PantallaCarga.Instance.DesactivarPantalla();
        }
    }
}

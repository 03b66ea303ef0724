namespace Corvantis.Game.Frontend;

/// <summary>The gifts button's badge and its three: chests, videos, and the roulette, lit once its videos are back.</summary>
public sealed class WarningsRegalos : Component
{
    /// <summary>The gifts button, chests, videos, roulette.</summary>
    public SceneObject?[] warnings = [null, null, null, null];

    public Roulette? roulette;
    public bool reloaded;

    public void CheckRouletteVideo()
    {
        if (reloaded)
        {
            Restart();
        }
    }

    public void WarningVideos() => Show(0, 2);

    public void WarningCofres() => Show(0, 1);

    public void QuitarWarning(int i)
    {
        warnings.ElementAtOrDefault(i)?.Active = false;
        warnings.ElementAtOrDefault(0)?.Active = false;
    }

    protected override void Awake() => roulette?.videoConsumed += CheckRouletteVideo;

    protected override void OnEnable() => Restart();

    protected override void OnDestroy() => roulette.OrNull()?.videoConsumed -= CheckRouletteVideo;

    private void Restart()
    {
        StopRoutine(nameof(CheckingRouletteVideos));
        if (Object.ActiveInHierarchy)
        {
            StartRoutine(CheckingRouletteVideos());
        }
    }

    private void Show(params int[] badges)
    {
        foreach (int i in badges)
        {
            warnings.ElementAtOrDefault(i)?.Active = true;
        }
    }

    /// <summary>A reload time that does not read as a date ends the check with the badges off.</summary>
    private IEnumerator<Wait> CheckingRouletteVideos()
    {
        reloaded = false;
        QuitarWarning(3);
        while (true)
        {
            string stored = Prefs.GetString("ReloadRouletteVideo", Prefs.FormatDate(Time.Now));
            if (Prefs.ParseDate(stored) is not { } reload)
            {
                yield break;
            }

            if (reload - Time.Now <= TimeSpan.Zero)
            {
                Show(0, 3);
                Prefs.SetInt("RouletteWatchedVideos", 0);
                roulette.OrNull()?.RefreshVideosText();
                reloaded = true;
                yield break;
            }

            yield return Wait.Seconds(1);
        }
    }
}

namespace Corvantis.Game.Frontend;

/// <summary>The gifts button's badge and its three: chests, videos, and the roulette, lit once its videos are back.</summary>
/// <remarks>The gifts button's own badge is lit exactly while one of the three is: a badge says that something waits, and only then.</remarks>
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

    public void WarningVideos() => Show(2);

    public void WarningCofres() => Show(1);

    public void QuitarWarning(int i)
    {
        warnings.ElementAtOrDefault(i)?.Active = false;
        FollowTheThree();
    }

    /// <summary>The daily videos' badge follows how many are left: lit while any wait.</summary>
    public void VideosLeft(int left)
    {
        if (left > 0)
        {
            WarningVideos();
        }
        else
        {
            QuitarWarning(2);
        }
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

    private void Show(int badge)
    {
        warnings.ElementAtOrDefault(badge)?.Active = true;
        FollowTheThree();
    }

    private void FollowTheThree() =>
        warnings.ElementAtOrDefault(0)?.Active = warnings.Skip(1).Any(badge => badge.OrNull() is { Active: true });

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
                Show(3);
                Prefs.SetInt("RouletteWatchedVideos", 0);
                roulette.OrNull()?.RefreshVideosText();
                reloaded = true;
                yield break;
            }

            yield return Wait.Seconds(1);
        }
    }
}

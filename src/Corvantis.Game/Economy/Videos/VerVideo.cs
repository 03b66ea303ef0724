namespace Corvantis.Game.Economy;

/// <summary>
/// The videos that pay on their own: the daily pack of the gifts panel, the free duel, and the results' gold multiplier. Each
/// waits for the video's end and pays only one that was watched to the end.
/// </summary>
public sealed partial class VerVideo : Component
{
    public delegate void Videos();

    public delegate void VideosDiarios(int cantidad);

    public delegate void VideosDuplicadores();

    /// <summary>Raised when the multiplier video has been watched to the end.</summary>
    public event Action? FinVideo;

    /// <summary>The stage whose duel the free race starts.</summary>
    public int stage;

    /// <summary>Whether a video is on its way or playing.</summary>
    public bool Waiting { get; private set; }

    protected override void Start()
    {
        ListenForShortfall();
        KeepPackFresh();
    }

    public void Multiplicador()
    {
        StopRoutine(nameof(GuardarPuntos));
        StartRoutine(GuardarPuntos());
    }

    /// <summary>Names the next video for analytics, with the screen it is watched from.</summary>
    public void AnalyticsParameter(string name) => AnalyticsHelper.Instance.NameVideo(name);

    public void ResetBools() => AdManager.Instance.ResetBools();

    /// <summary>Waits for the video and hands over whether it was watched to the end; the flags are cleared whatever the end.</summary>
    private IEnumerator<Wait> Watch(string adName, Action<bool> ended)
    {
        var ads = AdManager.Instance;
        float clock = Time.Scale;
        Waiting = true;
        AnalyticsParameter(adName);
        ads.ShowAd(AdZones.Rewarded);
        yield return Wait.Until(() => ads.HasResult);

        // The video starts the clock again when it ends; a screen that had it stopped must find it stopped.
        Time.Scale = clock;
        Waiting = false;
        bool finished = ads.finished;
        ads.ResetBools();
        ended(finished);
    }

    private IEnumerator<Wait> GuardarPuntos() => Watch("DuplicadorCarrera", finished =>
    {
        Log.Info($"Ad finished = {finished}");
        if (finished)
        {
            PantallaCarga.Instance.showAdOnLoad = false;
            FinVideo?.Invoke();
        }
    });
}

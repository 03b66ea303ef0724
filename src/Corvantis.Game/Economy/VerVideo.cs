namespace Corvantis.Game.Economy;

/// <summary>The videos offered on the results: the one that multiplies the race's gold.</summary>
public sealed class VerVideo : Component
{
    /// <summary>Raised when the multiplier video has been watched to the end.</summary>
    public event Action? FinVideo;

    /// <summary>Whether a video is on its way or playing.</summary>
    public bool Waiting { get; private set; }

    public void Multiplicador()
    {
        StopRoutine(nameof(GuardarPuntos));
        StartRoutine(GuardarPuntos());
    }

    private IEnumerator<Wait> GuardarPuntos()
    {
        var ads = AdManager.Instance;
        float clock = Time.Scale;
        Waiting = true;
        AnalyticsHelper.Instance.NameVideo("DuplicadorCarrera");
        ads.ShowAd("rewardedVideo");
        yield return Wait.Until(() => ads.HasResult);

        // The video starts the clock again when it ends; behind the results it must stay as it was.
        Time.Scale = clock;
        Waiting = false;
        bool finished = ads.finished;
        ads.ResetBools();
        if (finished)
        {
            PantallaCarga.Instance.showAdOnLoad = false;
            FinVideo?.Invoke();
        }
    }
}

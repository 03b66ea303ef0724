namespace Corvantis.Game.Services;

/// <summary>Shows videos. A caller asks for one, waits until a flag is set, rewards only a finished one, and clears the flags.</summary>
public sealed class AdManager : PersistentSingleton<AdManager>
{
    /// <summary>Real seconds that the service may take to have a video ready.</summary>
    private const float Patience = 8;

    public string androidID = "";
    public string iOsID = "";
    public bool finished;
    public bool skipped;
    public bool failed;

    private int waiting;

    public delegate void AdAdvice();

    public event AdAdvice? AdRequired;

    public event AdAdvice? AdFinished;

    public event AdAdvice? AdSkipped;

    public event AdAdvice? AdFailed;

    public bool isInitialized => Service.IsInitialized;

    public string gameID => OperatingSystem.IsAndroid() || Host.IsDebug ? androidID : OperatingSystem.IsIOS() ? iOsID : "0";

    /// <summary>Whether one of the three flags is set.</summary>
    public bool HasResult => finished || skipped || failed;

    private static IVideoAdService Service => Host.Get<IVideoAdService>();

    /// <summary>Returns at once. The empty zone is the service's default one.</summary>
    public void ShowAd(string zone)
    {
        AdRequired?.Invoke();
        StartRoutine(ShowWhenReady(zone == "" ? null : zone));
    }

    public void ResetBools() => finished = skipped = failed = false;

    /// <summary>Gives up waiting for a video. That ends it as skipped, or its caller would be paid for the next one too.</summary>
    public void CancelWait()
    {
        StopAllRoutines();
        skipped |= waiting > 0;
        waiting = 0;
    }

    protected override void Awake()
    {
        base.Awake();
        Service.Initialize(gameID, testMode: false);
    }

    private IEnumerator<Wait> ShowWhenReady(string? zone)
    {
        waiting++;
        float elapsed = 0;
        while (!Service.IsInitialized || !Service.IsReady(zone))
        {
            Time.Scale = 0;
            elapsed += Time.RealDelta;
            if (elapsed > Patience)
            {
                waiting--;
                failed = true;
                AdFailed?.Invoke();
                yield break;
            }

            yield return Wait.Frame;
        }

        waiting--;
        var analytics = AnalyticsHelper.Instance;
        analytics.UpdateString(OtherParameters.customADType, zone ?? "");
        analytics.CustomAdEvent(customAD.Request);
        Service.Show(zone, HandleShowResult);
        analytics.CustomAdEvent(customAD.Served);
    }

    private void HandleShowResult(AdResult result)
    {
        switch (result)
        {
            case AdResult.Failed:
                AdFailed?.Invoke();
                AnalyticsHelper.Instance.CustomAdEvent(customAD.Fail);
                Log.Info("Oops, sorry. Let's not talk about that any more.");
                failed = true;
                break;
            case AdResult.Skipped:
                AdSkipped?.Invoke();
                AnalyticsHelper.Instance.CustomAdEvent(customAD.Interrupt);
                Log.Info("You are not as good as you said. I'm sad.");
                skipped = true;
                break;
            case AdResult.Finished:
                AdFinished?.Invoke();
                Log.Info("Ad Finished. You can get what we talked.");
                finished = true;
                break;
        }
    }
}

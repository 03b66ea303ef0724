namespace Corvantis.Game.Economy;

/// <summary>
/// The chest roulette: a spin costs gold bars or a video, the wheel turns and brakes onto the chosen sector, and that sector's
/// chest opens. A new player's first three spins land on fixed sectors; some chests stay out for hours once won.
/// </summary>
public sealed partial class Roulette : Component
{
    public const string SpinsKey = "Spins";
    public const string WatchedKey = "RouletteWatchedVideos";
    public const string ReloadKey = "ReloadRouletteVideo";

    /// <summary>The sectors of a new player's first three spins, in order.</summary>
    public static readonly int[] FirstSpins = [5, 4, 3];

    public delegate void RouletteEvents();

    /// <summary>The spin button; disabled while the wheel turns.</summary>
    public Button? button;

    public RectTransform? rouletteTransform;
    public int costHC = 5;
    public int videosAmount = 3;
    public int videoRefreshHours;
    public int videoRefreshMin;
    public int videoRefreshSec;

    /// <summary>The sectors whose chest stays out for a while once won, and for how many hours each.</summary>
    public int[] limitedChests = [];

    public int[] timeToReinclude = [];

    /// <summary>When set, every choice first lets every limited chest back in.</summary>
    public bool ResetChests;

    public Text? spinText;
    public Text? viedoTimeText;
    public Text? whatchedVideos;
    public Button? storeButton;
    public EnableButton? enableVideoButton;
    public Button[] otherButtons = [];

    /// <summary>Whether the current spin was paid with gold bars.</summary>
    public bool spinedWithHC;

    public event RouletteEvents? videoConsumed;

    private static LootElement Gold => Inventory.Instance.hardCoin;

    private static int Watched => Prefs.GetInt(WatchedKey);

    private static TimeSpan LeftInPeriod(DateTime now) => (Prefs.GetDate(ReloadKey) ?? now) - now;

    private TimeSpan Period => new(videoRefreshHours, videoRefreshMin, videoRefreshSec);

    /// <summary>Video spins left in the period, all of them once it is over; never below nothing.</summary>
    public int VideosLeft => LeftInPeriod(Time.Now) <= TimeSpan.Zero ? videosAmount : Math.Max(0, videosAmount - Watched);

    /// <summary>Whether the wheel is turning or about to.</summary>
    public bool Spinning { get; private set; }

    public void AnnounceVideoConsumed() => videoConsumed?.Invoke();

    public void SpinWithHardCoin()
    {
        if (Spinning)
        {
            return;
        }

        spinedWithHC = true;
        if (Gold.Amount < costHC)
        {
            storeButton?.Click();
            if (ComprasHandler.Instantiated)
            {
                ComprasHandler.Instance.GetMore(ComprasHandler.TipoObjeto.oro);
            }

            return;
        }

        if (QV_MainMenuHandler.Instantiated)
        {
            QV_MainMenuHandler.Instance.hardCoins?.Value = Amounts.Format(Gold.Amount - costHC);
        }

        OnClick();
    }

    public void SpinWithVideo()
    {
        if (Spinning)
        {
            return;
        }

        spinedWithHC = false;
        var pressed = Time.Now;
        StartPeriodAfreshIfOver(pressed);
        if (Watched >= videosAmount)
        {
            return;
        }

        StartRoutine(ShowAd(pressed));
    }

    public void FreeSpinText() => spinText?.Value = Localiser.Text(Watched == 0 ? "^FreeSpin" : "^NextFreeSpin");

    public void RefreshVideosText()
    {
        FreeSpinText();
        whatchedVideos?.Value = $"({VideosLeft}/{videosAmount})";
    }

    /// <summary>Lets every limited chest back in.</summary>
    public void ResetDataSaver()
    {
        foreach (int sector in limitedChests)
        {
            DataSaver.Instance.UpdateInt(LimitedKey(sector), 0);
            DataSaver.Instance.UpdateDate(ReturnKey(sector), Time.Now);
        }
    }

    protected override void OnEnable()
    {
        var now = Time.Now;
        StartPeriodAfreshIfOver(now);
        RefreshVideosText();
        if (LeftInPeriod(now) > TimeSpan.Zero)
        {
            StopRoutine(nameof(Countdown));
            StartRoutine(Countdown());
        }
        else
        {
            viedoTimeText?.Value = "";
            if (Watched < videosAmount)
            {
                enableVideoButton?.Enable(true);
            }
        }
    }

    protected override void OnDisable()
    {
        // A spin cut short pays nothing and takes nothing; the buttons must not stay locked for the next visit.
        if (Spinning)
        {
            StopAllRoutines();
            EndSpin();
        }
    }

    // A period that is over starts afresh with the next video, rather than counting on into the negative.
    private void StartPeriodAfreshIfOver(DateTime now)
    {
        if (Watched > 0 && LeftInPeriod(now) <= TimeSpan.Zero)
        {
            Prefs.SetInt(WatchedKey, 0);
            RefreshVideosText();
        }
    }

    private IEnumerator<Wait> ShowAd(DateTime pressed)
    {
        var ads = AdManager.Instance;
        AnalyticsHelper.Instance.NameVideo("Roulette");
        ads.ShowAd(AdZones.Rewarded);
        yield return Wait.Until(() => ads.HasResult);
        bool finished = ads.finished;
        ads.ResetBools();
        if (!finished || Spinning)
        {
            yield break;
        }

        if (Watched <= 0)
        {
            Prefs.SetDate(ReloadKey, pressed + Period);
        }

        Prefs.SetInt(WatchedKey, Watched + 1);
        RefreshVideosText();
        OnClick();
        StopRoutine(nameof(Countdown));
        StartRoutine(Countdown());
        AnalyticsHelper.Instance.CustomAdSuccess(0, 0);
    }

    private IEnumerator<Wait> Countdown()
    {
        AnnounceVideoConsumed();
        var left = LeftInPeriod(Time.Now);
        if (Watched >= videosAmount)
        {
            enableVideoButton?.Enable(false);
        }

        bool emptied = false;
        while (true)
        {
            if (left <= TimeSpan.Zero)
            {
                viedoTimeText?.Value = "";
                enableVideoButton?.Enable(true);
                yield break;
            }

            if (Watched > 0)
            {
                viedoTimeText?.Value = $"{(int)left.TotalHours:0}:{left.Minutes:00}:{left.Seconds:00}";
                left = LeftInPeriod(Time.Now);
                emptied = false;
            }
            else if (!emptied)
            {
                viedoTimeText?.Value = "";
                emptied = true;
            }

            yield return Wait.Frame;
        }
    }
}

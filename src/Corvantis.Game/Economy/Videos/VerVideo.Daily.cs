namespace Corvantis.Game.Economy;

// The daily pack: three videos per refill period, paying the base amount once, twice and four times.
public sealed partial class VerVideo
{
    public const string LeftKey = "VideosRestantes";
    public const string RefillKey = "PróximoPaqueteVideos";
    public const int PackSize = 3;

    /// <summary>The player level from which the pack is offered.</summary>
    public int nivelDesbloqueo = 1;

    /// <summary>Hours from the first video of a full pack until the pack is full again.</summary>
    public float tiempoRecargaVideosDiarios = 24;

    /// <summary>Set on the menu's copy: it fills the pack as the menu starts and again whenever a refill falls due, gifts open or not.</summary>
    public bool keepsPackFresh;

    /// <summary>The button of the next video; usable only while videos are left and the level suffices.</summary>
    public Button? videosDeTiempo;

    /// <summary>The touch area of each slot; only the next slot's takes touches.</summary>
    public Button[] videosButtonImage = [];

    public Button? volverMenuInicio;
    public Button? regalos;

    /// <summary>Videos left, loaded by <see cref="Restart"/>: 0 until it has run.</summary>
    public int videosRestantes;

    public DateTime proximoPaqueteVideos;

    public VideosDiarios? NewState;

    public event Videos? VideosDiariosRecargados;

    public event Videos? NoMasVideoDiarios;

    /// <summary>Raised when the slots' looks must be painted again.</summary>
    public event Action? SlotsChanged;

    public VideoSlotState[] Slots { get; } = [VideoSlotState.Later, VideoSlotState.Later, VideoSlotState.Later];

    private static bool LevelSuffices(int level) => DatosPerfil.Instance.nivelUsuario >= level;

    /// <summary>What a video pays with <paramref name="left"/> videos left: 1, 2 and 4 times the base for 3, 2 and 1.</summary>
    public static int Multiplier(int left)
    {
        float x = left;
        return (int)(0.5f * x * x - 3.5f * x + 7);
    }

    /// <summary>Fills the pack again once its period is over. The gifts panel calls it whenever it opens.</summary>
    public void Restart()
    {
        if (!LevelSuffices(nivelDesbloqueo))
        {
            return;
        }

        if (Prefs.HasKey(LeftKey))
        {
            if (RefillTimeHasCome())
            {
                Prefs.SetInt(LeftKey, PackSize);
            }
        }
        else
        {
            Prefs.SetInt(LeftKey, PackSize);
            Prefs.SetDate(RefillKey, Time.Now);
        }

        int left = Prefs.GetInt(LeftKey);
        NewState?.Invoke(left);
        if (left == PackSize)
        {
            VideosDiariosRecargados?.Invoke();
        }
        else if (left == 0)
        {
            NoMasVideoDiarios?.Invoke();
        }

        if (Prefs.GetDate(RefillKey) is { } stored)
        {
            proximoPaqueteVideos = stored;
        }

        videosRestantes = Math.Clamp(Prefs.GetInt(LeftKey), 0, PackSize);
        SetButtonColor();
    }

    /// <summary>Whether <see cref="Restart"/> would fill the pack now: a first pack, or a pack not full whose refill time has come.</summary>
    private bool RefillDue() => LevelSuffices(nivelDesbloqueo) && (!Prefs.HasKey(LeftKey) || RefillTimeHasCome());

    /// <summary>A pack not full whose refill time has passed. A refill time that no longer reads counts as passed, rather than keeping the pack empty for ever.</summary>
    private static bool RefillTimeHasCome() =>
        Prefs.GetInt(LeftKey) <= PackSize - 1 && (Prefs.GetDate(RefillKey) is not { } refill || Time.Now > refill);

    private void KeepPackFresh()
    {
        if (keepsPackFresh)
        {
            Restart();
            StartRoutine(WatchingForRefill());
        }
    }

    /// <summary>Once a second on the game clock, as the roulette's check, so that a refill is announced while the menu stays up.</summary>
    private IEnumerator<Wait> WatchingForRefill()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (RefillDue())
            {
                Restart();
            }
        }
    }

    /// <summary>For the daily buttons, which give the base amount.</summary>
    public void VerVideoDiario(int cantidadDinero)
    {
        if (videosRestantes < 1)
        {
            return;
        }

        int pay = (int)Math.Min((long)cantidadDinero * Multiplier(videosRestantes), int.MaxValue);
        StartRoutine(ViendoVideoDiario(pay));
    }

    public void SetButtonColor()
    {
        int next = PackSize - videosRestantes;
        for (int i = 0; i < Slots.Length; i++)
        {
            Slots[i] = i < next ? VideoSlotState.Watched : i == next ? VideoSlotState.Next : VideoSlotState.Later;
            if (i < videosButtonImage.Length)
            {
                videosButtonImage[i].Interactable = Slots[i] == VideoSlotState.Next;
            }
        }

        SlotsChanged?.Invoke();
        VideosTiempointeractable();
    }

    public void VideosTiempointeractable()
    {
        int left = Prefs.GetInt(LeftKey);
        videosDeTiempo?.Interactable = LevelSuffices(nivelDesbloqueo) && left > 0;
        NewState?.Invoke(left);
    }

    public void vistoVideoDiario()
    {
        if (videosRestantes == PackSize)
        {
            proximoPaqueteVideos = Time.Now.AddHours(tiempoRecargaVideosDiarios);
            Prefs.SetDate(RefillKey, proximoPaqueteVideos);
        }

        videosRestantes = Math.Max(videosRestantes - 1, 0);
        Prefs.SetInt(LeftKey, videosRestantes);
        if (QV_MainMenuHandler.Instantiated)
        {
            QV_MainMenuHandler.Instance.currency?.Value = Amounts.Format(Inventory.Instance.softCoin.Amount);
        }

        SetButtonColor();
    }

    /// <summary>Presses the menu's back button, and a moment later the gifts button.</summary>
    public IEnumerator<Wait> AlMenu()
    {
        volverMenuInicio?.Click();
        yield return Wait.Seconds(0.5f);
        regalos?.Click();
    }

    private IEnumerator<Wait> ViendoVideoDiario(int pay) => Watch($"RecompensaDiaria{PackSize + 1 - videosRestantes}", finished =>
    {
        // A pack emptied meanwhile, by a second press, pays no more.
        if (!finished || videosRestantes < 1)
        {
            return;
        }

        AnalyticsHelper.Instance.CustomAdSuccess(pay, 0);
        Inventory.Instance.softCoin.Amount = Balance.Add(Inventory.Instance.softCoin.Amount, pay);
        vistoVideoDiario();
        DatosPerfil.Instance.TotalSoftCoinsAcquired = Balance.Add(DatosPerfil.Instance.TotalSoftCoinsAcquired, pay);
    });
}

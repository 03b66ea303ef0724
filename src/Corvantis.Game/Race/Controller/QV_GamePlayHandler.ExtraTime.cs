/*
 * Stops the race when time runs out and offers the player more of it at a price. TimeUp opens the
 * message box, whose buttons lead to NoSeguir, SeguirConVideo or SeguirConLingotes; an unfinished
 * video or a lack of gold opens the box again under another title. Both ways of paying end in
 * Seguir, which sets the new time and starts CuentaAtras, the countdown that runs before the race
 * goes on.
 */
namespace Corvantis.Game.Race;

// The offer of extra time, once a race, for a video or a gold bar.
public sealed partial class QV_GamePlayHandler
{
    /// <summary>The setting that is true until a race has had its extra time.</summary>
    public const string MayContinueKey = "PuedeRepetirCarrera";

    public float tiempoExtra = 15;

    private bool resuming;

    public void TimeUp()
    {
        Paused();
        UIDashboardDisplay.ShowTimeLeft(0);
        OfferExtraTime("^ExtraTime.Title");
    }

    public void NoSeguir()
    {
        PopupMensajes.Instance.DesactivarMensaje();
        playerHandler.OnGameOver(0);
        playerHandler.preguntandoTiempoExtra = false;
    }

    public void SeguirConVideo()
    {
        Log.Info("Seguir con video");
        StartRoutine(VideoParaContinuar());
    }

    public void SeguirConLingotes()
    {
        var gold = Inventory.Instance.hardCoin;
        if (gold.Amount < 1)
        {
            OfferExtraTime("^ExtraTime.NoGold");
            return;
        }

        gold.Amount--;
        Seguir();
    }

    public void Seguir()
    {
        PopupMensajes.Instance.DesactivarMensaje();
        Prefs.SetBool(MayContinueKey, false);
        // With the default of 15, a race that ends at the finish line gets 15 seconds and any
        // other gets 30; the value replaces what was left and is not added to it.
        playerHandler.timeLeft = EndsAtFinishLine ? tiempoExtra : 2 * tiempoExtra;
        UIDashboardDisplay.animCounDown?.SetTrigger("Reset");
        StartRoutine(CuentaAtras());
        playerHandler.preguntandoTiempoExtra = false;
    }

    private void OfferExtraTime(string titleKey)
    {
        var box = PopupMensajes.Instance;
        box.MostrarMensaje(Localiser.Text("^Video.CarreraAlPerder"));
        box.tituloMensaje.Value = Localiser.Text(titleKey);
        box.UsarBotonCancelar();
        box.cancelar.Clicked.Add(NoSeguir);
        box.volver.Clicked.Add(NoSeguir);
        box.aceptarButton.Clicked.Add(SeguirConVideo);
        box.imagenVideoAceptar.Active = true;
        box.aceptarButtonAdicional.Object.Active = true;
        box.aceptarButtonAdicional.Clicked.Add(SeguirConLingotes);
        box.imagenLingotesAceptarAdicional.Active = true;
    }

    private IEnumerator<Wait> VideoParaContinuar()
    {
        var ads = AdManager.Instance;
        AnalyticsHelper.Instance.NameVideo("Rematch");
        ads.ShowAd("rewardedVideo");
        yield return Wait.Until(() => ads.HasResult);

        // However the video ended, the clock was set going again; but the race is still paused.
        Time.Scale = 0;
        // Both results are copied before ResetBools, so the choice below does not depend on what
        // that leaves behind; with neither set, the video counts as skipped.
        var (finished, failed) = (ads.finished, ads.failed);
        ads.ResetBools();
        if (finished)
        {
            AnalyticsHelper.Instance.CustomAdSuccess();
            Seguir();
        }
        else
        {
            OfferExtraTime(failed ? "^AdFailedTitle" : "^AdSkippedTitle");
        }
    }

    private IEnumerator<Wait> CuentaAtras()
    {
        resuming = true;
        // Waits in real time, because after a video Time.Scale is 0 and a wait on the game clock
        // would not end.
        yield return Wait.RealSeconds(CountdownSeconds);
        resuming = false;
        Paused();
    }
}

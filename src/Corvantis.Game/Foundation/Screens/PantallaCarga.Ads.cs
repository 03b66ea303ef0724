namespace Corvantis.Game.Foundation;

// The interstitial that a load from the main menu may show. The load does not wait for it.
public sealed partial class PantallaCarga
{
    public void PonerAnuncio() => StartRoutine(Anuncio());

    private void PedirAnuncio()
    {
        if (showAdOnLoad && QV_MainMenuHandler.Instantiated && AdManager.Instance.isInitialized)
        {
            showAdOnLoad = false;
            PonerAnuncio();
        }
    }

    private IEnumerator<Wait> Anuncio()
    {
        var ads = AdManager.Instance;
        AnalyticsHelper.Instance.NameVideo("intestitialAd");
        ads.ShowAd(AdZones.Interstitial);
        yield return Wait.Until(() => ads.HasResult);

        Log.Info(ads.finished ? "AdFinished" : ads.failed ? "AdFailed" : "AdSkipped");
        if (ads.failed && QV_GamePlayHandler.Instantiated)
        {
            showAdOnLoad = false;
            QV_GamePlayHandler.Instance.BackMenuAdFailed();
        }

        ads.ResetBools();
    }
}

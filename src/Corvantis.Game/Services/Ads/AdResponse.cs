/*
 * Listens to the four events of AdManager and turns each into a state of the shared message box
 * and of Time.Scale. A request stops the clock and offers only the back button, which leads to
 * CancelAd; each outcome sets the clock going again.
 */
namespace Corvantis.Game.Services;

/// <summary>Tells the player what is becoming of a video, in the message box, and stops the game clock meanwhile.</summary>
public sealed class AdResponse : SingletonBehaviour<AdResponse>
{
    public bool showFailMesage;
    public bool showSkippedMesage;

    private AdManager? manager;

    private static PopupMensajes Box => PopupMensajes.Instance;

    public void CancelAd()
    {
        Time.Scale = 1;
        Box.DesactivarMensaje();
        // Counts as skipped only if a video was still awaited. CancelWait raises no event, so the
        // clock and the box are put right here.
        AdManager.Instance.CancelWait();
    }

    protected override void Start()
    {
        // Kept so that OnDestroy unsubscribes from the same object, and does nothing if Start
        // never ran.
        manager = AdManager.Instance;
        manager.AdRequired += AdRequired;
        manager.AdFailed += AdFailed;
        manager.AdFinished += AdFinished;
        manager.AdSkipped += AdSkipped;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        manager?.AdRequired -= AdRequired;
        manager?.AdFailed -= AdFailed;
        manager?.AdFinished -= AdFinished;
        manager?.AdSkipped -= AdSkipped;
    }

    private static void Show(string key, string titleKey)
    {
        // Off and on again, so that a box that is open already pops up afresh.
        Box.panelFondo.Active = false;
        Box.panelFondo.Active = true;
        Box.MostrarMensaje(Localiser.Text(key));
        Box.tituloMensaje.Value = Localiser.Text(titleKey);
    }

    private void AdRequired()
    {
        Time.Scale = 0;
        Show("^AdRequired", "^AdRequiredTitle");
        Box.aceptar.Active = false;
        Box.volver.Object.Active = true;
        // Cleared first, or each request would add one more CancelAd to the button.
        Box.volver.Clicked.Clear();
        Box.volver.Clicked.Add(CancelAd);
    }

    private void AdFailed()
    {
        Time.Scale = 1;
        if (showFailMesage)
        {
            Show("^AdFailed", "^AdFailedTitle");
        }

        // Done even when no failure text is shown: the box is still open from the request and
        // needs a button that closes it.
        Box.aceptar.Active = true;
        Box.volver.Object.Active = false;
        Box.aceptarButton.Clicked.Add(CancelAd);
    }

    private void AdFinished()
    {
        Time.Scale = 1;
        Box.DesactivarMensaje();
    }

    private void AdSkipped()
    {
        Time.Scale = 1;
        if (showSkippedMesage)
        {
            Show("^AdSkipped", "^AdSkippedTitle");
        }
        else
        {
            Box.aceptarButton.Click();
        }
    }
}

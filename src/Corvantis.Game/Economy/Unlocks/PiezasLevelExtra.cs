/*
 * Counts level-ups in the settings and now and then offers a video in the shared message box.
 * Wheel and Upgraded feed Count, which rolls the chance and starts Offer; the box's buttons then
 * lead to ShowingAd or Reject. Wheels and upgrades have separate counts and texts but share this
 * path, told apart by the upgrade flag.
 */
namespace Corvantis.Game.Economy;

/// <summary>After a few wheel or part level-ups, may offer a video; a watched one refreshes the bars or celebrates.</summary>
/// <remarks>The offer changes no inventory value: it is a celebration, and its texts say no more.</remarks>
public sealed class PiezasLevelExtra : Component
{
    /// <summary>Percent of chance added by each level-up counted.</summary>
    public int probWheels = 10, probUppgrades = 10;

    public Button? buyWheelButton, buyUpgradeButton, volver;
    public ConfetiCompra? confetiCompra;

    /// <summary>
    /// Level-ups of different wheels add to one count, whatever the index.
    /// </summary>
    public void Wheel(int wheelIndex) => Count("WheelLeveledUp", probWheels, upgrade: false);

    public void Upgraded(int upgradeClass) => Count("UpgradeLeveledUp", probUppgrades, upgrade: true);

    public void AcceptWheel() => StartRoutine(ShowingAd(upgrade: false));

    public void AcceptUpgrade() => StartRoutine(ShowingAd(upgrade: true));

    public void RejectWheel() => Reject();

    public void RejectUpgrade() => Reject();

    /// <summary>
    /// Switches on two extras of the shared box, which DisableMessage must switch off again or they
    /// would still be on for its next message.
    /// </summary>
    public void EnableMessage(PopupMensajes box, string message, string title)
    {
        box.MostrarMensaje(Localiser.Text(message));
        box.tituloMensaje.Value = Localiser.Text(title);
        box.cancelar.Object.Active = true;
        box.imagenVideoAceptar.Active = true;
    }

    public void DisableMessage()
    {
        var box = PopupMensajes.Instance;
        box.cancelar.Object.Active = false;
        box.imagenVideoAceptar.Active = false;
    }

    public void ExtraWheel() => QV_ModHandler.Instance.OrNull()?.RenovarEstadisticas();

    public void ExtraUpgrade() => confetiCompra.OrNull()?.ActivaParticulas();

    private void Count(string key, int step, bool upgrade)
    {
        int count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count);
        // Nothing is rolled before the third level-up. With a step of 10 the roll must then fall
        // below 30, at the fourth below 40, and so on until an offer is made.
        if (count >= 3 && Chance.Range(0, 100) < step * count)
        {
            // Reset when the offer is made, not when it is accepted, so a refusal also means at
            // least three more level-ups before the next one.
            Prefs.SetInt(key, 0);
            if (upgrade)
            {
                StartRoutine(WaitForUpgradeOffer());
            }
            else
            {
                StartRoutine(WaitForWheelOffer());
            }
        }
    }

    private IEnumerator<Wait> WaitForWheelOffer() => Offer("^ExtraWheel", "^ExtraWheel.Title", AcceptWheel, RejectWheel);

    private IEnumerator<Wait> WaitForUpgradeOffer() => Offer("^ExtraUpgrade", "^ExtraUpgrade.Title", AcceptUpgrade, RejectUpgrade);

    /// <summary>The garage's buttons rest for half a second on either side of the offer, so that no press lands on it by chance.</summary>
    private IEnumerator<Wait> Offer(string message, string title, Action accept, Action reject)
    {
        SetButtons(false);
        yield return Wait.Seconds(0.5f);
        var box = PopupMensajes.Instance;
        EnableMessage(box, message, title);
        box.aceptarButton.Clicked.Add(accept);
        // Both ways of declining run reject, so the offer's extras are cleared whichever button is
        // pressed.
        box.volver.Clicked.Add(reject);
        box.cancelar.Clicked.Add(reject);
        box.cancelar.Clicked.Add(box.DesactivarMensaje);
        yield return Wait.Seconds(0.5f);
        // The buttons come back on time alone, whether or not the player has answered.
        SetButtons(true);
    }

    private void SetButtons(bool on)
    {
        foreach (var button in new[] { buyWheelButton, buyUpgradeButton, volver })
        {
            // A button left unassigned is skipped.
            button?.Enabled = on;
        }
    }

    private void Reject()
    {
        DisableMessage();
        PopupMensajes.Instance.cancelar.Object.Active = false;
    }

    private IEnumerator<Wait> ShowingAd(bool upgrade)
    {
        AnalyticsHelper.Instance.NameVideo("MejorarNivelExtra");
        var ads = AdManager.Instance;
        ads.ShowAd("rewardedVideo");
        yield return Wait.Until(() => ads.HasResult);
        // The offer is cleared away whatever the result; an unfinished video simply brings no
        // reward.
        DisableMessage();
        // Copied before ResetBools, because the reward is decided after that call.
        bool finished = ads.finished;
        if (finished)
        {
            AnalyticsHelper.Instance.CustomAdSuccess(0, 0);
        }

        ads.ResetBools();
        if (finished)
        {
            if (upgrade)
            {
                ExtraUpgrade();
            }
            else
            {
                ExtraWheel();
            }
        }
    }
}

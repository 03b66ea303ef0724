/*
 * Shows a timed slot's chest and lets the player unlock it, speed it up or pay to open it at once.
 * MostrarInfo fills the view and gives the shared buttons their handlers for that slot; Update
 * then keeps time and price current and swaps in the open button when the slot unlocks. A player
 * who cannot pay gets a message that leads to the shop. The ad manager's events hide the panel for
 * an ad and bring it back afterwards.
 */
using System.Globalization;

namespace Corvantis.Game.Economy;

// The slot view: the unlock time or the time left, its price in gold bars, and the buttons that act on the slot.
public sealed partial class PantallaDesbloqueo
{
    public void MostrarInfo(Chest chest, ChestSlot owner, ChestPopUpController controller, bool showHC)
    {
        // Reset for each showing, so that Update can make its switch to the open button again for
        // this chest.
        unlocked = false;
        Object.Active = true;
        _owner = owner;
        Shown = chest;
        nombreCofre.Value = Localiser.Text("^Cofre." + chest.Name);
        reloj.OrNull()?.Active = owner.IsOpening;
        desbloqueo.Value = owner.IsOpening ? Localiser.Text("^ChestInfo.Unlocked", owner.timeLeft.Value)
            : Localiser.Text(chest.TimeInSeconds ? "^ChestInfo.UnlockedSeconds" : "^ChestInfo.UnlockedHours", chest.TimeToOpen.ToString(CultureInfo.InvariantCulture));
        dinero.Value = CantidadDinero(chest);
        contenido.Value = CalcularContenido(chest);
        cofre.OrNull()?.PutMaterial(chest.material);
        botonAbierto.Object.Active = false;
        if (owner.IsOpening)
        {
            // Priced from the time left now, six bars an hour rounded up: 25 minutes give 2.5, so
            // 3 bars.
            int price = ChestHelper.CalculateCost(owner.WhenToOpen - Time.Now);
            costeDesbloquear.Value = Amounts.Format(price);
            botonDesbloquear.Object.Active = false;
            botonAbrirYa.Object.Active = true;
            // The same buttons serve every slot, so handlers from an earlier showing are removed
            // first; otherwise a click would also act on the slot shown before.
            botonVerVideo.Clicked.Clear();
            // Videos are offered only when the tutorial has reached the welcome prize and
            // acelerarConVideos is set.
            bool videos = TutorialLadder.Step >= TutorialLadder.WelcomePrize && acelerarConVideos;
            botonVerVideo.Object.Active = videos;
            if (videos)
            {
                botonVerVideo.Clicked.Add(owner.AccelerateWithVideo);
            }

            botonAbrirYa.Interactable = true;
            botonAbrirYa.Clicked.Clear();
            if (!Balance.CanPay(Inventory.Instance.hardCoin.Amount, price))
            {
                botonAbrirYa.Clicked.Add(NoTengoNinero);
            }
            else
            {
                // The closing handlers are added ahead of the slot's own. controller.Desactivar
                // hides the pop-up's root, which would also hide a chest opening already begun
                // there.
                botonAbrirYa.Clicked.Add(Desactivar);
                botonAbrirYa.Clicked.Add(controller.Desactivar);
                botonAbrirYa.Clicked.Add(owner.BuyWithHC);
            }
        }
        else
        {
            botonAbrirYa.Object.Active = false;
            botonVerVideo.Object.Active = false;
            botonDesbloquear.Object.Active = true;
            botonDesbloquear.Clicked.Clear();
            botonDesbloquear.Clicked.Add(Desactivar);
            botonDesbloquear.Clicked.Add(controller.Desactivar);
            botonDesbloquear.Clicked.Add(owner.StartUnlock);
        }
    }

    protected override void Update()
    {
        if (_owner.OrNull() is not { } slot)
        {
            return;
        }

        if (slot.IsOpening)
        {
            desbloqueo.Value = Localiser.Text("^ChestInfo.Unlocked", slot.timeLeft.Value);
            // The price falls while the view is open: 25 minutes left cost 3 bars, 15 minutes cost
            // 2.
            costeDesbloquear.Value = Amounts.Format(ChestHelper.CalculateCost(slot.WhenToOpen - Time.Now));
        }

        // The flag lets this run once per showing; without it BotonAbrir would be added again on
        // each frame that the slot stays unlocked.
        if (slot.IsUnlocked && !unlocked)
        {
            unlocked = true;
            desbloqueo.Value = Localiser.Text("^ChestInfo.UnlockedNow");
            reloj.OrNull()?.Active = false;
            botonVerVideo.Object.Active = false;
            botonVerVideo.Clicked.Clear();
            botonAbrirYa.Object.Active = false;
            botonAbierto.Object.Active = true;
            botonAbierto.Clicked.Add(BotonAbrir);
        }
    }

    /// <summary>Too few gold bars: the message offers the shop instead.</summary>
    public void NoTengoNinero()
    {
        Object.Active = false;
        ShowMesageByText("", "^CantBuyChest");
        var box = PopupMensajes.Instance;
        box.aceptarButton.Clicked.Add(GerMoreGold);
        box.cancelar.Clicked.Add(Cancelar);
        box.volver.Clicked.Add(Cancelar);
    }

    /// <summary>
    /// The message is a localisation key, but the title is shown as given, so a caller passes
    /// finished text or an empty string.
    /// </summary>
    public void ShowMesageByText(string title, string mesageKey)
    {
        var box = PopupMensajes.Instance;
        box.MostrarMensaje(Localiser.Text(mesageKey));
        box.UsarBotonCancelar();
        box.tituloMensaje.Value = title;
    }

    /// <summary>The message's accept: the shop opens and eases to its gold bars.</summary>
    public void GerMoreGold()
    {
        if (QV_MainMenuHandler.Instantiated && QV_MainMenuHandler.Instance.coinsMenu.OrNull() is { } shop)
        {
            // Through its panel, so the hub knows the shop is up and its back button closes it.
            if (shop.Get<MenuPanel>() is { } panel)
            {
                panel.Open();
            }
            else
            {
                shop.Active = true;
            }
        }

        Cancelar();
        // Without a purchases handler the shop still opens and the message still closes; only the
        // move to the gold bars is left out.
        if (ComprasHandler.Instantiated)
        {
            ComprasHandler.Instance.GetMore(ComprasHandler.TipoObjeto.oro);
        }
    }

    public void Cancelar() => PopupMensajes.Instance.DesactivarMensaje();

    protected override void Start()
    {
        if (AdManager.Instantiated)
        {
            adManager.AdRequired += Desactivar;
            adManager.AdFinished += ReactivarEstePanel;
            adManager.AdFailed += AdFailed;
        }
    }

    protected override void OnDestroy()
    {
        // Undoes the subscriptions made in Start, so the manager does not go on calling a
        // destroyed panel. The check covers a manager that is no longer there.
        if (AdManager.Instantiated)
        {
            adManager.AdRequired -= Desactivar;
            adManager.AdFinished -= ReactivarEstePanel;
            adManager.AdFailed -= AdFailed;
        }
    }

    private void ReactivarEstePanel()
    {
        // A finished ad brings the panel back only while activo is set; otherwise it stays hidden.
        if (activo)
        {
            Object.Active = true;
        }
    }

    private void AdFailed()
    {
        PopupMensajes.Instance.aceptarButton.Clicked.Add(ReactivarEstePanel);
        Object.Active = false;
        activo = false;
    }
}

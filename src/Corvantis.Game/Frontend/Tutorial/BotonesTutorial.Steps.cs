/*
 * Walks the player through the upgrade, paint and neon purchases as a chain of click handlers that
 * unhook themselves. Begin or an earlier purchase's handler subscribes them; closing the message
 * before a purchase leads through a Dinero method to DandoDinero, which raises the wallet's
 * display and lights the buy button. The purchase handlers then advance TutorialLadder, from which
 * Begin picks the step at a later menu start, and prepare the next purchase or mission.
 */
namespace Corvantis.Game.Frontend;

// The steps inside one visit of the garage. A handler that removes itself runs once.
public sealed partial class BotonesTutorial
{
    /// <summary>The paint and the neon that the guide gives car 0.</summary>
    public const string PaintItem = "Color 1", NeonItem = "Neon 0";

    /// <summary>
    /// Switches off only the pressing of the three cards; they keep their colours, which
    /// OscurecerImagen would change.
    /// </summary>
    public void JugarMision()
    {
        DesactivarMision(mision1, false);
        DesactivarMision(mision2, false);
        DesactivarMision(mision3, false);
        OscurecerImagen(jugar, true);
    }

    public void ActivarMerjorar()
    {
        coche0.Clicked.Remove(ActivarMerjorar);
        OscurecerImagen(coche0, false);
        mejorarCoche.Object.Active = true;
        OscurecerImagen(mejorarCoche, true);
        Say("^TutorialMenu.DineroMejora", () =>
        {
            Landmark(FTUE.Tutorial_Notes);
            DineroMejora();
        });
    }

    /// <summary>Runs after the garage's own purchase, which the button's scene binding does first.</summary>
    public void MejoroCoche()
    {
        mejorarCoche.Clicked.Remove(MejoroCoche);
        Landmark(FTUE.Tutorial_Pay);
        // Set before the message, so that a menu started from here on resumes at mission 2 whether
        // or not the player has closed it.
        TutorialLadder.Set(TutorialLadder.PlayMission2);
        Dim(garaje, coche0, mejorarCoche);
        OscurecerImagen(volverAlMenu, true);
        Say("^TutorialMenu.Mision2");
        Light(competir, mision2);
        mision2.Clicked.Add(JugarMision);
        ShowRealCoins();
    }

    public void ActivoColor()
    {
        punturas.Clicked.Remove(ActivoColor);
        OscurecerImagen(punturas, false);
    }

    public void ActivoComprarColor()
    {
        pintura1.Clicked.Remove(ActivoComprarColor);
        // Nothing here lights comprarPintura yet: DandoDinero does it once the message is closed.
        Say("^TutorialMenu.DineroColor", () =>
        {
            Landmark(FTUE.Tutorial_Paint_3);
            DineroColor();
        });
        OscurecerImagen(pintura1, false);
    }

    public void ComproColor()
    {
        comprarPintura.Clicked.Remove(ComproColor);
        Landmark(FTUE.Tutorial_Paint_4);
        TutorialLadder.Set(TutorialLadder.BuyNeon);
        Dim(garaje, punturas, pintura1, comprarPintura);
        Say("^TutorialMenu.Neon");
        Light(neones, neon0);
        // Begin subscribes these only when a menu starts on BuyNeon, and this visit goes straight
        // on to the neons.
        NeonSteps();

        // The press has moved the pointer on to the garage button already; the player is in the garage, so on to the neons.
        SiguienteCamino();
        ShowRealCoins();
    }

    public void ActivoNeon()
    {
        neones.Clicked.Remove(ActivoNeon);
        OscurecerImagen(neones, false);
    }

    public void ActivoComprarNeon()
    {
        neon0.Clicked.Remove(ActivoComprarNeon);
        Dim(neones, neon0);
        OscurecerImagen(comprarNeon, true);
        Say("^TutorialMenu.DineroNeon", () =>
        {
            Landmark(FTUE.Tutorial_Neon_3);
            DineroNeon();
        });
    }

    public void ComproNeon()
    {
        comprarNeon.Clicked.Remove(ComproNeon);
        Landmark(FTUE.Tutorial_Neon_4);
        TutorialLadder.Set(TutorialLadder.PlayMission3);
        // neones and neon0 are dimmed already; Shade leaves a graphic that still has its dimmed
        // colour as it is, so they do not get darker.
        Dim(garaje, neones, neon0, comprarNeon);
        OscurecerImagen(volverAlMenu, true);
        Say("^TutorialMenu.Mision3");
        OscurecerImagen(competir, true);
        OscurecerImagen(mision2, false);
        OscurecerImagen(mision3, true);
        mision3.Clicked.Add(JugarMision);
        ShowRealCoins();
    }

    /// <summary>
    /// An item that is not found counts as price 0: the wallet then shows just the real coins, and
    /// the buy button is lit all the same.
    /// </summary>
    public void DineroMejora() => DandoDinero(Inventory.Instance.GetItem(0, LootElement.CarName)?.CurrentPrice ?? 0, mejorarCoche);

    public void DineroColor() => DandoDinero(Inventory.Instance.GetItem(0, PaintItem)?.billetsPrice ?? 0, comprarPintura);

    public void DineroNeon() => DandoDinero(Inventory.Instance.GetItem(0, NeonItem)?.billetsPrice ?? 0, comprarNeon);

    /// <summary>
    /// The coins fly to the wallet, which shows them arrived; the garage pays the price itself when the player buys.
    /// </summary>
    public void DandoDinero(int amount, Button next)
    {
        if (ChestPopUpController.Instantiated && ChestPopUpController.Instance is var chests)
        {
            chests.moveSCSpline.OrNull()?.MoveVertex();
            chests.softCoinParticles.OrNull()?.Emit(amount);
        }

        // Only the text changes, not softCoin: with 200 coins and a price of 500 it reads 700
        // until ShowRealCoins writes the inventory's amount again.
        Hub.currency?.Value = Amounts.Format(amount + Inventory.Instance.softCoin.Amount);
        OscurecerImagen(next, true);
    }

    private void PaintSteps()
    {
        punturas.Clicked.Add(ActivoColor);
        // This lambda is not removed, so the landmark is passed on at later presses too, while
        // ActivoColor runs once.
        punturas.Clicked.Add(() => Landmark(FTUE.Tutorial_Paint_1));
        pintura1.Clicked.Add(ActivoComprarColor);
        pintura1.Clicked.Add(() => Landmark(FTUE.Tutorial_Paint_2));
        comprarPintura.Clicked.Add(ComproColor);
    }

    private void NeonSteps()
    {
        neones.Clicked.Add(ActivoNeon);
        neones.Clicked.Add(() => Landmark(FTUE.Tutorial_Neon_1));
        neon0.Clicked.Add(ActivoComprarNeon);
        neon0.Clicked.Add(() => Landmark(FTUE.Tutorial_Neon_2));
        comprarNeon.Clicked.Add(ComproNeon);
    }

    private static void ShowRealCoins() => Hub.currency?.Value = Amounts.Format(Inventory.Instance.softCoin.Amount);
}

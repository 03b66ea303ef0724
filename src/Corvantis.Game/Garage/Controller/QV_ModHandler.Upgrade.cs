namespace Corvantis.Game.Garage;

// The car level, sold for cash, and the part entries, which only work the stats out again.
public sealed partial class QV_ModHandler
{
    public void UpgradeSpeed() => RecomputeStats();

    public void UpgradeHandling() => RecomputeStats();

    public void UpgradeBrake() => RecomputeStats();

    public void UpgradeNOS() => RecomputeStats();

    /// <summary>Buys the shown car's next level; a maxed car is left alone and a short purse gets the message.</summary>
    public void UpgradeCar()
    {
        if (Hub is not { } hub || invent.GetItem(hub.carIndex, LootElement.CarName) is not { } item || item.Maxed)
        {
            return;
        }

        int price = item.CurrentPrice;
        // While the menu's guide runs, its upgrade is paid for the player first.
        if (TutorialLadder.Guiding)
        {
            hub.MasDinerito(price);
        }

        if (invent.softCoin.Amount < price)
        {
            ShowShortfall(OpenStore);
            return;
        }

        hub.GastarDinero(price);
        item.Upgrade();
        currentApplier?.UpdateStats();
        ChangeCar(indexCar);
        modificarButton.OrNull()?.ButtonsState();
        modificarButton.OrNull()?.confetiCompra.FirstOrDefault().OrNull()?.ActivaParticulas();
    }

    /// <summary>Sends the player to the shop for cash.</summary>
    public void OpenStore() => Hub?.OpenShop(ComprasHandler.TipoObjeto.billetes);

    /// <summary>The shared message that the player lacks the coins; both of its buttons go on to <paramref name="then"/>.</summary>
    public static void ShowShortfall(Action then)
    {
        var box = PopupMensajes.Instance;
        box.MostrarMensaje(Localiser.Text("^NoRecursos"));
        box.tituloMensaje.Value = Localiser.Text("^Atencion.Titulo");
        box.aceptarButton.Clicked.Add(then);
        box.volver.Clicked.Add(then);
    }

    private void RecomputeStats()
    {
        currentApplier?.UpdateStats();
        ChangeCar(indexCar);
    }
}

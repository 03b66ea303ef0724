namespace Corvantis.Game.Frontend;

// Buying and choosing cars and stages.
public sealed partial class QV_MainMenuHandler
{
    public Button? shopButton;
    public SceneObject? buyCarButton;
    public I18NText? buyCarText;
    public SceneObject? buyCarSoftCoinImage;
    public SceneObject? buyCarHardCoinImage;
    public SceneObject? noPuedesComprarCoche;

    private LootElement? CarElement(int index) => invent.GetItem(index, LootElement.CarName);

    public bool OwnsCar(int index) => qV_PlayerCars.cars[index].Unlocked || Prefs.HasKey(createdCars[index].Name + "Owned");

    public void OwnedCar(int index)
    {
        noPuedesComprarCoche?.Active = false;
        if (OwnsCar(index))
        {
            buyCarText?.Object.Active = false;
            buyCarButton?.Active = false;
            return;
        }

        var element = CarElement(index);
        bool soft = element?.buyWithBillets ?? true;
        buyCarButton?.Active = true;
        buyCarText?.Object.Active = true;
        buyCarText?.updateTranslationKeyAndParam(
            soft ? "^Menu.Comprar" : "^Menu.ComprarExclusivo", Amounts.Format((soft ? element?.billetsPrice : element?.lingotsPrice) ?? 0));
        buyCarSoftCoinImage?.Active = soft;
        buyCarHardCoinImage?.Active = !soft;
    }

    public void BuyCar(bool buyWithLingots)
    {
        // A second click before the button has gone must not buy the car twice.
        if (OwnsCar(carIndex) || CarElement(carIndex) is not { } element)
        {
            return;
        }

        if (buyWithLingots && invent.hardCoin.Amount >= element.lingotsPrice)
        {
            GastarLingotes(element.lingotsPrice);
            GiveCar(0, element.lingotsPrice);
        }
        else if (!buyWithLingots && invent.softCoin.Amount >= element.billetsPrice)
        {
            GastarDinero(element.billetsPrice);
            GiveCar(element.billetsPrice, 0);
        }
        else if (shopButton != null)
        {
            OpenShop(buyWithLingots ? ComprasHandler.TipoObjeto.oro : ComprasHandler.TipoObjeto.billetes);
        }
        else
        {
            // With no shop to send the player to, the shortfall is at least said.
            noPuedesComprarCoche?.Active = true;
        }
    }

    public void GiveCar(int gold, int gem)
    {
        var car = qV_PlayerCars.cars[carIndex];
        car.Unlocked = true;
        if (CarElement(carIndex) is { } element)
        {
            element.Amount += 1;
            element.unlocked = true;
            element.SaveData();
        }

        if (AnalyticsHelper.Instantiated)
        {
            AnalyticsHelper.Instance.UpdateInt(CommonParameters.resourceBalanceCars, qV_PlayerCars.cars.Count(each => each.Unlocked));
            AnalyticsHelper.Instance.PurchaseCar(gold, gem, car.Name);
        }

        OwnedCar(carIndex);
        SelectCar();
        modificarButton.OrNull()?.ButtonsState();
    }

    public void SelectCar()
    {
        if (OwnsCar(carIndex))
        {
            qV_PlayerCars.carInUseIndex = carIndex;
            qV_PlayerCars.SaveCar();
        }
    }

    public void SelectCar(int index)
    {
        if (index == 0 && AnalyticsHelper.Instantiated)
        {
            AnalyticsHelper.Instance.SendFTUELandmarkIfNeeded(FTUE.Tutorial_Car);
        }

        carIndex = index;
        SpawnCar(index);
        SelectCar();
        ChangeCar?.Invoke(carIndex);
        OwnedCar(carIndex);
        modificarButton.OrNull()?.Click();
    }

    /// <summary>Shows the next or the previous car of the roster, round the ends.</summary>
    public void NextCar(int step) => SelectCar((carIndex + step + createdCars.Count) % createdCars.Count);

    /// <summary>True while the car in use is put back on show, going in or out of the garage: no car was chosen.</summary>
    public bool ShowingCarInUseAgain { get; private set; }

    public void ResetCar()
    {
        int index = qV_PlayerCars.carInUseIndex;
        SpawnCar(index);
        carIndex = index;
        CarLocation();
        OwnedCar(carIndex);

        // The garage follows the car shown through this, so going back to the car in use is told like any other choice.
        ShowingCarInUseAgain = true;
        try
        {
            ChangeCar?.Invoke(carIndex);
        }
        finally
        {
            ShowingCarInUseAgain = false;
        }

        modificarButton.OrNull()?.Click();
        modificarButton.OrNull()?.scrollToCar();
    }

    /// <summary>Buys the shown stage. Its level plays no part; the stage that is coming soon is not for sale.</summary>
    public void BuyStage()
    {
        var entry = qV_PlayerStages.stages[stageIndex];
        if (entry.comingSoon || OwnsStage(stageIndex) || invent.softCoin.Amount < entry.price)
        {
            return;
        }

        GastarDinero(entry.price);
        Prefs.SetInt(createdStages[stageIndex].Name + "Owned", 1);
        changeStages(stageIndex);
    }
}

namespace Corvantis.Game.Garage;

/// <summary>The garage's buy button: the part check of the panel it was handed, or the wheel last clicked.</summary>
/// <remarks>Neither takes coins nor changes the car: the resources are only checked, and a pass is celebrated and announced.</remarks>
public sealed class BuyWheels : Component
{
    public delegate void BuyButton(int wheelIndex);

    /// <summary>Raised by a wheel purchase, with the wheel.</summary>
    public static event BuyButton? WheelBought
    {
        add => PerGame.Get<Bought>().Handlers += value;
        remove => PerGame.Get<Bought>().Handlers -= value;
    }

    /// <summary>Raised by a wheel purchase that passed its check.</summary>
    public event BuyButton? ExtraWheel;

    /// <summary>Raised by a part check that passed, with the part's class. A refused check is no level-up and counts for nothing.</summary>
    public event Action<int>? PartPassed;

    /// <summary>Seconds of game time for which the button rests after a press.</summary>
    public float timeEnabled = 0.1f;

    public bool noMoney, noParts;
    public QV_ModificationUpgrade? modUpgrade;

    public QV_MainMenuHandler menuHandler => QV_MainMenuHandler.Instance;

    public QV_ModHandler modHandler => QV_ModHandler.Instance;

    public Inventory invent => Inventory.Instance;

    public void BuyUpgrade()
    {
        Rest();
        if (modUpgrade is not { } panel)
        {
            return;
        }

        int coins = invent.softCoin.Amount;
        var item = invent.GetItem(menuHandler.carIndex, panel.nameUpgrade);
        if (item is null)
        {
            return;
        }

        int price = item.CurrentPrice, needed = invent.upgradeRequirements[item.CurrentLevel];
        if (coins < price || item.amount < needed)
        {
            (noMoney, noParts) = (coins < price, item.amount < needed);
            MensajeNoUpgrade();
            return;
        }

        if (needed != 0)
        {
            Celebrate();
        }

        BuyUpgradeExtra();
        PartPassed?.Invoke((int)panel.upgradeClass);
    }

    public void BuyUpgradeExtra()
    {
        modUpgrade?.BuyUpgrade();
        modUpgrade?.ActualizarCarteles(menuHandler.carIndex);
    }

    public void BuyWheel()
    {
        Rest();
        int coins = invent.softCoin.Amount;
        var (text, wheel) = ClickedWheel();
        var item = invent.GetItem(menuHandler.carIndex, "Wheel " + text);
        if (item is not null && coins < item.CurrentPrice)
        {
            (noMoney, noParts) = (true, item.amount < invent.upgradeRequirements[item.CurrentLevel]);
            MensajeNoUpgrade();
        }
        else
        {
            PerGame.Get<Bought>().Handlers?.Invoke(wheel);
            ExtraWheel?.Invoke(wheel);
            Celebrate();
        }

        // An owned wheel without levels is done with, as a levelled one is at its last level.
        if (item is { Maxed: true })
        {
            Object.Active = false;
        }
    }

    public void BuyWheelExtra()
    {
        var (text, wheel) = ClickedWheel();
        PerGame.Get<Bought>().Handlers?.Invoke(wheel);
        Celebrate();
        if (invent.GetItem(menuHandler.carIndex, "Wheel " + text) is { Maxed: true })
        {
            Object.Active = false;
        }
    }

    public void MensajeNoUpgrade() => QV_ModHandler.ShowShortfall(OpenStore);

    /// <summary>The shop opens where the missing resource is sold: cash, or chests for pieces.</summary>
    public void OpenStore()
    {
        if (noMoney)
        {
            menuHandler.OpenShop(ComprasHandler.TipoObjeto.billetes);
        }
        else if (noParts)
        {
            menuHandler.OpenShop(ComprasHandler.TipoObjeto.cofres);
        }
        else
        {
            menuHandler.shopButton.OrNull()?.Click();
        }

        (noMoney, noParts) = (false, false);
    }

    /// <summary>The wheel last clicked for the shown car, as stored and as a number; wheel 0 when none was.</summary>
    private static (string Text, int Wheel) ClickedWheel()
    {
        string text = Prefs.GetString(QV_ModificationWheel.ClickedWheelKey, "0");
        return (text, int.TryParse(text, out int wheel) ? wheel : 0);
    }

    private void Celebrate() => Object.Get<ConfetiCompra>()?.ActivaParticulas();

    private void Rest()
    {
        StopRoutine(nameof(EnalbleButton));
        if (Object.ActiveInHierarchy)
        {
            StartRoutine(EnalbleButton());
        }
    }

    private IEnumerator<Wait> EnalbleButton()
    {
        var button = Object.Get<Button>();
        button?.Interactable = false;
        yield return Wait.Seconds(timeEnabled);
        button?.Interactable = true;
    }

    private sealed class Bought
    {
        public BuyButton? Handlers;
    }
}

namespace Corvantis.Game.Garage;

/// <summary>A wheel's button. Showing an owned wheel stores it; the applier does that itself.</summary>
public sealed class QV_ModificationWheel : QV_ModificationItem
{
    public int wheelIndex;

    /// <summary>The name of the wheel shown.</summary>
    public Text? nombre;

    /// <summary>The wheel's garage badge.</summary>
    public SceneObject? warning;

    /// <summary>The button that celebrates the wheels shown: only an owned wheel that is not done with, a level still to go, is the car's to celebrate.</summary>
    public SceneObject? fitButton;

    public override string Name => "Wheel " + wheelIndex;

    /// <summary>The settings key under which the last wheel clicked for the shown car is kept, for the wheel purchase.</summary>
    public static string ClickedWheelKey => (QV_MainMenuHandler.Instance.OrNull()?.currentCar.OrNull()?.Object.Name ?? "") + "currentWheelString";

    public override void OnClick()
    {
        marcador?.MoverMarcador();
        nombre?.Value = Localiser.Text("^Element.Wheel " + wheelIndex);
        Prefs.SetString(ClickedWheelKey, wheelIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
        modHandler.ChangeWheels(wheelIndex);
        fitButton?.Active = lootElement is { unlocked: true, Maxed: false };
        if (lootElement is { } item)
        {
            OfferIfLocked(item, wheelIndex, panel => panel.modificationWheel = this);
        }
    }

    public void StartWheels() => RefreshWheel();

    public void RefreshWheel() => lockImage?.Object.Active = lootElement is { unlocked: false };

    public void RefreshWheel(int indexWheel)
    {
        if (indexWheel == wheelIndex)
        {
            RefreshWheel();
        }
    }

    /// <summary>A change of car refreshes every wheel's lock, since locks belong to the car shown.</summary>
    public void RefreshForCar(int carIndex) => RefreshWheel();

    protected override void OnEnable()
    {
        if (Applier is { } applier && wheelIndex == applier.wheelIndex)
        {
            OnClick();
            StartWheels();
        }

        RefreshWheel();
    }

    protected override void Start()
    {
        QV_MainMenuHandler.Instance.OrNull()?.ChangeCar += RefreshForCar;
        StartWheels();
    }

    protected override void OnDestroy() => QV_MainMenuHandler.Instance.OrNull()?.ChangeCar -= RefreshForCar;
}

namespace Corvantis.Game.Garage;

/// <summary>A car card: a tap brings the panel's two floating objects to it and announces the car.</summary>
public sealed class PositionBuyCarButton : Component
{
    public delegate void CarChosen(int carIndex);

    /// <summary>Raised when a card is tapped, with its car.</summary>
    public static event CarChosen? ThisCar
    {
        add => PerGame.Get<Chosen>().Handlers += value;
        remove => PerGame.Get<Chosen>().Handlers -= value;
    }

    public int carIndex;
    public Transform? buyButton, noAviableButton;

    /// <summary>The picture's usual look, and the look of a locked car sold for gold bars.</summary>
    public Material?[] imageMaterials = [null, null];

    public Button? button;
    public Image? rawImage;
    public QV_PlayerCars playerCars = null!;

    public void Recolocar()
    {
        PerGame.Get<Chosen>().Handlers?.Invoke(carIndex);
        buyButton?.Position = Transform.Position - Vector3.UnitY * 18;
        noAviableButton?.Position = Transform.Position + Vector3.UnitY * 5;
    }

    /// <summary>Reports which card the player looked at.</summary>
    public void Analytics()
    {
        if (AnalyticsHelper.Instantiated)
        {
            AnalyticsHelper.Instance.UseGUI("garaje_" + playerCars.cars[carIndex].Name);
        }
    }

    protected override void Awake()
    {
        playerCars = QV_PlayerCars.Instance;
        button ??= Object.Get<Button>();
        rawImage ??= Object.GetInChildren<Image>();
        button?.Clicked.Add(Recolocar);
        if (QV_MainMenuHandler.Instance.OrNull() is { } hub && hub.carIndex == carIndex)
        {
            Recolocar();
        }
    }

    protected override void OnEnable()
    {
        bool gold = !playerCars.cars[carIndex].Unlocked && Inventory.Instance.GetItem(carIndex, LootElement.CarName) is { buyWithLingots: true };
        if (rawImage is not null && imageMaterials.ElementAtOrDefault(gold ? 1 : 0) is { } look)
        {
            rawImage.Material = look;
        }
    }

    private sealed class Chosen
    {
        public CarChosen? Handlers;
    }
}

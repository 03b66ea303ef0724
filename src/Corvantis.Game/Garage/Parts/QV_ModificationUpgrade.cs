namespace Corvantis.Game.Garage;

/// <summary>One car part's panel: the pieces owned against those the next level asks, and the check that the buy button runs.</summary>
/// <remarks>A car drives by its car level alone: the part step works the stats out again and changes nothing stored.</remarks>
public sealed class QV_ModificationUpgrade : Component
{
    public enum UpgradeClass { Speed, Handling, Brake, Siren, NOS, Turbo }

    public delegate void Boton(QV_ModificationUpgrade panel);

    /// <summary>Raised when a panel is clicked.</summary>
    public static event Boton? Click
    {
        add => PerGame.Get<Clicks>().Handlers += value;
        remove => PerGame.Get<Clicks>().Handlers -= value;
    }

    public UpgradeClass upgradeClass;
    public QV_MainMenuHandler? menuHandler;
    public QV_ModHandler? modHandler;
    public BuyWheels? buyUpgradeBtton;
    public Text? piecesLabel;
    public I18NText? buyUpgradeText;
    public Image? priceImage;
    public Slider? sliderPiezas;
    public LootElement? loot;
    public string nameUpgrade = "";

    /// <summary>Index 0 while the player has the pieces and the cash, 1 while not.</summary>
    public Material?[] materials = [null, null];

    public Color[] fillColors = [];
    public Image? fill;

    public bool fullyUpgraded => loot?.AtTopLevel ?? false;

    public Inventory invent => Inventory.Instance;

    private static readonly Dictionary<UpgradeClass, (string Item, string Key)> Classes = new()
    {
        [UpgradeClass.Speed] = ("Pieza de motor", "^Garaje.MejoraVelocidad"),
        [UpgradeClass.Handling] = ("Pieza de dirección", "^Garaje.MejoraDireccion"),
        [UpgradeClass.Brake] = ("Pieza de frenos", "^Garaje.MejoraFrenos"),
        [UpgradeClass.NOS] = ("Pieza de Nitro", "^Garaje.MejoraNitro"),
    };

    private int Needed => loot is null ? 0 : invent.upgradeRequirements[loot.CurrentLevel];

    private QV_MainMenuHandler? Hub => menuHandler.OrNull() ?? QV_MainMenuHandler.Instance.OrNull();

    private int ShownCar => Hub?.carIndex ?? 0;

    public void OnClick()
    {
        if (loot is { AtTopLevel: false } && buyUpgradeBtton is { } buy)
        {
            buy.Object.Active = true;
            buy.modUpgrade = this;
        }

        ActualizarCarteles(ShownCar);
        PerGame.Get<Clicks>().Handlers?.Invoke(this);
    }

    /// <summary>Brings the labels, the buy button and the slider up to date for a car.</summary>
    public void ActualizarCarteles(int carIndex)
    {
        if (Classes.TryGetValue(upgradeClass, out var part))
        {
            loot = invent.GetItem(carIndex, part.Item);
            if (loot is { AtTopLevel: false })
            {
                priceImage?.Object.Active = true;
                piecesLabel?.Value = Amounts.Format(loot.amount) + "/" + Amounts.Format(Needed);
            }

            buyUpgradeText?.updateTranslationKeyAndParam(part.Key, Amounts.Format(loot?.CurrentPrice ?? 0));
        }

        if (fullyUpgraded)
        {
            buyUpgradeBtton.OrNull()?.Object.Active = false;
            piecesLabel?.Value = Localiser.Text("^MaxLevel");
        }

        ActualizaSlider();
    }

    /// <summary>The part step: the stats are worked out again from the car level, and the bars follow.</summary>
    public void BuyUpgrade()
    {
        loot = Classes.TryGetValue(upgradeClass, out var part) ? invent.GetItem(ShownCar, part.Item) : null;
        if (loot is null || loot.AtTopLevel || (modHandler.OrNull() ?? QV_ModHandler.Instance.OrNull()) is not { } handler)
        {
            return;
        }

        switch (upgradeClass)
        {
            case UpgradeClass.Speed: handler.UpgradeSpeed(); break;
            case UpgradeClass.Handling: handler.UpgradeHandling(); break;
            case UpgradeClass.Brake: handler.UpgradeBrake(); break;
            case UpgradeClass.NOS: handler.UpgradeNOS(); break;
        }
    }

    /// <summary>A chest gave the car in use pieces of this part while the panel shows.</summary>
    public void CofreAdquirido(int carIndex, string lootName)
    {
        if (Object.ActiveInHierarchy && carIndex == QV_PlayerCars.Instance.carInUseIndex && lootName == nameUpgrade)
        {
            ActualizarCarteles(carIndex);
        }
    }

    public void ActualizaSlider()
    {
        if (Object.ActiveInHierarchy)
        {
            StopRoutine(nameof(ActualizarSlider));
            StartRoutine(ActualizarSlider());
        }
    }

    public void ActualizaSlider(int tipoPieza)
    {
        if (tipoPieza == (int)upgradeClass)
        {
            ActualizaSlider();
        }
    }

    public void SliderInicio()
    {
        if (sliderPiezas is { } slider)
        {
            (slider.Max, slider.Value) = fullyUpgraded ? (1, 1) : (Needed, loot?.amount ?? 0);
        }

        CambioMaterial();
    }

    /// <summary>The fill's second look says the player lacks the pieces or the cash.</summary>
    public void CambioMaterial()
    {
        bool cannot = loot is not null && (loot.amount < Needed || invent.softCoin.Amount < loot.CurrentPrice);
        int look = cannot ? 1 : 0;
        if (fill is not null)
        {
            fill.Material = materials.ElementAtOrDefault(look) ?? fill.Material;
            fill.Color = fillColors.ElementAtOrDefault(look);
        }
    }

    private PantallaAbrirCofre? chestScreen;

    /// <summary>Takes the buy button's label from its children.</summary>
    public void GetI18NText() => buyUpgradeText = buyUpgradeBtton.OrNull()?.Object.GetInChildren<I18NText>();

    protected override void Awake()
    {
        priceImage ??= Object.Get<Image>();
        sliderPiezas ??= Object.GetInChildren<Slider>();
        if (buyUpgradeText is null)
        {
            GetI18NText();
        }

        Hub?.ChangeCar += ActualizarCarteles;
        nameUpgrade = Classes.TryGetValue(upgradeClass, out var part) ? part.Item : "";
    }

    /// <summary>Pieces won from a chest refresh the panel of the car in use.</summary>
    protected override void Start()
    {
        chestScreen = ChestPopUpController.Instantiated ? ChestPopUpController.Instance.panelAbrir.OrNull() : null;
        chestScreen?.ItemAdded += CofreAdquirido;
    }

    protected override void OnEnable()
    {
        (modHandler.OrNull() ?? QV_ModHandler.Instance.OrNull())?.GanaPiezas += ActualizaSlider;
        ActualizarCarteles(ShownCar);
        SliderInicio();
    }

    protected override void OnDisable() => (modHandler.OrNull() ?? QV_ModHandler.Instance.OrNull())?.GanaPiezas -= ActualizaSlider;

    protected override void OnDestroy()
    {
        Hub?.ChangeCar -= ActualizarCarteles;
        chestScreen.OrNull()?.ItemAdded -= CofreAdquirido;
    }

    private IEnumerator<Wait> ActualizarSlider()
    {
        if (sliderPiezas is { } slider)
        {
            (slider.Max, slider.Value) = (Needed, loot?.amount ?? 0);
            if (fullyUpgraded)
            {
                (slider.Max, slider.Value) = (1, 1);
            }
        }

        CambioMaterial();
        yield break;
    }

    private sealed class Clicks
    {
        public Boton? Handlers;
    }
}

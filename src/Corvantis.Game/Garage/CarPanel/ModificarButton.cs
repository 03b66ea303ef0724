namespace Corvantis.Game.Garage;

/// <summary>The garage's car panel: the ways to buy a locked car, or the car level of an owned one, and the cards' backs.</summary>
/// <remarks>It keeps nothing: each refresh works everything out again from the inventory, the roster and the stores.</remarks>
public sealed class ModificarButton : Component
{
    public ScrollView? scrollCoches;

    /// <summary>By videos, with cash, with gold bars, and the owned car's level.</summary>
    public SceneObject?[] objetos = [null, null, null, null];

    /// <summary>The video count, the cash price, the gold price, and the upgrade's price or the top level.</summary>
    public Text?[] text = [null, null, null, null];

    /// <summary>What is coloured by whether the player can pay: a price's figures or its backing.</summary>
    public Graphic?[] image = [null, null, null, null];
    public Image?[] coinImage = [null, null, null, null];

    /// <summary>Index 0 when the player cannot pay, 1 when they can.</summary>
    public Color[] colors = [];

    public Color[] billetsColors = [];
    public ConfetiCompra?[] confetiCompra = [];

    /// <summary>The back of each car's card, in car order.</summary>
    public Image?[] fondoCoches = [];

    /// <summary>A locked car's back, an owned car's, and the shown car's.</summary>
    public Sprite?[] spritesFondo = [null, null, null];

    /// <summary>Raised after each refresh, for what else follows the shown car's state: its card, and the panel's heading.</summary>
    /// <remarks>A purchase or an unlock refreshes the panel without another car being shown.</remarks>
    public event Action? Refreshed;

    public QV_MainMenuHandler mainMenuHandler => QV_MainMenuHandler.Instance;

    public QV_PlayerCars playerCars => QV_PlayerCars.Instance;

    public Inventory inventory => Inventory.Instance;

    public int carIndex => mainMenuHandler.carIndex;

    public int playerLevel => QV_MainMenuHandler.playerLevel;

    public QV_PlayerCars.Cars[] Cars => playerCars.cars;

    public int carInUseIndex => playerCars.carInUseIndex;

    public QV_PlayerCars.Cars carInUse => Cars[carInUseIndex];

    public QV_PlayerCars.Cars currentCar => Cars[carIndex];

    public LootElement lootElement => inventory.GetItem(carIndex, LootElement.CarName)!;

    public int carLevel => lootElement.CurrentLevel;

    public int upgradePrice => lootElement.CurrentPrice;

    public bool upgradeable => inventory.softCoin.Amount >= upgradePrice;

    public bool maxed => lootElement.Maxed;

    public bool buyWithBillets => lootElement.buyWithBillets;

    public int priceBillets => lootElement.billetsPrice;

    public bool buyWithLingots => lootElement.buyWithLingots;

    public int priceLingots => lootElement.lingotsPrice;

    public bool unlockWithVideo => lootElement.unlockWithVideo;

    public int videosToUnlock => lootElement.videosToUnlock;

    public int watchedVideos => DataSaver.Instance.GetInt("WatchedVideosCar" + carIndex);

    public bool carUnlocked => currentCar.Unlocked;

    public void ButtonsState()
    {
        ObjectsSetActive();
        SetTexts();
        SetImages();
        CambiarFondo();
        Refreshed?.Invoke();
    }

    public void Click() => ButtonsState();

    public void ObjectsSetActive()
    {
        bool locked = !carUnlocked;
        Show(1, buyWithBillets && locked);
        Show(0, unlockWithVideo && locked);
        Show(2, buyWithLingots && locked);
        Show(3, !locked);
    }

    public void SetTexts()
    {
        Write(0, $"{watchedVideos}/{videosToUnlock}");
        Write(1, Amounts.Format(priceBillets));
        Write(2, Amounts.Format(priceLingots));
        Write(3, maxed ? Localiser.Text("^MaxLevel") : Amounts.Format(upgradePrice));
    }

    public void SetImages()
    {
        int soft = inventory.softCoin.Amount, hard = inventory.hardCoin.Amount;
        Colour(1, soft >= priceBillets);
        Colour(2, hard >= priceLingots);
        Colour(3, soft >= upgradePrice && !maxed);
        coinImage.ElementAtOrDefault(3)?.Enabled = !maxed;
    }

    public void CambiarFondo()
    {
        for (int i = 0; i < fondoCoches.Length; i++)
        {
            fondoCoches[i]?.Sprite = spritesFondo[i == carIndex ? 2 : Cars[i].Unlocked ? 1 : 0];
        }
    }

    public void scrollToCar()
    {
        scrollCoches?.HorizontalPosition = carIndex / (float)(Cars.Length - 1);
        CambiarFondo();
    }

    private void Show(int i, bool on) => objetos.ElementAtOrDefault(i)?.Active = on;

    private void Write(int i, string value) => text.ElementAtOrDefault(i)?.Value = value;

    private void Colour(int i, bool canPay)
    {
        image.ElementAtOrDefault(i)?.Color = colors[canPay ? 1 : 0];
        coinImage.ElementAtOrDefault(i)?.Color = billetsColors[canPay ? 1 : 0];
    }
}

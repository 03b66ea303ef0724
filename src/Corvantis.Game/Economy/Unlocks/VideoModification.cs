namespace Corvantis.Game.Economy;

/// <summary>A garage list's unlock panel: sells the locked item just clicked for videos, cash or gold bars.</summary>
public sealed class VideoModification : Component
{
    /// <summary>The kinds of item; a kind's name and an index make the item's inventory name.</summary>
    public enum ModificationTipe { Color, Wheel, ViniloFrontal, ViniloLateral, ViniloTecho, Coche, Trail, Neon, ColorRueda }

    public ModificationTipe modificationTipe;

    /// <summary>By videos, with cash, with gold bars.</summary>
    public SceneObject?[] buttons = [null, null, null];

    public Text?[] text = [null, null, null];
    public EscalarPanel?[] EscalarPaneles = [null, null, null];

    /// <summary>The index of the item on show, set by its button.</summary>
    public int modIndex;

    /// <summary>Names the item on show; the note says that it is still locked.</summary>
    public Text? itemName;

    public SceneObject? lockedNote;

    public QV_ModificationColor? modificationColor;
    public QV_ModificationWheel? modificationWheel;
    public QV_ModificationVinyl? modificationVinyl;
    public QV_ModificationNeon? modificationNeon;
    public QV_ModificationTrail? modificationTrail;
    public QV_ModificationColorWheel? modificationColorWheel;

    public int carIndex => QV_MainMenuHandler.Instance.OrNull()?.carIndex ?? 0;

    public LootElement? lootElement => Inventory.Instance.GetItem(carIndex, modificationTipe + " " + modIndex);

    public bool itemUnlocked => lootElement?.unlocked ?? false;

    public bool buyWhitBillets => lootElement?.buyWithBillets ?? false;

    public int billetsPrice => lootElement?.billetsPrice ?? 0;

    public bool buyWithLingots => lootElement?.buyWithLingots ?? false;

    public int lingotsPrice => lootElement?.lingotsPrice ?? 0;

    public bool unlockWithVideos => lootElement?.unlockWithVideo ?? false;

    public int videosToUnlock => lootElement?.videosToUnlock ?? 0;

    /// <summary>The finished videos counted towards this item of this car.</summary>
    public string VideoKey => "Video" + modificationTipe + modIndex + "Car" + carIndex;

    private static DataSaver Saves => DataSaver.Instance;

    /// <summary>Shows the ways the item on show can be had, with the video count and the prices.</summary>
    public void SelectModification()
    {
        bool locked = !itemUnlocked;
        itemName?.Value = Localiser.Text("^Element." + modificationTipe + " " + modIndex);
        lockedNote?.Active = locked;
        Show(0, unlockWithVideos && locked);
        Show(1, buyWhitBillets && locked);
        Show(2, buyWithLingots && locked);
        if (unlockWithVideos)
        {
            int watched = Saves.GetInt(VideoKey);
            if (locked)
            {
                // A count left at the goal by an item locked again starts afresh.
                if (watched >= videosToUnlock)
                {
                    Saves.UpdateInt(VideoKey, watched = 0);
                }

                SetText(0, watched + "/" + videosToUnlock);
                Pulse(0);
            }
        }

        if (buyWhitBillets && locked)
        {
            SetText(1, Amounts.Format(billetsPrice));
            Pulse(1);
        }

        if (buyWithLingots && locked)
        {
            SetText(2, Amounts.Format(lingotsPrice));
            Pulse(2);
        }
    }

    public void BuyWithVideo()
    {
        StopRoutine(nameof(ShowingAd));
        StartRoutine(ShowingAd());
    }

    public void BuyWithBillets()
    {
        int price = billetsPrice;
        var hub = QV_MainMenuHandler.Instance;
        if (TutorialLadder.Guiding)
        {
            hub.MasDinerito(price);
        }

        if (Inventory.Instance.softCoin.Amount < price)
        {
            CantBuyMessage();
            return;
        }

        hub.GastarDinero(price);
        GiveItem(0, price, 0);
    }

    public void BuyWithLingots()
    {
        int price = lingotsPrice;
        if (Inventory.Instance.hardCoin.Amount < price)
        {
            CantBuyMessage();
            return;
        }

        QV_MainMenuHandler.Instance.GastarLingotes(price);
        GiveItem(0, 0, price);
    }

    /// <summary>Unlocks the item on show, clicks its button again so that it is stored, and reports how it was had.</summary>
    public void GiveItem(int video, int billets, int lingots)
    {
        if (lootElement is not { } item)
        {
            return;
        }

        item.Amount += 1;
        item.unlocked = true;
        foreach (var button in buttons)
        {
            button?.Active = false;
        }

        lockedNote?.Active = false;
        ClickItemButton();
        if (modificationTipe == ModificationTipe.Wheel)
        {
            QV_ModHandler.Instance.OrNull()?.currentApplier?.ChangeWheels();
        }

        if (!AnalyticsHelper.Instantiated)
        {
            return;
        }

        var analytics = AnalyticsHelper.Instance;
        if (video == 1)
        {
            analytics.UpdateString(OtherParameters.customADName, item.Name + "_" + item.CarIndex);
            analytics.CustomAdSuccess(QV_PlayerCars.Instance.cars[carIndex].Name, item.Name, 1);
        }
        else
        {
            analytics.SendTransaction(TransactionType.BUY, AnalyticsEventTypes.buy,
                analytics.GenerateProductList([new Loot(1, item)]), analytics.GenerateCurrency(billets, lingots), item.key);
        }
    }

    /// <summary>The message that the player lacks the coins; either button leads to the shop.</summary>
    public void CantBuyMessage() => QV_ModHandler.ShowShortfall(OpenStore);

    /// <summary>Opens the shop at its gold bars, for a shortage of either coin.</summary>
    public void OpenStore() => QV_MainMenuHandler.Instance.OrNull()?.OpenShop(ComprasHandler.TipoObjeto.oro);

    /// <summary>Takes the panel's buttons, texts and pulses from its first three children.</summary>
    public void SetPublics()
    {
        var children = Object.Take(3).ToArray();
        buttons = [.. children];
        text = [.. children.Select(child => child.GetInChildren<Text>())];
        EscalarPaneles = [.. children.Select(child => child.Get<EscalarPanel>())];
    }

    private IEnumerator<Wait> ShowingAd()
    {
        int watched = Saves.GetInt(VideoKey);
        if (AnalyticsHelper.Instantiated)
        {
            AnalyticsHelper.Instance.NameVideo("Desbloquear" + modificationTipe);
        }

        var ads = AdManager.Instance;
        ads.ShowAd("rewardedVideo");
        yield return Wait.Until(() => ads.HasResult);
        if (ads.finished)
        {
            Saves.UpdateInt(VideoKey, watched + 1);
            watched = Saves.GetInt(VideoKey);
            SetText(0, watched + "/" + videosToUnlock);
            if (watched < videosToUnlock)
            {
                if (AnalyticsHelper.Instantiated)
                {
                    AnalyticsHelper.Instance.CustomAdSuccess(0, 0);
                }
            }
            else
            {
                GiveItem(1, 0, 0);
            }
        }

        ads.ResetBools();
        if (modificationTipe is ModificationTipe.Wheel or ModificationTipe.Color)
        {
            ClickItemButton();
        }
    }

    /// <summary>The button of the item on show, with its lock brought up to date, is clicked again.</summary>
    private void ClickItemButton()
    {
        QV_ModificationItem? button = modificationTipe switch
        {
            ModificationTipe.Color => modificationColor,
            ModificationTipe.Wheel => modificationWheel,
            ModificationTipe.ViniloFrontal or ModificationTipe.ViniloLateral or ModificationTipe.ViniloTecho => modificationVinyl,
            ModificationTipe.Trail => modificationTrail,
            ModificationTipe.Neon => modificationNeon,
            ModificationTipe.ColorRueda => modificationColorWheel,
            _ => null,
        };
        if (button.OrNull() is { } item)
        {
            item.lockImage?.Object.Active = item.lootElement is { unlocked: false };
            item.OnClick();
        }
    }

    private void Show(int way, bool on) => buttons.ElementAtOrDefault(way)?.Active = on;

    private void SetText(int way, string value) => text.ElementAtOrDefault(way)?.Value = value;

    private void Pulse(int way)
    {
        if (EscalarPaneles.ElementAtOrDefault(way).OrNull() is { } pulse)
        {
            pulse.StopScaling();
            pulse.StartToScale();
        }
    }
}

namespace Corvantis.Game.Garage;

/// <summary>What every garage item button shares: its item for the car shown, its lock icon, marker and unlock panel.</summary>
public abstract class QV_ModificationItem : Component
{
    /// <summary>The lock icon on the button.</summary>
    public Image? lockImage;

    /// <summary>Only the body-colour button uses these: a plain lock, and one for an item won by videos.</summary>
    public Sprite[] lockSprites = [];

    public VideoModification? videoModification;
    public Marcadores? marcador;

    /// <summary>The inventory name of the item, such as "Trail 3".</summary>
    public new abstract string Name { get; }

    /// <summary>The item of the car shown, or none.</summary>
    public LootElement? lootElement => inventory.GetItem(ShownCar, Name);

    public QV_ModHandler modHandler => QV_ModHandler.Instance;

    public Inventory inventory => Inventory.Instance;

    public bool buyWithBillets => lootElement?.buyWithBillets ?? false;

    public int billetsPrice => lootElement?.billetsPrice ?? 0;

    public bool buyWithLingots => lootElement?.buyWithLingots ?? false;

    public int lingotsPrice => lootElement?.lingotsPrice ?? 0;

    public bool unlockWithVideos => lootElement?.unlockWithVideo ?? false;

    public int videosToUnlock => lootElement?.videosToUnlock ?? 0;

    /// <summary>The car shown in the garage, whose items the buttons stand for.</summary>
    protected static int ShownCar => QV_MainMenuHandler.Instance.OrNull()?.carIndex ?? 0;

    protected static QV_ModApplier? Applier => QV_ModHandler.Instance.OrNull()?.currentApplier;

    public abstract void OnClick();

    /// <summary>
    /// The lock shows exactly while the item exists and is locked. A purchase hides the lock's whole object, so the
    /// object comes back on here too, or the same card would stay bare for every other car.
    /// </summary>
    protected void ShowLock(LootElement? item)
    {
        if (lockImage is { } icon)
        {
            bool locked = item is { unlocked: false };
            icon.Object.Active = locked;
            icon.Enabled = locked;
        }
    }

    /// <summary>Shows the unlock panel exactly while the item is locked, and hands it this item when it shows.</summary>
    protected bool OfferIfLocked(LootElement item, int index, Action<VideoModification> hand)
    {
        if (videoModification is { } panel)
        {
            panel.Object.Active = !item.unlocked;
            if (panel.Object.Active)
            {
                hand(panel);
                panel.modIndex = index;
                panel.SelectModification();
            }
        }

        return item.unlocked;
    }

    /// <summary>Hands the panel this item without switching it on or off.</summary>
    protected void Offer(int index, Action<VideoModification> hand)
    {
        if (videoModification is { } panel)
        {
            hand(panel);
            panel.modIndex = index;
            panel.SelectModification();
        }
    }
}

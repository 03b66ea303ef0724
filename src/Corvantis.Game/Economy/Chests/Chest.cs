namespace Corvantis.Game.Economy;

/// <summary>A kind of chest: what it is called, costs and takes to unlock, and the roll that turns it into loot.</summary>
public sealed class Chest
{
    public const string SoftCoinName = LootElement.SoftCoinName;
    public const string HardCoinName = LootElement.HardCoinName;

    /// <summary>Its identity. "Tutorial", "Gigante", "GoldPack" and "MoneyPack" in it carry rules of their own.</summary>
    public string Name = "";

    /// <summary>What the shop asks for it.</summary>
    public int Price;

    /// <summary>Hours in a timed slot, or seconds when <see cref="TimeInSeconds"/> is set.</summary>
    public int TimeToOpen;

    public bool TimeInSeconds;

    /// <summary>Whether its cash and levelled items grow with the player's level.</summary>
    public bool ScaleWithLevel = true;

    public MinMaxInt GoldBase = new(0, 0);

    /// <summary>The roll's entries, used in order.</summary>
    public ChestContent[] Content = [];

    /// <summary>Put on the 3D chest wherever this chest is shown.</summary>
    public Material? material;

    /// <summary>Its picture in a chest slot.</summary>
    public Sprite? sprite;

    /// <summary>A currency pack of the shop: it was paid for, so its opening plays out whole.</summary>
    public bool IsCurrencyPack => Name.Contains("GoldPack", StringComparison.Ordinal) || Name.Contains("MoneyPack", StringComparison.Ordinal);

    /// <summary>The full unlock time.</summary>
    public TimeSpan UnlockTime => TimeInSeconds ? TimeSpan.FromSeconds(TimeToOpen) : TimeSpan.FromHours(TimeToOpen);

    /// <summary>Rolls the chest at a player level: its cash first, whatever the amount, then at most one loot per entry.</summary>
    /// <remarks>Changes no amounts; crediting is the opening screen's work.</remarks>
    public List<Loot> Open(int level)
    {
        var loot = new List<Loot>();
        var previous = new List<LootElement>();
        int cash = ScaleWithLevel ? GoldBase.GetRandomValue(level + 2) : GoldBase.GetRandomValue();
        loot.Add(new Loot(cash, Inventory.Instance.softCoin));
        foreach (var entry in Content)
        {
            if (entry.TryGet(previous, level, ScaleWithLevel) is { } drawn)
            {
                loot.Add(drawn);
                previous.Add(drawn.Element);
            }
        }

        return loot;
    }

    /// <summary>For an author: rolls at level 0 and logs what came out.</summary>
    public void OpenInEditor()
    {
        foreach (var loot in Open(0))
        {
            Log.Notice($"{loot.Amount} {loot.Element.Name}({loot.Element.Rarity.Name})");
        }
    }

    /// <summary>For an author: leaves this chest waiting for the next empty timed slot.</summary>
    public void GiveChestInEditor() => Prefs.SetString(ChestSlot.NewChestKey, Name);

    public override string ToString() => Name;
}

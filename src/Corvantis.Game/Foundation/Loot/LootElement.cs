namespace Corvantis.Game.Foundation;

/// <summary>Anything the player can own: a currency, a car's level, a part, a look or a boost.</summary>
public sealed partial class LootElement
{
    public const string AssetPath = "Loot/Elements";

    /// <summary>Where each element's picture is registered, under the element's name.</summary>
    public const string PictureFolder = "Loot/Pictures/";

    public const string SoftCoinName = "Billetes";
    public const string HardCoinName = "Lingotes";
    public const string CarName = "Coche";

    public required string Name;
    public required Rarity Rarity;
    public Tier tier;
    public bool CarSpecific;
    public int CarIndex;

    /// <summary>Levelled rather than counted.</summary>
    public bool HasLevel;

    /// <summary>0 for no cap.</summary>
    public int MaxLevel;

    public bool buyWithBillets;
    public int billetsPrice;
    public bool buyWithLingots;
    public int lingotsPrice;
    public bool unlockWithVideo;
    public int videosToUnlock;

    /// <summary>Hours, minutes and seconds.</summary>
    public Vector3 boostDuration;

    public int CurrentLevel = 1;
    public int amount;
    public bool unlocked;

    /// <summary>How precious an element is.</summary>
    public enum Tier { Tier1, Tier2, Tier3 }

    /// <summary>Every element of the current game.</summary>
    public static LootElement[] All => Assets.Load<LootElement[]>(AssetPath);

    /// <summary>The stem of the element's save keys, and the name that tells it from the same element of another car.</summary>
    public string key => CarSpecific ? $"{Name}_{CarIndex}" : $"{Name}_";

    public Sprite? Imagen => Assets.Find<Sprite>(PictureFolder + Name);

    public Sprite? Icono => Imagen;

    public int tierValue => (int)tier + 1;

    /// <summary>The price of the next level.</summary>
    public int CurrentPrice => Inventory.Instance.upgradeCosts[CurrentLevel];

    /// <summary>Whether more of it would be of no use.</summary>
    public bool Maxed => AtTopLevel || (!HasLevel && amount > 0 && !Rarity.Name.Contains("Coins"));

    /// <summary>Whether it has reached the last of its levels; an element without levels never does.</summary>
    public bool AtTopLevel => MaxLevel > 0 && CurrentLevel >= MaxLevel;

    public int Amount
    {
        get => amount;
        set
        {
            amount = value;
            if (AnalyticsHelper.Instantiated && IsCurrency)
            {
                var balance = Name.Contains(SoftCoinName) ? CommonParameters.resourceBalanceGold : CommonParameters.resourceBalanceGems;
                AnalyticsHelper.Instance.UpdateInt(balance, value);
            }

            SaveData();
        }
    }

    private bool IsCurrency => Name.Contains(SoftCoinName) || Name.Contains(HardCoinName);

    public void Upgrade()
    {
        if (CurrentLevel >= MaxLevel)
        {
            return;
        }

        if (AnalyticsHelper.Instantiated)
        {
            AnalyticsHelper.Instance.AccesoryUpgrade(QV_PlayerCars.Instance.cars[CarIndex].Name, Name, CurrentLevel + 1, CurrentPrice);
        }

        CurrentLevel++;
        SaveData();
    }

    public override string ToString() => key;
}

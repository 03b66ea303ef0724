namespace Corvantis.Game.Foundation;

/// <summary>Holds everything the player can own and the price of each upgrade, and pays out rewards that were left pending.</summary>
public sealed partial class Inventory : PersistentSingleton<Inventory>
{
    /// <summary>Cash won in a race and not yet paid.</summary>
    public const string PendingMoneyKey = "RewardMoney";

    /// <summary>Gold bars won in a race and not yet paid.</summary>
    public const string PendingGoldKey = "RewardHardCoin";

    public LootElement softCoin = null!;
    public LootElement hardCoin = null!;
    public LootElement[] boosts = [];
    public LootElement[] items = [];

    /// <summary>By level: the parts needed to leave it.</summary>
    public int[] upgradeRequirements = [];

    /// <summary>By level: the cash needed to leave it.</summary>
    public int[] upgradeCosts = [];

    public LootElement? GetItem(int carIndex, string partName)
    {
        foreach (var item in items)
        {
            if (item.CarIndex == carIndex && item.Name == partName)
            {
                return item;
            }
        }

        return null;
    }

    public LootElement? GetItem(string partName) => Array.Find(items, item => !item.CarSpecific && item.Name == partName);

    public LootElement? GetBoost(string boostName) => Array.Find(boosts, boost => boost.Name == boostName);

    protected override void Awake()
    {
        base.Awake();
        softCoin.WakeUpMethod();
        hardCoin.WakeUpMethod();
        foreach (var item in items)
        {
            item.WakeUpMethod();
        }

        // The results panel collects these itself, unless the game was closed first.
        CollectPendingRewards();
    }

    /// <summary>Pays the rewards of the last race. Paying removes them, so a second call pays nothing.</summary>
    public void CollectPendingRewards()
    {
        CollectPending(PendingMoneyKey, softCoin);
        CollectPending(PendingGoldKey, hardCoin);
    }

    private static void CollectPending(string key, LootElement currency)
    {
        if (DataSaver.Instance.GetInt(key, 0, 0, int.MaxValue - currency.Amount) is > 0 and int reward)
        {
            currency.Amount += reward;
            DataSaver.Instance.RemoveInt(key);
        }
    }
}

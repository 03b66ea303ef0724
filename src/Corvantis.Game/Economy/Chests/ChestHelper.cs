namespace Corvantis.Game.Economy;

/// <summary>The chest catalogue: every chest by name, the price of unlock time, and the cycle that chests are handed out in.</summary>
public sealed class ChestHelper
{
    public const string AssetPath = "ChestHelper";
    public const string IndexKey = "ChestIndex";
    public const string TutorialChestsKey = "TutorialChests";

    /// <summary>Every chest of the game; the fourth is the welcome chest. The weights play no part.</summary>
    public WeightedEntry[] chestList = [];

    public Chest[] chestCycle = [];
    public int[] initialPositions = [];
    public WeightedEntry[] bigChestList = [];
    public Chest? commonChest;
    public Chest[] bigChests = [];

    private int? position;

    public static ChestHelper Instance => Assets.Load<ChestHelper>(AssetPath);

    /// <summary>The welcome prize's chest.</summary>
    public Chest WelcomeChest => chestList[3].element;

    /// <summary>The next position in the cycle, taken from the settings or, on a first run, from a random start.</summary>
    public int index
    {
        get
        {
            if (position is null)
            {
                if (Prefs.FindInt(IndexKey) is { } stored)
                {
                    position = chestCycle.Length > 0 ? ((stored % chestCycle.Length) + chestCycle.Length) % chestCycle.Length : 0;
                }
                else
                {
                    position = initialPositions.Length > 0 ? Brelvo.Utils.PickRandom(initialPositions) : 0;
                    Prefs.SetInt(IndexKey, position.Value);
                }
            }

            return position.Value;
        }

        private set
        {
            position = value;

            // A catalogue lives as long as its game, which may end without warning.
            Prefs.SetInt(IndexKey, value);
        }
    }

    public Chest? GetChestWithString(string chestName) =>
        Array.Find(chestList, entry => string.Equals(entry.element.Name, chestName, StringComparison.Ordinal))?.element;

    /// <summary>Gold bars for a remaining time: one for each started ten minutes.</summary>
    public static int CalculateCost(TimeSpan remaining) => (int)Math.Ceiling(remaining.TotalHours * 6.0);

    /// <summary>Whether one of the four timed slots is empty.</summary>
    public static bool CanGiveChest()
    {
        for (int slot = 0; slot < 4; slot++)
        {
            if (Prefs.GetString(ChestSlot.ContentKey + slot, ChestSlot.Empty) == ChestSlot.Empty)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Three tutorial chests, then the cycle from where it was left.</summary>
    public Chest? NextChest()
    {
        int given = DataSaver.Instance.GetInt(TutorialChestsKey, 1);
        if (given <= 3)
        {
            DataSaver.Instance.UpdateInt(TutorialChestsKey, given + 1);
            return TutorialChest;
        }

        if (chestCycle.Length == 0)
        {
            return null;
        }

        var chest = chestCycle[index];
        index = (index + 1) % chestCycle.Length;
        return chest;
    }

    /// <summary>What <see cref="NextChest"/> would give, changing nothing.</summary>
    public Chest? NextChestPeek() =>
        DataSaver.Instance.GetInt(TutorialChestsKey, 1) <= 3 ? TutorialChest : chestCycle.Length > 0 ? chestCycle[index] : null;

    private Chest? TutorialChest => Array.Find(chestList, entry => entry.element.Name.Contains("Tutorial", StringComparison.Ordinal))?.element;

    /// <summary>For an author: 60 blocks of four, each with one big chest among its first three places and a common chest last.</summary>
    public void RunChestCycle()
    {
        var common = commonChest ?? throw new InvalidOperationException("The chest cycle needs a common chest.");
        bigChests = GenerateAndShuffle(bigChestList, 8);
        if (bigChests.Length < 60)
        {
            throw new InvalidOperationException($"The big chests' weights give {bigChests.Length} chests; the cycle needs 60, so they must sum to 7 or more.");
        }

        var cycle = new List<Chest>(240);
        for (int i = 0; i < 60; i++)
        {
            Chest[] group = [bigChests[i], common, common];
            Brelvo.Utils.Shuffle(group);
            cycle.AddRange(group);
            cycle.Add(common);
        }

        chestCycle = [.. cycle];
    }

    /// <summary>For an author: a cycle may start just after any giant chest.</summary>
    public void GenerateInitialPositions() =>
        initialPositions = [.. chestCycle.Select((chest, i) => (chest, i)).Where(p => p.chest.Name.Contains("Gigante", StringComparison.Ordinal)).Select(p => p.i + 1)];

    private static Chest[] GenerateAndShuffle(WeightedEntry[] list, int repetitions)
    {
        var result = new List<Chest>();
        for (int pass = 0; pass < repetitions; pass++)
        {
            Chest[] pool = [.. list.SelectMany(entry => Enumerable.Repeat(entry.element, entry.weight))];
            Brelvo.Utils.Shuffle(pool);
            result.AddRange(pool);
            if (pass % 2 == 0 && list.Length > 0)
            {
                result.Add(list[0].element);
            }
        }

        return [.. result];
    }
}

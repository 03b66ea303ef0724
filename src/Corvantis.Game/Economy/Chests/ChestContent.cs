namespace Corvantis.Game.Economy;

/// <summary>One entry of a chest's roll: the chance that it gives anything, how much, and the table it draws from.</summary>
public sealed class ChestContent
{
    /// <summary>0 to 1.</summary>
    public float Chance;

    public MinMaxInt Amount = new(1, 1);

    public required LootTable LootTable;

    /// <summary>A loot from the table that this chest has not given yet, or null.</summary>
    public Loot? TryGet(List<LootElement> previous, int level, bool scale)
    {
        // A draw of exactly 1 misses even a certain entry.
        if (!(Corvantis.Engine.Maths.Chance.Value < Chance))
        {
            return null;
        }

        if (LootTable.Evaluate(level, previous) is not { } element)
        {
            return null;
        }

        string rarity = element.Rarity.Name;
        int amount = element.HasLevel ? (scale ? Amount.GetRandomValue(level + 2) : Amount.GetRandomValue())
            : rarity.Contains("Coins", StringComparison.Ordinal) || rarity.Contains("Boost", StringComparison.Ordinal) ? Amount.GetRandomValue()
            : 1;
        return new Loot(amount, element);
    }
}

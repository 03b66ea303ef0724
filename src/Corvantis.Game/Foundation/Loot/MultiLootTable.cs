namespace Corvantis.Game.Foundation;

/// <summary>A loot table that gathers the elements of several rarities; it is drawn from like any other.</summary>
public sealed class MultiLootTable : LootTable
{
    public Rarity[] rarities = [];

    /// <summary>Gathers every loaded element whose rarity is one of <see cref="rarities"/>, in load order.</summary>
    public void FillMultiTable() => elements = [.. LootElement.All.Where(element => rarities.Contains(element.Rarity))];
}

namespace Corvantis.Game.Foundation;

/// <summary>The elements of one rarity, for chests to draw from.</summary>
public class LootTable
{
    public required Rarity rarity;
    public LootElement[] elements = [];

    /// <summary>Any element that the player could still use, or null. The level plays no part.</summary>
    public LootElement? Evaluate(int level) => Brelvo.Utils.PickRandom(elements, IsUseful);

    /// <summary>The same, leaving out what is won by videos and what this chest has already given.</summary>
    public LootElement? Evaluate(int level, List<LootElement> previous) =>
        Brelvo.Utils.PickRandom(elements, element => IsUseful(element) && !element.unlockWithVideo && !previous.Contains(element));

    public void FillTable() => elements = [.. LootElement.All.Where(element => element.Rarity == rarity)];

    private static bool IsUseful(LootElement element) =>
        !element.Maxed && (!element.CarSpecific || QV_PlayerCars.Instance.cars[element.CarIndex].Unlocked);
}

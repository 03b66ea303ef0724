namespace Corvantis.Game.Garage;

/// <summary>The three ways to buy an item that a button may carry: by videos, with cash, with gold bars.</summary>
public static class ItemBuyButtons
{
    /// <summary>Each way shows while the item is locked and may be bought that way.</summary>
    public static void Show(SceneObject?[] buttons, LootElement? item)
    {
        bool locked = item is { unlocked: false };
        bool[] ways = [locked && item!.unlockWithVideo, locked && item!.buyWithBillets, locked && item!.buyWithLingots];
        for (int i = 0; i < Math.Min(buttons.Length, ways.Length); i++)
        {
            buttons[i]?.Active = ways[i];
        }
    }
}

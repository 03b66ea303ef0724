namespace Corvantis.Game.Economy;

/// <summary>A timed chest slot: it holds one chest, which the player unlocks by waiting, by videos or with gold bars.</summary>
public sealed partial class ChestSlot : Component
{
    public const string NewChestKey = "NewChest";
    public const string ContentKey = "ChestContent";
    public const string StatusKey = "ChestStatus";
    public const string TimeKey = "ChestTime";
    public const string Empty = "Empty";

    /// <summary>The opening screen has started opening this slot's chest: the slot empties.</summary>
    public void OpenChest()
    {
    }
}

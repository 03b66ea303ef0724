namespace Corvantis.Content.Screens;

/// <summary>Shows the free chests and the timed slots only in debug mode, and starts the timed slots there, one with a chest in it.</summary>
public sealed class DebugSlotsSwitch(QV_MainMenuHandler hub, SceneObject debugOnly, ChestSlot[] slots) : Component
{
    /// <summary>The chest that debug mode puts in the first slot when every slot is empty.</summary>
    public const string FirstChest = "Común";

    protected override void Awake() => hub.DebugModeChanged += Apply;

    protected override void OnDestroy() => hub.DebugModeChanged -= Apply;

    private void Apply(bool on)
    {
        debugOnly.Active = on;
        if (!on)
        {
            return;
        }

        // By position: a slot not yet taken up has no number of its own.
        if (Enumerable.Range(0, slots.Length).All(i => Prefs.GetString(ChestSlot.ContentKey + i, ChestSlot.Empty) == ChestSlot.Empty)
            && !Prefs.HasKey(ChestSlot.NewChestKey))
        {
            ChestHandler.GiveChest(FirstChest);
        }

        for (int i = 0; i < slots.Length; i++)
        {
            if (!slots[i].IsInitialised)
            {
                slots[i].InitAsNumber(i);
            }
        }
    }
}

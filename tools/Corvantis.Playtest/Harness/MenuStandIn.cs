namespace Corvantis.Playtest;

/// <summary>Lets a scene pass for the menu without its showroom: its hub is registered as the menu's but never wakes.</summary>
public sealed class MenuStandIn : Component
{
    /// <summary>Only what the menu's effects read of it counts, such as the car shown and the stage.</summary>
    public QV_MainMenuHandler Hub { get; } = new();

    private static SingletonSlot<QV_MainMenuHandler> Slot => PerGame.Get<SingletonSlot<QV_MainMenuHandler>>();

    protected override void Awake() => (Slot.Instance, Slot.Instantiated) = (Hub, true);

    protected override void OnDestroy()
    {
        if (Slot.Instance == Hub)
        {
            (Slot.Instance, Slot.Instantiated) = (null, false);
        }
    }
}

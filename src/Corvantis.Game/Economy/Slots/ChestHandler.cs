namespace Corvantis.Game.Economy;

/// <summary>The chests' holder in the menu: it starts the points slot and keeps the sound of a chest arriving.</summary>
public sealed class ChestHandler : Component
{
    public delegate void ChestEvent();

    /// <summary>The kinds of chest slot.</summary>
    public enum ChestClass { victoria, tiempo, puntos }

#pragma warning disable CS0067 // Part of the slots' published events, though no slot raises it and nobody listens.
    public event ChestEvent? ChestsWaiting;
#pragma warning restore CS0067

    public PointsChestSlot? pointsSlot;
    public AudioClip? sonidoObtenerCofre;
    public bool isInitialized;

    public void InitSlots()
    {
    }

    /// <summary>Leaves a chest for the next empty timed slot to take as it starts.</summary>
    public static void GiveChest(string chestName) => Prefs.SetString(ChestSlot.NewChestKey, chestName);

    /// <summary>No chest is unlocked through the holder itself.</summary>
    public static bool IsOpening() => false;

    public void Pide() => Log.Info(IsOpening().ToString());

    protected override void Start()
    {
        pointsSlot.OrNull()?.InitSlot();
        isInitialized = true;
    }
}

namespace Corvantis.Game.Economy;

/// <summary>Two free chests on a timer: each one taken comes back a period after the refill before it.</summary>
public sealed partial class FreeChestsSlot : Component
{
    public const string StateKey = "FreeChestState";
    public const string Time1Key = "FreeChestTime1";
    public const string Time2Key = "FreeChestTime2";

    public delegate void FreeChest();

    public delegate void ChangeState(int state);

    /// <summary>One chest is ready, after a refill or after the other was taken.</summary>
    public event FreeChest? NewFreeChest;

    /// <summary>The slot's look changed: 0, 1 or 2 chests ready.</summary>
    public event ChangeState? NewState;

    public Chest currentChest = null!;
    public Text timeLeft = null!;
    public SceneObject lockedPanel = null!;
    public SceneObject unlockedPanel = null!;
    public SceneObject? cofre;
    public Image img = null!;
    public Sprite?[] cofreSprites = [];

    private readonly Queue<DateTime> nextTimes = new();
    private StateMachine<FreeChestsSlot>? fsm;
    private State<FreeChestsSlot> unlockingFirstState = null!, unlockingSecondState = null!, unlockedBothState = null!;

    public bool IsInitialised => fsm is not null;

    /// <summary>Four hours, or four minutes while debug mode is on.</summary>
    private static TimeSpan Period =>
        QV_MainMenuHandler.Instantiated && QV_MainMenuHandler.Instance.DebugMode ? TimeSpan.FromMinutes(4) : TimeSpan.FromHours(4);

    public void InitSlot()
    {
        (unlockingFirstState, unlockingSecondState, unlockedBothState) = (new UnlockingFirst(), new UnlockingSecond(), new UnlockedBoth());
        nextTimes.Clear();
        if (!Prefs.HasKey(StateKey))
        {
            fsm = new(this, unlockedBothState);
            BothEnter();
            return;
        }

        int state = Prefs.GetInt(StateKey, 2, 0, 2);
        var now = Time.Now;
        switch (state)
        {
            case 1:
                fsm = new(this, unlockingSecondState);
                nextTimes.Enqueue(Prefs.GetDate(Time1Key) ?? now + Period);
                break;
            case 0:
                fsm = new(this, unlockingFirstState);
                nextTimes.Enqueue(Prefs.GetDate(Time1Key) ?? now + Period);
                nextTimes.Enqueue(Prefs.GetDate(Time2Key) ?? now + 2 * Period);
                break;
            default:
                fsm = new(this, unlockedBothState);
                break;
        }

        VisualsSetState(state);
    }

    public void OnClick() => fsm?.CurrentState()?.OnClick(this);

    /// <summary>Switching debug mode on makes every queued refill due now, and is the one way that starts this slot.</summary>
    public void CheckDebug(bool value)
    {
        if (value)
        {
            Prefs.SetDate(Time1Key, Time.Now);
            Prefs.SetDate(Time2Key, Time.Now);
            InitSlot();
        }
    }

    public void VisualsSetState(int state)
    {
        lockedPanel.Active = state == 0;
        unlockedPanel.Active = state != 0;
        if (state < cofreSprites.Length)
        {
            img.Sprite = cofreSprites[state];
        }

        NewState?.Invoke(state);
    }

    protected override void Update() => fsm?.DoUpdate();
}

/*
 * Restores and draws a chest slot whose progress is kept in the settings. InitSlot has to run
 * first: it reads the saved state, fills nextTimes and builds the state machine, and until then
 * OnClick and Update do nothing. Afterwards Update drives the machine, clicks go to its current
 * state, and the states call VisualsSetState to show themselves.
 */
namespace Corvantis.Game.Economy;

/// <summary>A chest won by filling a points bar; the next bar starts no sooner than a period after the last one began.</summary>
public sealed partial class PointsChestSlot : Component
{
    /// <summary>
    /// Holds 0 while waiting for the next bar, 1 while collecting points and 2 with the chest
    /// ready.
    /// </summary>
    public const string StateKey = "PointsChestState";
    public const string PointsKey = "CurrentPointsChest";
    public const string Time1Key = "PointsChestTime1";
    public const string Time2Key = "PointsChestTime2";

    public Chest currentChest = null!;
    public InfoVacios? info;
    public Text timeLeft = null!;
    public SceneObject lockedPanel = null!;
    public SceneObject gettingPanel = null!;
    public SceneObject unlockedPanel = null!;
    public Image cofre = null!;
    public Slider slider = null!;
    public Text puntos = null!;
    public Sprite?[] cofrePuntosSprites = [];

    /// <summary>
    /// The front is the earliest start of the next bar. One moment is queued while collecting or
    /// ready; the wait adds the start after that, making two.
    /// </summary>
    private readonly Queue<DateTime> nextTimes = new();
    private Image img = null!;
    private StateMachine<PointsChestSlot>? fsm;
    private State<PointsChestSlot> unlockingState = null!, gettingPointsState = null!, unlockedState = null!;

    public bool IsInitialised => fsm is not null;

    /// <summary>A day, or twenty minutes while debug mode is on.</summary>
    private static TimeSpan Period =>
        QV_MainMenuHandler.Instantiated && QV_MainMenuHandler.Instance.DebugMode ? TimeSpan.FromMinutes(20) : TimeSpan.FromDays(1);

    public void InitSlot()
    {
        (unlockingState, gettingPointsState, unlockedState) = (new UnlockingPoints(), new GettingPoints(), new UnlockedPoints());
        // CheckDebug runs this again on a live slot, and old moments left at the front would hide
        // the ones read back below.
        nextTimes.Clear();
        // Must come before any VisualsSetState call, which draws through img.
        img = cofre;
        var now = Time.Now;
        if (!Prefs.HasKey(StateKey))
        {
            fsm = new(this, gettingPointsState);
            var t = now + Period;
            nextTimes.Enqueue(t);
            Prefs.SetDate(Time1Key, t);
            Prefs.SetInt(StateKey, 1);
            Prefs.SetInt(PointsKey, 0);
            VisualsSetState(1);
            return;
        }

        int state = Prefs.GetInt(StateKey, 1, 0, 2);
        switch (state)
        {
            case 2:
                fsm = new(this, unlockedState);
                nextTimes.Enqueue(Prefs.GetDate(Time1Key) ?? now + Period);
                VisualsSetState(2);
                break;
            case 1:
                fsm = new(this, gettingPointsState);
                nextTimes.Enqueue(Prefs.GetDate(Time1Key) ?? now + Period);
                GettingEnter();
                VisualsSetState(1);
                break;
            default:
                fsm = new(this, unlockingState);
                // Without a saved date the wait ends at the next check, whereas the other states
                // fall back to a full period.
                nextTimes.Enqueue(Prefs.GetDate(Time1Key) ?? now);
                nextTimes.Enqueue(Prefs.GetDate(Time2Key) ?? now + Period);
                VisualsSetState(0);
                break;
        }
    }

    public void OnClick() => fsm?.CurrentState()?.OnClick(this);

    /// <summary>Debug mode starts the next bar now, and the one after it twenty minutes on.</summary>
    public void CheckDebug(bool value)
    {
        if (value)
        {
            Prefs.SetDate(Time1Key, Time.Now);
            Prefs.SetDate(Time2Key, Time.Now + TimeSpan.FromMinutes(20));
            // The saved state is kept: a wait ends at once, while a bar or a ready chest stays and
            // only the wait after it is skipped.
            InitSlot();
        }
    }

    public void VisualsSetState(int state)
    {
        lockedPanel.Active = state == 0;
        gettingPanel.Active = state == 1;
        unlockedPanel.Active = state == 2;
        // Only two pictures exist: 1 for the ready chest and 0 for both other states. A shorter
        // array leaves the picture as it was.
        int picture = state == 2 ? 1 : 0;
        if (picture < cofrePuntosSprites.Length)
        {
            img.Sprite = cofrePuntosSprites[picture];
        }

        slider.Object.Active = state == 1;
        if (state == 1)
        {
            // Refreshes the value that GettingExecute compares with the maximum, so the saved
            // points take effect here.
            slider.Value = Prefs.GetInt(PointsKey);
            puntos.Value = Amounts.Format(slider.Value) + "/" + Amounts.Format(slider.Max);
        }
    }

    protected override void Update() => fsm?.DoUpdate();
}

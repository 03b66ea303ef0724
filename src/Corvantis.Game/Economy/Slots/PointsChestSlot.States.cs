/*
 * Takes the slot round its cycle of collecting points, chest ready, waiting and collecting again.
 * The nested state classes only forward to the owner, whose Enter methods save the state and
 * redraw. A full bar ends the collecting, a click ends the ready state and the clock ends the
 * wait. UnlockingEnter needs one moment already in nextTimes, left there by InitSlot or by the
 * wait before.
 */
namespace Corvantis.Game.Economy;

// Waiting for the next bar, collecting points, and the chest ready.
public sealed partial class PointsChestSlot
{
    public void GettingEnter()
    {
        Prefs.SetInt(StateKey, 1);
        // InitSlot also calls this for a restored bar, so points already collected are kept and
        // only a missing key starts at zero.
        if (!Prefs.HasKey(PointsKey))
        {
            Prefs.SetInt(PointsKey, 0);
        }

        VisualsSetState(1);
    }

    public void GettingExecute()
    {
        // The test reads the slider, not PointsKey; VisualsSetState is what copies the saved
        // points into it.
        if (slider.Value == slider.Max)
        {
            Prefs.DeleteKey(PointsKey);
            fsm!.ChangeState(unlockedState);
        }
    }

    public void UnlockedEnter()
    {
        Prefs.DeleteKey(PointsKey);
        Prefs.SetInt(StateKey, 2);
        VisualsSetState(2);
    }

    public void UnlockedOnClick()
    {
        ChestPopUpController.Instance.AbrirCofre(currentChest, TransactionType.REWARD, null, null, 0);
        fsm!.ChangeState(unlockingState);
    }

    /// <summary>The next bar may start a period after this one began, or at once when that moment has passed.</summary>
    public void UnlockingEnter()
    {
        var now = Time.Now;
        var first = nextTimes.Peek();
        // With a period of a day and a first moment of Tuesday 10:00, a chest opened on Monday
        // queues Wednesday 10:00. Opened on Thursday at 15:00, the wait is already over and Friday
        // 15:00 is queued.
        var t = (first - now).TotalSeconds > 0 ? first + Period : now + Period;
        nextTimes.Enqueue(t);
        Prefs.SetDate(Time2Key, t);
        Prefs.SetInt(StateKey, 0);
        VisualsSetState(0);
    }

    public void UnlockingExecute()
    {
        // The second moment stays queued through the next bar, for UnlockingEnter to peek at.
        if (RefillQueue.FirstHasCome(nextTimes, timeLeft, Time1Key, Time2Key))
        {
            fsm!.ChangeState(gettingPointsState);
        }
    }

    /// <summary>
    /// Vacio toggles, so a second click while the note is showing hides it.
    /// </summary>
    public void OnClickTiempo() => info.OrNull()?.Vacio(Localiser.Text("^PuntosTiempo"));

    public void OnClickPuntos() => info.OrNull()?.Vacio(Localiser.Text("^PuntosVacio"));

    private sealed class UnlockingPoints : State<PointsChestSlot>
    {
        public override void Enter(PointsChestSlot owner) => owner.UnlockingEnter();

        public override void Execute(PointsChestSlot owner) => owner.UnlockingExecute();

        public override void Exit(PointsChestSlot owner)
        {
        }

        public override void OnClick(PointsChestSlot owner) => owner.OnClickTiempo();
    }

    private sealed class GettingPoints : State<PointsChestSlot>
    {
        public override void Enter(PointsChestSlot owner) => owner.GettingEnter();

        public override void Execute(PointsChestSlot owner) => owner.GettingExecute();

        public override void Exit(PointsChestSlot owner)
        {
        }

        public override void OnClick(PointsChestSlot owner) => owner.OnClickPuntos();
    }

    private sealed class UnlockedPoints : State<PointsChestSlot>
    {
        public override void Enter(PointsChestSlot owner) => owner.UnlockedEnter();

        public override void Execute(PointsChestSlot owner)
        {
        }

        public override void Exit(PointsChestSlot owner)
        {
        }

        public override void OnClick(PointsChestSlot owner) => owner.UnlockedOnClick();
    }
}

/*
 * Moves the slot between two, one and no free chests ready. The nested state classes hold no data
 * and forward to the owner's methods, which save the number ready under StateKey. A take opens the
 * chest and goes one state down; a refill that has come due goes one state up. The states share
 * nextTimes, which settles at no moments with two chests ready, one with one ready and two with
 * none.
 */
namespace Corvantis.Game.Economy;

// None, one or both free chests ready, and how a take or a refill moves between them.
public sealed partial class FreeChestsSlot
{
    public void BothEnter()
    {
        Prefs.SetInt(StateKey, 2);
        VisualsSetState(2);
    }

    /// <summary>
    /// The first take starts the clock on the way out, because SecondExecute peeks at the queue and
    /// Peek throws when it is empty.
    /// </summary>
    public void BothExit()
    {
        var t = Time.Now + Period;
        nextTimes.Enqueue(t);
        Prefs.SetDate(Time1Key, t);
    }

    /// <summary>
    /// Entered by a take from two chests or by a refill from none; either way one moment is already
    /// queued, so none is added here.
    /// </summary>
    public void SecondEnter()
    {
        NewFreeChest?.Invoke();
        Prefs.SetInt(StateKey, 1);
        VisualsSetState(1);
    }

    public void SecondExecute()
    {
        var remaining = nextTimes.Peek() - Time.Now;
        if (remaining.TotalSeconds > 0)
        {
            timeLeft.Value = remaining.ToChestTimeString();
            return;
        }

        nextTimes.Dequeue();
        Prefs.DeleteKey(Time1Key);
        fsm!.ChangeState(unlockedBothState);
    }

    /// <summary>The second refill comes a period after the first, not after the second take.</summary>
    public void FirstEnter()
    {
        // Peek leaves the first refill at the front. With a four-hour period and takes at 10:00
        // and 11:00, the refills come at 14:00 and 18:00.
        var t = nextTimes.Peek() + Period;
        nextTimes.Enqueue(t);
        Prefs.SetDate(Time2Key, t);
        Prefs.SetInt(StateKey, 0);
        VisualsSetState(0);
    }

    public void FirstExecute()
    {
        // By now the second moment is at the front, ready for SecondExecute. After a long absence,
        // overdue refills are therefore worked off one state at a time.
        if (RefillQueue.FirstHasCome(nextTimes, timeLeft, Time1Key, Time2Key))
        {
            fsm!.ChangeState(unlockingSecondState);
        }
    }

    public void UnlockedOnClick()
    {
        ChestPopUpController.Instance.AbrirCofre(currentChest, TransactionType.REWARD, null, null, 0);
        fsm!.ChangeState(unlockingSecondState);
    }

    public void UnlockingOnClick()
    {
        ChestPopUpController.Instance.AbrirCofre(currentChest, TransactionType.REWARD, null, null, 0);
        fsm!.ChangeState(unlockingFirstState);
    }

    private sealed class UnlockingFirst : State<FreeChestsSlot>
    {
        public override void Enter(FreeChestsSlot owner) => owner.FirstEnter();

        public override void Execute(FreeChestsSlot owner) => owner.FirstExecute();

        public override void Exit(FreeChestsSlot owner)
        {
        }

        public override void OnClick(FreeChestsSlot owner)
        {
        }
    }

    private sealed class UnlockingSecond : State<FreeChestsSlot>
    {
        public override void Enter(FreeChestsSlot owner) => owner.SecondEnter();

        public override void Execute(FreeChestsSlot owner) => owner.SecondExecute();

        public override void Exit(FreeChestsSlot owner)
        {
        }

        public override void OnClick(FreeChestsSlot owner) => owner.UnlockingOnClick();
    }

    private sealed class UnlockedBoth : State<FreeChestsSlot>
    {
        public override void Enter(FreeChestsSlot owner) => owner.BothEnter();

        public override void Execute(FreeChestsSlot owner)
        {
        }

        public override void Exit(FreeChestsSlot owner) => owner.BothExit();

        public override void OnClick(FreeChestsSlot owner) => owner.UnlockedOnClick();
    }
}

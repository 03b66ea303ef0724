/*
 * Drives a chest slot through empty, locked, unlocking and unlocked, switching its panels and
 * mirroring chest, status and end time into the settings, from which InitAsNumber restores them.
 * The nested state classes hold no data; they pass the state machine's calls on to the slot's own
 * methods. A locked chest moves on through StartUnlock, a running one when UnlockingExecute finds
 * its time spent, and OpenChest empties the slot. Clicks go to the pop-up controller, except on an
 * empty slot.
 */
namespace Corvantis.Game.Economy;

// What each state of a timed slot does as it is entered, run, left and clicked.
public sealed partial class ChestSlot
{
    /// <summary>
    /// InitAsNumber also calls this directly for an unknown chest. The exits of unlocking and
    /// unlocked hide no panel, so both panels are put away here.
    /// </summary>
    public void EmptyEnter()
    {
        SetChest(null);
        Prefs.SetString(Key(ContentKey), Empty);
        Prefs.DeleteKey(Key(StatusKey));
        Prefs.DeleteKey(Key(TimeKey));
        unlockingPanel.Active = unlockedPanel.Active = false;
        emptySlot.Active = true;
        chestGO.Object.Active = false;
    }

    public void EmptyExit() => emptySlot.Active = false;

    public void EmptyClick() => info.OrNull()?.Vacio(Localiser.Text("^PremioVacio"));

    public void LockedEnter() => chestGO.Object.Active = lockedPanel.Active = true;

    public void LockedExit() => lockedPanel.Active = false;

    /// <summary>
    /// currentChest is set by then: Asignar and InitAsNumber both call SetChest with a chest before
    /// the slot becomes locked.
    /// </summary>
    public void LockedClick() => ChestPopUpController.Instance.InfoCofre(currentChest!, this);

    public void UnlockingEnter()
    {
        unlockingPanel.Active = true;
        // The end is saved as a point in time, not as a remainder, so time with the game closed
        // counts too. A TimeToOpen of 3 ends three hours from now, or three seconds in debug mode
        // or when the chest counts in seconds.
        WhenToOpen = Time.Now + UnlockTime(currentChest!);
        Prefs.SetDate(Key(TimeKey), WhenToOpen);
        Prefs.SetInt(Key(StatusKey), 1);
    }

    public void UnlockingExecute()
    {
        var remaining = WhenToOpen - Time.Now;
        if (remaining.TotalSeconds > 0)
        {
            timeLeft.Value = remaining.ToChestTimeString();
            costToUnlock.Value = Amounts.Format(ChestHelper.CalculateCost(remaining));
        }
        else
        {
            fsm!.ChangeState(unlockedState);
            Log.Info("Unlocked");
            WaitingToBeOpend?.Invoke();
        }
    }

    public void UnlockingExit() => Log.Info("Unlocking Exit");

    public void UnlockingClick() => ChestPopUpController.Instance.AbrirConHardCoin(currentChest!, this);

    public void UnlockedEnter()
    {
        unlockingPanel.Active = false;
        unlockedPanel.Active = true;
        // InitAsNumber reads 0 as locked, 1 as unlocking and any other number, such as this 2, as
        // unlocked.
        Prefs.SetInt(Key(StatusKey), 2);
    }

    public void UnlockedExit()
    {
    }

    public void UnlockedClick() => ChestPopUpController.Instance.AbrirCofre(currentChest!, TransactionType.REWARD, this, null, 0);

    public void StartUnlock()
    {
        SetOpenAChest?.Invoke();
        fsm?.ChangeState(unlockingState);
    }

    /// <summary>The opening screen has begun on this slot's chest: the slot empties.</summary>
    public void OpenChest() => fsm?.ChangeState(emptyState);

    /// <summary>Opens the chest now for the gold bars that its remaining time costs; a player who cannot pay is refused.</summary>
    public void BuyWithHC()
    {
        if (currentChest is not { } chest)
        {
            return;
        }

        // The price rests on the full unlock time unless a countdown is running, which is priced
        // at what is left.
        TimeSpan remaining = chest.UnlockTime;
        if (IsOpening)
        {
            remaining = WhenToOpen - Time.Now;
        }

        // An end that has passed before UnlockingExecute notices it gives a negative remainder;
        // the floor keeps a negative cost from adding bars to the balance below.
        int cost = Math.Max(0, ChestHelper.CalculateCost(remaining));
        var gold = Inventory.Instance.hardCoin;
        if (!Balance.CanPay(gold.Amount, cost))
        {
            // The price may have been shown a moment ago; a balance never goes below zero for it.
            PopupMensajes.Instance.MostrarMensaje(Localiser.Text("^CantBuyChest"));
            return;
        }

        if (IsOpening)
        {
            CancelOpenNotification?.Invoke();
        }

        gold.Amount -= cost;
        ChestPopUpController.Instance.AbrirCofre(chest, TransactionType.BUY, this, null, cost);
    }

    private sealed class EmptyState : State<ChestSlot>
    {
        public override void Enter(ChestSlot owner) => owner.EmptyEnter();

        public override void Execute(ChestSlot owner)
        {
        }

        public override void Exit(ChestSlot owner) => owner.EmptyExit();

        public override void OnClick(ChestSlot owner) => owner.EmptyClick();
    }

    private sealed class LockedState : State<ChestSlot>
    {
        public override void Enter(ChestSlot owner) => owner.LockedEnter();

        public override void Execute(ChestSlot owner)
        {
        }

        public override void Exit(ChestSlot owner) => owner.LockedExit();

        public override void OnClick(ChestSlot owner) => owner.LockedClick();
    }

    private sealed class UnlockingState : State<ChestSlot>
    {
        public override void Enter(ChestSlot owner) => owner.UnlockingEnter();

        public override void Execute(ChestSlot owner) => owner.UnlockingExecute();

        public override void Exit(ChestSlot owner)
        {
        }

        public override void OnClick(ChestSlot owner) => owner.UnlockingClick();
    }

    private sealed class UnlockedState : State<ChestSlot>
    {
        public override void Enter(ChestSlot owner) => owner.UnlockedEnter();

        public override void Execute(ChestSlot owner)
        {
        }

        public override void Exit(ChestSlot owner) => owner.UnlockedExit();

        public override void OnClick(ChestSlot owner) => owner.UnlockedClick();
    }
}

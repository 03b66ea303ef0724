using System.Globalization;

namespace Corvantis.Game.Economy;

/// <summary>A timed chest slot: it holds one chest, which the player unlocks by waiting, by videos or with gold bars.</summary>
/// <remarks>Its chest, status and end of unlock are kept in the settings, so the countdown goes on while the game is closed.</remarks>
public sealed partial class ChestSlot : Component
{
    public const string NewChestKey = "NewChest";
    public const string ContentKey = "ChestContent";
    public const string StatusKey = "ChestStatus";
    public const string TimeKey = "ChestTime";
    public const string Empty = "Empty";

    public delegate void StateEvent();

    /// <summary>The countdown has run out.</summary>
    public event StateEvent? WaitingToBeOpend;

    /// <summary>An unlock has started, or a video has shortened it.</summary>
    public event StateEvent? SetOpenAChest;

    /// <summary>The rest of an unlock was bought with gold bars.</summary>
    public event StateEvent? CancelOpenNotification;

    public ChestHandler? handler;
    public SceneObject emptySlot = null!;
    public Image chestGO = null!;
    public SceneObject lockedPanel = null!;
    public Text timeToUnlock = null!;
    public SceneObject unlockingPanel = null!;
    public Text timeLeft = null!;
    public Text costToUnlock = null!;
    public SceneObject unlockedPanel = null!;
    public InfoVacios? info;
    public SceneObject? pulsaDesbloquear;

    public SceneObject? confeti;
    public DateTime WhenToOpen;
    public int index;

    /// <summary>Minutes that one video takes off the unlock.</summary>
    public int timeReduction = 30;

    private Chest? currentChest;
    private StateMachine<ChestSlot>? fsm;
    private State<ChestSlot> emptyState = null!, lockedState = null!, unlockingState = null!, unlockedState = null!;

    public Chest? CurrentChest => currentChest;

    public bool IsEmpty => fsm?.IsInState(emptyState) ?? false;

    public bool IsOpening => fsm?.IsInState(unlockingState) ?? false;

    public bool IsUnlocked => fsm?.IsInState(unlockedState) ?? false;

    public bool IsInitialised => fsm is not null;

    private string Key(string stem) => stem + index.ToString(CultureInfo.InvariantCulture);

    private static bool DebugMode => QV_MainMenuHandler.Instantiated && QV_MainMenuHandler.Instance.DebugMode;

    /// <summary>Takes up slot number <paramref name="i"/> as the settings left it, taking a chest that waits for a slot when empty.</summary>
    public void InitAsNumber(int i)
    {
        (emptyState, lockedState, unlockingState, unlockedState) = (new EmptyState(), new LockedState(), new UnlockingState(), new UnlockedState());
        if (ChestPopUpController.Instantiated)
        {
            confeti = ChestPopUpController.Instance.confeti;
        }

        index = i;
        string content = Prefs.GetString(Key(ContentKey), Empty);
        if (content == Empty)
        {
            fsm = new(this, emptyState);
            if (Prefs.HasKey(NewChestKey))
            {
                string name = Prefs.GetString(NewChestKey);
                Prefs.SetInt(Key(StatusKey), 0);
                Prefs.SetString(Key(ContentKey), name);
                Prefs.DeleteKey(NewChestKey);
                StartRoutine(MoverCofre(name));
                return;
            }

            SetChest(null);
            emptySlot.Active = true;
            return;
        }

        if (ChestHelper.Instance.GetChestWithString(content) is not { } chest)
        {
            // A chest that the game no longer has: the slot is freed rather than left holding nothing it can show.
            Log.Warning($"Chest slot {i} held the unknown chest \"{content}\"; it is empty again.");
            fsm = new(this, emptyState);
            EmptyEnter();
            return;
        }

        SetChest(chest);
        chestGO.Object.Active = true;
        switch (Prefs.GetInt(Key(StatusKey), 0))
        {
            case 1:
                fsm = new(this, unlockingState);

                // An unreadable end restarts the unlock from now rather than opening it for free.
                WhenToOpen = Prefs.GetDate(Key(TimeKey)) ?? Time.Now + UnlockTime(chest);
                unlockingPanel.Active = true;
                break;
            case 0:
                fsm = new(this, lockedState);
                lockedPanel.Active = true;
                break;
            default:
                fsm = new(this, unlockedState);
                unlockedPanel.Active = true;
                break;
        }
    }

    public void OnClick() => fsm?.CurrentState()?.OnClick(this);

    /// <summary>A chest put in by name, locked. A name the game does not know leaves the slot empty, as one found at start does.</summary>
    public void Asignar(string myChest)
    {
        if (ChestHelper.Instance.GetChestWithString(myChest) is not { } chest)
        {
            Log.Warning($"Chest slot {index} was given the unknown chest \"{myChest}\"; it stays empty.");
            fsm?.ChangeState(emptyState);
            return;
        }

        SetChest(chest);
        fsm?.ChangeState(lockedState);
    }

    public void SetChest(Chest? chest)
    {
        currentChest = chest;
        if (chest is not null)
        {
            chestGO.Sprite = chest.sprite;
            timeToUnlock.Value = chest.UnlockTime.ToChestTimeString();
        }
    }

    /// <summary>Debug mode counts the unlock in seconds; a running unlock starts again at its full length in the new unit.</summary>
    public void CheckDebug(bool value)
    {
        if (IsOpening && currentChest is { } chest)
        {
            WhenToOpen = Time.Now + (chest.TimeInSeconds || value ? TimeSpan.FromSeconds(chest.TimeToOpen) : TimeSpan.FromHours(chest.TimeToOpen));
            Prefs.SetDate(Key(TimeKey), WhenToOpen);
        }
    }

    protected override void Update()
    {
        if (fsm is null)
        {
            return;
        }

        fsm.DoUpdate();
        pulsaDesbloquear.OrNull()?.Active = fsm.IsInState(lockedState);
    }

    private static TimeSpan UnlockTime(Chest chest) =>
        chest.TimeInSeconds || DebugMode ? TimeSpan.FromSeconds(chest.TimeToOpen) : TimeSpan.FromHours(chest.TimeToOpen);

    private IEnumerator<Wait> MoverCofre(string name)
    {
        yield return Wait.Until(() => !PantallaCarga.Instantiated || !PantallaCarga.Instance.cargando);
        if (confeti.OrNull() is { } burst)
        {
            burst.Transform.Position = chestGO.Transform.Position;
        }

        yield return Wait.Until(() => !PopupMensajes.Instantiated || !PopupMensajes.Instance.panelFondo.Active);
        confeti.OrNull()?.Get<ParticleSystem>()?.Play();
        ZWK_CreateAudioSource.PlayAudioClip(handler.OrNull()?.sonidoObtenerCofre);
        Asignar(name);
    }
}

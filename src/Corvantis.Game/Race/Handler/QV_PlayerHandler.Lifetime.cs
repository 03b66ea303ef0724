/*
 * Ties the car to the race around it: static listeners hear when it spawns and when its race ends.
 * Enabling announces the car, starts its engine and subscribes it to the duel's loss or, outside a
 * duel, to the pause menu's restart; disabling drops that subscription. Both OnGameOver overloads,
 * and a clock that runs out with no extra time on offer, lead to EndRace, which writes the
 * analytics, tells the listeners and takes control away.
 */
namespace Corvantis.Game.Race;

// The car's announcement to the race, and the end of its race.
public sealed partial class QV_PlayerHandler
{
    /// <summary>Whether the race of a human's car has ended; a computer's car never sets it.</summary>
    public bool gameOver;

    /// <summary>Whether the offer of extra time is open.</summary>
    public bool preguntandoTiempoExtra;

    private QV_GamePlayHandler? duel;
    private QV_OptionsHandler? pauseMenu;

    public static event Action<QV_PlayerHandler> OnPlayerSpawned
    {
        add => Listeners.Spawned += value;
        remove => Listeners.Spawned -= value;
    }

    public static event Action<QV_PlayerHandler> OnPlayerDied
    {
        add => Listeners.PlayerDied += value;
        remove => Listeners.PlayerDied -= value;
    }

    public static event Action<QV_PlayerHandler> OnCounterDied
    {
        add => Listeners.CounterDied += value;
        remove => Listeners.CounterDied -= value;
    }

    /// <summary>
    /// The static events keep their delegates in one object held through PerGame, so all cars that
    /// get that object raise to the same listeners.
    /// </summary>
    private static CarListeners Listeners => PerGame.Get<CarListeners>();

    /// <summary>Ends this car's race at once, and also tells of a computer's car.</summary>
    public void OnGameOver(float delayTime) => EndRace(Listeners.CounterDied);

    /// <summary>
    /// Passing null ends a computer's car without raising OnCounterDied; a human's car still raises
    /// OnPlayerDied.
    /// </summary>
    public void OnGameOver() => EndRace(null);

    public void UpdateAnalyticsEndRace()
    {
        AnalyticsHelper.Instance.UpdateInt("missionEludeCar", nearMisses);
        // Ids are kept in a set, so a car hit twice counts once.
        AnalyticsHelper.Instance.UpdateInt("missionHitCar", collisions.Count);
        AnalyticsHelper.Instance.UpdateInt("missionSpeedMax", (int)MathF.Round(topSpeed));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listeners.Spawned?.Invoke(this);
        if (!carController.engineRunning)
        {
            carController.StartEngine();
        }

        if (Race.pvp)
        {
            duel = Race;
            duel.Loser += OnGameOver;
        }
        else if (QV_OptionsHandler.Instantiated)
        {
            pauseMenu = QV_OptionsHandler.Instance;
            pauseMenu.Restart += OnGameOver;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Uses the objects remembered by OnEnable, so leaving does not depend on what the
        // singletons hold by now.
        duel?.Loser -= OnGameOver;
        pauseMenu?.Restart -= OnGameOver;
    }

    private void TimeUp()
    {
        if (Prefs.GetBool(QV_GamePlayHandler.MayContinueKey, true))
        {
            // Halts the countdown in RunClocks, which would otherwise call this method again on
            // the next frame.
            preguntandoTiempoExtra = true;
            Race.TimeUp();
        }
        else
        {
            OnGameOver(0);
        }
    }

    private void EndRace(Action<QV_PlayerHandler>? computerListeners)
    {
        if (gameOver)
        {
            return;
        }

        UpdateAnalyticsEndRace();
        if (isAIPlayer)
        {
            computerListeners?.Invoke(this);
        }
        else
        {
            // Listeners run while gameOver is still false and the engine has not yet been stopped
            // here.
            Listeners.PlayerDied?.Invoke(this);
            gameOver = true;
        }

        carController.canControl = false;
        carController.engineRunning = false;
    }

    private sealed class CarListeners
    {
        public Action<QV_PlayerHandler>? Spawned;
        public Action<QV_PlayerHandler>? PlayerDied;
        public Action<QV_PlayerHandler>? CounterDied;
        public NearMissListener? NearMiss;
    }
}

namespace Corvantis.Game.Race;

// The pause switch. The pause menu's handler stops the clock and the sound when it hears of it.
public sealed partial class QV_GamePlayHandler
{
    public bool paused;

    /// <summary>Raised with the time scale that the paused race is to have.</summary>
    public static event Action<float> OnPaused
    {
        add => Listeners.Paused += value;
        remove => Listeners.Paused -= value;
    }

    public static event Action OnResumed
    {
        add => Listeners.Resumed += value;
        remove => Listeners.Resumed -= value;
    }

    /// <summary>Whether the pause switch is the player's to use: not in a duel, around extra time, or after the race.</summary>
    public bool CanPause =>
        !pvp && !resuming && playerHandler is { gameOver: false, preguntandoTiempoExtra: false };

    private static PauseListeners Listeners => PerGame.Get<PauseListeners>();

    /// <summary>Pauses a running race and resumes a paused one.</summary>
    public void Paused()
    {
        paused = !paused;
        if (paused)
        {
            Listeners.Paused?.Invoke(0);
        }
        else
        {
            Listeners.Resumed?.Invoke();
        }
    }

    private sealed class PauseListeners
    {
        public Action<float>? Paused;
        public Action? Resumed;
    }
}

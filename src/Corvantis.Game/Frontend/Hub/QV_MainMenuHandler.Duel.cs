using System.Globalization;

namespace Corvantis.Game.Frontend;

// The duel: its stake and race type come from the stage shown, the opponent search covers the wait, then the race loads.
public sealed partial class QV_MainMenuHandler
{
    /// <summary>Seconds of searching before the match, and again before the race covers the view.</summary>
    public const float DuelSearchSeconds = 3;

    /// <summary>The opponent search screen, shown while a duel is being set up.</summary>
    public SceneObject? pvPLoadingScreen;

    /// <summary>The stage entry shown on the carousel, whose stake and race type a duel takes.</summary>
    public int stageIndex;

    /// <summary>The duel's race type, taken from the stage entry.</summary>
    public int modeIndex;

    /// <summary>Raised by the loading step once the search has "found" someone.</summary>
    public event Action? MatchFound;

    private bool duelStarting;

    /// <summary>The settings key that holds a stage object's ownership.</summary>
    public static string OwnedKey(int stage) => QV_PlayerStages.Instance.stages[stage].playerStage.Name + "Owned";

    /// <summary>The duel button.</summary>
    public void PvP()
    {
        Prefs.SetInt("SelectedModeIndex" + Prefs.GetInt("PVP", 0).ToString(CultureInfo.InvariantCulture), 0);
        StartPVP(false);
    }

    /// <summary>Starts a duel on the stage shown. The stake is only shown: nothing is charged, and nothing paid back.</summary>
    public void StartPVP(bool videoWatched)
    {
        var stages = QV_PlayerStages.Instance;
        int levelIndex = stages.selectedStage;

        // A second press while the search runs would start a second load.
        if (duelStarting || Prefs.GetInt(OwnedKey(levelIndex)) != 1)
        {
            return;
        }

        var shown = stages.stages[Math.Clamp(stageIndex, 0, stages.stages.Length - 1)];
        Prefs.SetInt("PVP", 1);
        Prefs.SetInt("Bet", shown.betting);
        modeIndex = shown.pvpModeIndex;
        Prefs.SetInt("SelectedModeIndex1", modeIndex);
        duelStarting = true;
        Time.Scale = 1;
        pvPLoadingScreen?.Active = true;
        StartRoutine(PantallaCargando(levelIndex, DuelSearchSeconds, videoWatched));
    }

    /// <summary>Waits, announces the match, waits as long again and loads the stage behind the loading screen.</summary>
    private IEnumerator<Wait> PantallaCargando(int levelIndex, float time, bool videoWatched)
    {
        _ = videoWatched;
        yield return Wait.Seconds(time);
        MatchFound?.Invoke();
        yield return Wait.Seconds(time);
        string scene = QV_PlayerStages.Instance.stages[levelIndex].playerStage.Name;
        PantallaCarga.Instance.ActivarPantalla(() => SceneLoader.LoadAsync(scene));
    }
}

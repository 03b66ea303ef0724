namespace Corvantis.Game.Frontend;

// Starting a race: a practice race, a duel on the shown stage, or a mission. The race reads what is handed over in the
// settings and in the catalogues, which stay loaded.
public sealed partial class QV_MainMenuHandler
{
    /// <summary>How long the opponent search shows before the match is announced, and again after it.</summary>
    public const float DuelSearchSeconds = 3;

    public bool pvp;

    /// <summary>The race type of the duel being started.</summary>
    public int modeIndex;

    public SceneObject? pvPLoadingScreen;
    public Transform? marcadorModoJuego;

    /// <summary>The mode buttons, one child for each race type in order, that the marker goes over.</summary>
    public Transform? botonesModo;

    public SceneObject? modsSelectionMenu;
    public Button? volverMenu;

    /// <summary>Set once a race is on its way, so that a second click, or one during the wait, starts nothing more.</summary>
    public bool raceStarting { get; private set; }

    private static string ModeKey => "SelectedModeIndex" + Prefs.GetInt("PVP");

    public void Single()
    {
        pvp = false;
        Prefs.SetInt("PVP", 0);
        PvPoSingle(false);
        volverMenu?.Interactable = false;
    }

    public void PvP()
    {
        // A second press while a duel is on its way must not touch the duel's race type.
        if (raceStarting)
        {
            return;
        }

        SelectMode(0);
        StartPVP(false);
    }

    public void StartPVP(bool videoWatched)
    {
        if (raceStarting)
        {
            return;
        }

        pvp = true;
        Prefs.SetInt("PVP", 1);
        Prefs.SetInt("Bet", qV_PlayerStages.stages[stageIndex].betting);
        PvPoSingle(videoWatched);
    }

    public void PvPoSingle(bool videoWatched)
    {
        if (pvp)
        {
            modeIndex = qV_PlayerStages.stages[stageIndex].pvpModeIndex;
            SelectMode(modeIndex);
            LoadLevel(videoWatched);
            return;
        }

        StartRoutine(MarcarModo());
        jugar?.Active = !jugar.Active;
        modsSelectionMenu?.Active = !modsSelectionMenu.Active;
        if (modsSelectionMenu is { Active: true })
        {
            BestScores();
        }
    }

    public void SelectMode(int mode) => Prefs.SetInt(ModeKey, mode);

    /// <summary>Puts the marker over the stored mode's button, a frame on, once a panel just shown has been laid out.</summary>
    public IEnumerator<Wait> MarcarModo()
    {
        yield return Wait.Frame;
        if (marcadorModoJuego != null && botonesModo != null && GetMode() is var mode && mode >= 0 && mode < botonesModo.ChildCount)
        {
            marcadorModoJuego.Position = botonesModo.GetChild(mode).Position;
        }
    }

    public int GetMode() => Prefs.GetInt(ModeKey);

    /// <summary>The play button of a practice race, and the end of a duel's start.</summary>
    public void LoadLevel(bool videoWatched)
    {
        int levelIndex = qV_PlayerStages.selectedStage;
        if (raceStarting || !OwnsStage(levelIndex))
        {
            return;
        }

        if (!Prefs.HasKey(ModeKey))
        {
            SelectMode(0);
        }

        ResetCarColor(carIndex);
        SelectCar();

        // A practice race or a duel on the stage page is raced for no mission, whichever mission is current.
        Prefs.SetBool(QV_GamePlayHandler.MissionRaceKey, false);
        float delay = 0;
        if (pvp)
        {
            Time.Scale = 1;
            pvPLoadingScreen?.Active = true;
            delay = DuelSearchSeconds;
        }

        raceStarting = true;
        StartRoutine(PantallaCargando(levelIndex, delay, videoWatched));
    }

    public IEnumerator<Wait> PantallaCargando(int levelIndex, float time, bool videoWatched)
    {
        raceStarting = true;
        yield return Wait.Seconds(time);
        MatchFound?.Invoke();
        yield return Wait.Seconds(time);
        string scene = qV_PlayerStages.stages[levelIndex].playerStage.Name;
        PantallaCarga.Instance.ActivarPantalla(() => SceneLoader.LoadAsync(scene));
    }
}

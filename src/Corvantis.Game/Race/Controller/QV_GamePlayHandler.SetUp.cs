/*
 * Reads the race that the menu stored, prepares the course and brings in the cars. Awake settles
 * the mode, the duel flags, the finish line or pickups and the counters, and leaves the scene
 * frozen and silent; Start then spawns the cars and reports the race. The order matters:
 * PrepareCourse branches on the mode and on pvp, SpawnPlayer uses the car index that CountRace
 * stored, and ReportStart hands on the carController that SpawnPlayer set.
 */
namespace Corvantis.Game.Race;

// What the menu handed over, the counters that a race adds to, and its report to analytics.
public sealed partial class QV_GamePlayHandler
{
    /// <summary>The mission's goal in its own unit, for analytics.</summary>
    public float objetivo() => Mission.tipoCarrera switch
    {
        TipoCarrera.Contrarreloj or TipoCarrera.DobleSentido => Mission.duracion,
        TipoCarrera.UnSentido or TipoCarrera.Objetos => Mission.condicionVictoria,
        _ => 0,
    };

    public float duracion() => Mission.tipoCarrera == TipoCarrera.PVP ? float.PositiveInfinity : Mission.duracion;

    protected override void Awake()
    {
        base.Awake();
        ReadRaceType();
        if (Tutorial)
        {
            pvp = tutorialConduccion.tutorialPvp;
            SendLandmarks(FTUE.Tutorial_Start);
        }
        else
        {
            pvp = Prefs.GetInt("PVP") == 1;
            InRoom = pvp && RoomService.InRoom;
            PrepareCourse();
            SendLandmarks(FTUE.Race_Start_1, FTUE.Race_Start_2);
        }

        // Nothing moves or sounds until every car is there.
        Time.Scale = 0;
        // LateUpdate raises the volume again, a little each frame, once the race is under way.
        AudioListener.Volume = 0;
        AudioListener.Pause = false;
        StartSoundtrack();
        CountRace();
    }

    protected override void Start()
    {
        PantallaCarga.Instance.DesactivarPantalla();
        ListaFases.Instance.SetLastStageplayed();
        gameplayCanvas.Enabled = true;
        if (pvp && !InRoom)
        {
            SpawnOpponent();
        }
        else if (InRoom)
        {
            // The limit counts real seconds, so the zero time scale set in Awake does not hold it
            // up. In a room no opponent is spawned here, because the other side sends its own car.
            StartRoutine(AwaitTheOtherInTime());
        }

        SpawnPlayer();
        ReportStart();
        ShowGoalProgress(0);
    }

    private static void SendLandmarks(params ReadOnlySpan<FTUE> landmarks)
    {
        foreach (var landmark in landmarks)
        {
            AnalyticsHelper.Instance.SendFTUELandmarkIfNeeded(landmark);
        }
    }

    private void ReadRaceType()
    {
        // Each setting of the PVP flag has its own key, so with the flag at 0 the mode comes from
        // SelectedModeIndex0 and with it at 1 from SelectedModeIndex1. An index outside 0 to 3
        // keeps the mode authored in the scene and leaves the category empty.
        selectedModeIndex = Prefs.GetInt("SelectedModeIndex" + Prefs.GetInt("PVP"));
        (mode, category) = selectedModeIndex switch
        {
            0 => (Mode.OneWay, "esquivar-sentidounico"),
            1 => (Mode.TwoWay, "esquivar-dossentido"),
            2 => (Mode.TimeAttack, "contrareloj"),
            3 => (Mode.Collect, "recoger-objetos"),
            _ => (mode, ""),
        };
        if (pvp)
        {
            category = "carrera";
        }
    }

    private void PrepareCourse()
    {
        if (pvp)
        {
            Cronometer.Value = "-";
        }
        else if (!EndsAtFinishLine)
        {
            // The line is only switched off: its position still gives FinishZ, and through it how
            // far an origin shift moves the world.
            meta.Active = false;
            if (mode == Mode.Collect)
            {
                SpawnRecolectables();
            }
        }
    }

    private void StartSoundtrack()
    {
        var clips = QV_VelkorProperties.Instance.gameplayClips;
        if (clips.Length == 0)
        {
            return;
        }

        gameplaySoundtrack = ZWK_CreateAudioSource.NewAudioSource(
            Object, "GamePlay Soundtrack", 0, 0, 0.35f, Brelvo.Utils.PickRandom(clips), loop: true, playNow: true, destroyAfterFinished: false);
        // The music plays on through a paused listener and the silence set in Awake, neither of
        // which reaches this source.
        gameplaySoundtrack.IgnoreListenerPause = true;
        gameplaySoundtrack.IgnoreListenerVolume = true;
    }

    private void CountRace()
    {
        var roster = QV_PlayerCars.Instance;
        selectedCarIndex = roster.carInUseIndex;
        roster.cars[selectedCarIndex].VecesUsado++;
        totalPlayedCount = Prefs.GetInt("TotalPlayedCount");
        if (!Tutorial)
        {
            int stage = RacedStageIndex;
            // The count is raised before it is stored, so the saved number includes this race: 4
            // visits are saved as 5.
            Prefs.SetInt("Visitas" + stage, ++QV_PlayerStages.Instance.stages[stage].visitas);
        }
    }

    private void ReportStart()
    {
        int missionIndex = ListaFases.Instance.faseActual;
        if (!Tutorial)
        {
            var city = QV_PlayerStages.Instance.stages[RacedStageIndex].playerStage.Name;
            AnalyticsHelper.Instance.MissionStart(
                carController, $"{selectedCarIndex}", category, city, FinishZ, pvp, missionIndex, objetivo(), duracion());
        }
        else
        {
            // The tutorial is reported as no mission, yet it is won like one, so it counts as played too.
            DatosPerfil.Instance.CarrerasJugadas++;
        }

        if (mode != Mode.Bomb)
        {
            Log.Info($"Fase_{missionIndex}_{(EndsAtFinishLine ? FinishZ : Mission.condicionVictoria)}");
        }
    }
}

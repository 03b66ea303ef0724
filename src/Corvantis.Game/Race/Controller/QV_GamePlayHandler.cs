/*
 * Holds the state that a race scene shares, from the authored references to the cars, and ties the
 * race to the frame and to the events of the cars. Awake and Start fill in the mode and the cars,
 * the rules compare the player's position or counts with the mission, and LateUpdate keeps the
 * world near the origin and fades the sound in. Two notions of the race live side by side: mode
 * drives the course and the win test, while RacedKind picks the label of the goal on the screen.
 */
namespace Corvantis.Game.Race;

/// <summary>The race controller: the hub of a race scene, which sets the race up, starts it, judges it and ends it.</summary>
public sealed partial class QV_GamePlayHandler : SingletonBehaviour<QV_GamePlayHandler>
{
    public enum DayOrNight { Day, Night, Rainy, Snowy }

    /// <summary>
    /// ReadRaceType maps no stored index to Bomb, so that mode stands only where the scene's own
    /// value is kept.
    /// </summary>
    public enum Mode { OneWay, TwoWay, TimeAttack, Bomb, Collect }

    // Authored in the scene.
    public DayOrNight dayOrNight;
    public Mode mode;
    /// <summary>
    /// Awake overwrites the authored value, from the tutorial's setting or from the stored PVP
    /// flag.
    /// </summary>
    public bool pvp;
    public bool Tutorial;
    public TutorialConduccion tutorialConduccion = null!;
    public Transform spawnLocation = null!;
    public QV_CarCamera carCamera = null!;
    public SceneObject meta = null!;
    public QV_RoadPooling roadPooling = null!;
    public QV_TrafficPooling trafficPooling = null!;
    public ZWK_Skidmarks? skidmarksManager;
    public ParticlesPathFollow? particlesPathFollow;
    public float minimumSpeed = 20;

    // The race's screen, also authored.
    public Canvas gameplayCanvas = null!;
    public SceneObject botones = null!;
    public SceneObject nitro = null!;
    public ZWK_UIDashboardDisplay UIDashboardDisplay = null!;
    public Slider NOSSlider = null!;
    public Slider maxNoSSlider = null!;
    public ParticleSystem? NosParticles;
    public Text Cronometer = null!;
    public Slider playerGoalSlider = null!;
    public Slider opponentGoalSlider = null!;
    public Color blanco;
    public Color amarillo;
    public Color rojo;

    // The cars, from the first frame on.
    public SceneObject player = null!;
    public ZWK_CarControllerV3 carController = null!;
    public QV_PlayerHandler playerHandler = null!;
    /// <summary>
    /// Set only by SpawnOpponent, so it stays null in a single race and in a room; Rival covers
    /// both sorts of duel.
    /// </summary>
    public SceneObject? opponent;
    public QV_PlayerHandler? opponentHandler;

    public int selectedCarIndex;
    public int selectedModeIndex;
    public int totalPlayedCount;
    public string category = "";
    public AudioSource? gameplaySoundtrack;

    /// <summary>Gold bars picked up on the road.</summary>
    public int hcTotales;

    public int timeLimit => GamePlaySettings.Instance.duration;

    public float maxDistance => GamePlaySettings.Instance.maxDistance;

    public Template confetiVictoria => UIDashboardDisplay.confetiVictoria;

    /// <summary>Whether the stage is dark enough for headlights.</summary>
    public bool IsDark => dayOrNight is DayOrNight.Night or DayOrNight.Rainy;

    /// <summary>The index in the stage catalogue of the city being raced, whichever stage the menu has selected.</summary>
    public int RacedStageIndex
    {
        get
        {
            var catalogue = QV_PlayerStages.Instance;
            int raced = Array.FindIndex(catalogue.stages, stage => stage.playerStage.Name == SceneLoader.ActiveName);
            // A scene whose name is not in the catalogue gives -1, and the selected stage stands
            // in so that callers can index with the result.
            return raced < 0 ? catalogue.selectedStage : raced;
        }
    }

    private static Stage Mission => ListaFases.Instance.GetFaseActual();

    private float FinishZ => meta.Transform.Position.Z;

    private bool EndsAtFinishLine => mode is Mode.TwoWay or Mode.TimeAttack;

    public bool IsTimedMode() => mode != Mode.Bomb && !pvp && !Tutorial;

    /// <summary>Writes how far the player has come towards a counted goal, such as "Near misses 7/12".</summary>
    public void ShowGoalProgress(int count) =>
        UIDashboardDisplay.score.Value = $"{Localiser.Text("^Puntos." + RacedKind)} {Amounts.Format(count)}/{Amounts.Format(Mission.condicionVictoria)}";

    protected override void OnEnable()
    {
        // These events outlive the scene's objects, so OnDisable must remove each handler added
        // here; one left behind would keep this controller alive and call it in later races.
        SceneLoader.Loaded += OnSceneLoaded;
        QV_PlayerHandler.OnPlayerSpawned += QV_PlayerHandler_OnPlayerSpawned;
        QV_PlayerHandler.OnNearMiss += QV_PlayerHandler_OnNearMiss;
        QV_PlayerHandler.OnPlayerDied += QV_PlayerHandler_OnPlayerDied;
    }

    protected override void OnDisable()
    {
        SceneLoader.Loaded -= OnSceneLoaded;
        QV_PlayerHandler.OnPlayerSpawned -= QV_PlayerHandler_OnPlayerSpawned;
        QV_PlayerHandler.OnNearMiss -= QV_PlayerHandler_OnNearMiss;
        QV_PlayerHandler.OnPlayerDied -= QV_PlayerHandler_OnPlayerDied;
    }

    protected override void LateUpdate()
    {
        KeepNearOrigin();
        // The first half second after loading stays silent, then the volume climbs from 0 to 1
        // over one second of game time. A paused race is left out, so that the fade does not work
        // against the pause.
        if (AudioListener.Volume < 1 && !paused && Time.SinceSceneLoad > 0.5f)
        {
            AudioListener.Volume = Scalar.MoveTowards(AudioListener.Volume, 1, Time.Delta);
        }
    }

    private static void OnSceneLoaded(SceneDefinition scene) => AudioListener.Pause = false;

    private void QV_PlayerHandler_OnNearMiss(QV_PlayerHandler handler, int combos, int score, QV_DynamicScoreDisplayer.Side side)
    {
        // The event is shared by all cars, so an opponent's near miss must not light the player's
        // effect or move the player's count.
        if (handler != playerHandler)
        {
            return;
        }

        NosParticles?.Play();
        // Near misses are the goal of this kind alone; in the others the same text shows a
        // different count, which this would overwrite.
        if (RacedKind == TipoCarrera.UnSentido)
        {
            ShowGoalProgress(handler.nearMisses);
        }
    }
}

/*
 * Sets up the menu when its scene opens and drops its subscriptions when it is destroyed. Awake
 * loads the player's level, derives the first stage from it and builds the cars and stages; Start
 * then does what has to wait for other components, such as the floor, and refreshes stored
 * ownership and favourites. The level bar follows through PlayerLeveL, called by the car
 * renderer's FinRendersCoches event or, without a renderer, by Start. The stage shown is
 * stageIndex, while qV_PlayerStages.selectedStage is the one to race; they differ while a stage
 * the player may not race is on show.
 */
namespace Corvantis.Game.Frontend;

/// <summary>The main menu's hub: the showroom, the stages, the coins, the screens and the start of every race.</summary>
public sealed partial class QV_MainMenuHandler : SingletonBehaviour<QV_MainMenuHandler>
{
    public delegate void PressPrevNextButton(int index);

    public delegate void MenuEvents();

    public delegate void LevelUp();

    public event PressPrevNextButton? ChangeCar;
    /// <summary>
    /// Raised with the new index after changeStages has applied it; the index wraps, so with 4
    /// stages the one after 3 is 0.
    /// </summary>
    public event PressPrevNextButton? ChangeScene;
    public event PressPrevNextButton? NoMoney;
    public event MenuEvents? MenuDisabled;
    public event MenuEvents? AlGaraje;
    public event MenuEvents? MatchFound;

    public QV_PlayerCars qV_PlayerCars = null!;
    public QV_PlayerStages qV_PlayerStages = null!;

    public AudioSource? mainMenuSoundtrack;
    public EventSystem currentEventSystem = null!;

    public Inventory invent => Inventory.Instance;

    /// <summary>The shop, when the scene has one.</summary>
    public ComprasHandler? comprasHandler => ComprasHandler.Instantiated ? ComprasHandler.Instance : null;

    protected override void Awake()
    {
        base.Awake();
        if (Instance != this)
        {
            return;
        }

        LoadPlayerLevel();
        Prefs.SetInt("PuedeRepetirCarrera", 1);
        currentEventSystem = EventSystem.Current;
        (datosPerfil, qV_PlayerCars, qV_PlayerStages) = (DatosPerfil.Instance, QV_PlayerCars.Instance, QV_PlayerStages.Instance);

        // A race leaves its clock stopped and its sound paused behind the results.
        Time.Scale = 1;
        AudioListener.Volume = 1;
        AudioListener.Pause = false;

        // Needs the level loaded above. With stage levels 1, 5, 10 and 20, player level 12 gives
        // index 2, and so does level 25, because the last entry is left out.
        qV_PlayerStages.selectedStage = stageIndex = lastStageIndex = HigestLevelStage();
        twoWays?.Active = qV_PlayerStages.stages[stageIndex].pvpModeIndex == 1;
        StartMusic();
        carIndex = qV_PlayerCars.carInUseIndex;
        carRendering?.FinRendersCoches += PlayerLeveL;
        ListenToCarousels(true);

        CreateCars();
        for (int i = 0; i < createdCars.Count; i++)
        {
            SpawnCar(i);
        }

        if (carRendering != null)
        {
            carRendering.Cars = createdCars;
            carRendering.StartRoutine(carRendering.Rendering());
        }

        // The loop above ends on the last car, so the car in use is spawned once more.
        SpawnCar(carIndex);
        // SpawnStage reads createdStages at stageIndex, so the list must be filled first.
        CreateStages();
        SpawnStage();
    }

    protected override void Start()
    {
        currentEventSystem.Enabled = false;
        levelSlider?.Max = expNextLevel;
        levelSlider?.Value = DataSaver.Instance.GetInt("PlayerExp");
        DesactivarImagenGaraje();

        // The floor wakes after the hub, so the car is set on it again now that it is there.
        DetectorSuelo();
        RefreshCoins();
        Localiser.Instance.LanguageChanged += RefreshCoins;
        SetScHcGoesTo();
        ChangeScene += DetectorSuelo;
        CocheMasUsado();
        CiudadMasVisitada();
        // Marks each stage the level reaches as owned and leaves selectedStage on the last of
        // them; stageIndex stays put.
        UnlockedStages();

        // With no renderer of thumbnails, nothing else would hand over to the level bar.
        if (carRendering == null)
        {
            PlayerLeveL();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        carRendering.OrNull()?.FinRendersCoches -= PlayerLeveL;
        Localiser.Instance.LanguageChanged -= RefreshCoins;
        ListenToCarousels(false);
        (ChangeCar, ChangeScene, NoMoney, MenuDisabled, AlGaraje, MatchFound) = (null, null, null, null, null, null);
        DebugModeChanged = null;
    }

    private void StartMusic()
    {
        var clips = QV_VelkorProperties.Instance.mainMenuClips;
        if (clips.Length > 0)
        {
            mainMenuSoundtrack = ZWK_CreateAudioSource.NewAudioSource(
                Object, "Main Menu Soundtrack", 0, 0, 1, Brelvo.Utils.PickRandom(clips), loop: true, playNow: true, destroyAfterFinished: false, AudioMixer.MusicGroup);
            mainMenuSoundtrack.IgnoreListenerPause = mainMenuSoundtrack.IgnoreListenerVolume = true;
        }
    }

    private void ListenToCarousels(bool on)
    {
        // Removing before adding keeps one subscription however often this is called with true.
        if (scrollHorizontalMenu.OrNull() is { } menu)
        {
            menu.finishedEvent -= DesactivarImagenGaraje;
            menu.startedEvent -= ActivarImagenGaraje;
            if (on)
            {
                menu.finishedEvent += DesactivarImagenGaraje;
                menu.startedEvent += ActivarImagenGaraje;
            }
        }

        if (scrollHorizontalGaraje.OrNull() is { } garage)
        {
            garage.finishedEvent -= PonerInterfazGaraje;
            if (on)
            {
                garage.finishedEvent += PonerInterfazGaraje;
            }
        }
    }
}

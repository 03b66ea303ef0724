namespace Corvantis.Game.Race;

/// <summary>The results of a race: the goals met, the star, the records and the rewards, and the ways on.</summary>
public sealed partial class QV_GameOverPanel : SingletonBehaviour<QV_GameOverPanel>
{
    // Authored in the scene.
    public Camera mainCamera = null!;
    public SceneObject content = null!;
    public SceneObject watchVideo = null!;
    public SceneObject reintentar = null!;
    public SceneObject alMenu = null!;
    public SceneObject normalConseguida = null!;
    public SceneObject extraConseguida = null!;
    /// <summary>The heading, which says what came of the race once it is over.</summary>
    public I18NText? titulo;
    public Text ciudadText = null!;
    public Text modoText = null!;
    public Text puntuacion = null!;

    /// <summary>What the time above says it is: the race's, or in a room duel lost short of the line, the winner's.</summary>
    public I18NText? puntuacionLabel;
    public Text objetivoText = null!;

    /// <summary>The rows of the main and the extra goal, left out of the driving lesson's results, whose race has no goals.</summary>
    public SceneObject[] goalRows = [];
    public Text recompensaText = null!;
    public Text objetivoExtraText = null!;
    public Text recompensaExtraText = null!;
    public Text textWatchVideo = null!;
    public Image estrella = null!;
    public Image tipoMisionImage = null!;

    /// <summary>No goal, the main goal, both goals.</summary>
    public Sprite?[] spritesEstrella = [];

    /// <summary>One for each race type of a mission.</summary>
    public Sprite?[] tipoFaseSprite = [];

    /// <summary>The pop of the star and the marks: scale over a second.</summary>
    public Curve curvaTwinEstrella = Curve.Linear((0, 1), (0.3f, 1.15f), (1, 1));

    public VerVideo verVideo = null!;
    public EncogerCamara encogerCamara = null!;
    public RectTransform backGroundRT = null!;
    public AudioClip? billetes;

    public DatosPerfil datosPerfil = null!;
    public QV_GamePlayHandler gamePlayHandler = null!;
    public bool finished;
    public int gameMode;
    public bool pvp;

    /// <summary>Gold bars earned in this race.</summary>
    public int playerHardCoinsTotal;

    /// <summary>Cash earned in this race: what the panel shows and pays.</summary>
    public int moneyGained;

    public int objetosRecogidos;

    /// <summary>The gold multiplier that the video offers.</summary>
    public int multiplo = 2;

    /// <summary>Whether the results have been shown in full and the buttons are up.</summary>
    public bool Shown { get; private set; }

    /// <summary>Whether the player has chosen a way out, after which nothing more is paid.</summary>
    public bool Leaving { get; private set; }

    /// <summary>The heading of the driving lesson's results.</summary>
    public const string LessonKey = "^Tutorial.Lesson";

    private static Stage Mission => ListaFases.Instance.GetFaseActual();

    /// <summary>Pays what the race left pending. Paying removes the keys, so a second call pays nothing.</summary>
    public static void ActivaPantallaCarga() => Inventory.Instance.CollectPendingRewards();

    /// <summary>Pays what is pending and runs the race again.</summary>
    public void RestartGame()
    {
        if (Leave(reintentar))
        {
            gamePlayHandler.RestartGame();
        }
    }

    /// <summary>Pays what is pending and goes back to the menu.</summary>
    public void MainMenu()
    {
        if (Leave(alMenu))
        {
            gamePlayHandler.MainMenu();
        }
    }

    protected override void OnEnable()
    {
        QV_PlayerHandler.OnPlayerDied += QV_PlayerHandler_OnPlayerDied;
        gameMode = Prefs.GetInt("SelectedModeIndex" + Prefs.GetInt("PVP"));
    }

    protected override void OnDisable() => QV_PlayerHandler.OnPlayerDied -= QV_PlayerHandler_OnPlayerDied;

    protected override void Start()
    {
        finished = false;
        datosPerfil = DatosPerfil.Instance;
        gamePlayHandler = QV_GamePlayHandler.Instance;
        pvp = gamePlayHandler.pvp;
        verVideo.FinVideo += DoubleGold;
        if (gamePlayHandler.Tutorial)
        {
            // The lesson's race belongs to no mission: its card is headed by the lesson and asks for no goals.
            watchVideo.Active = false;
            ciudadText.Value = Localiser.Text(LessonKey);
            ShowGoalRows(false);
            WriteTime(0);
            estrella.Sprite = StarSprite(2);
        }
        else
        {
            ActualizarTextos();
        }
    }

    private bool Leave(SceneObject button)
    {
        if (Leaving)
        {
            return false;
        }

        Leaving = true;
        button.Require<Button>().Interactable = false;
        ActivaPantallaCarga();
        return true;
    }

    private void QV_PlayerHandler_OnPlayerDied(QV_PlayerHandler player)
    {
        if (player.IsLocalPlayer && !finished)
        {
            finished = true;
            StartRoutine(DisplayResults(player));
        }
    }

    private Sprite? StarSprite(int goals) => goals < spritesEstrella.Length ? spritesEstrella[goals] : null;
}

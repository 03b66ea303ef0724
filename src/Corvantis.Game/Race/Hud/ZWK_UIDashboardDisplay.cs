namespace Corvantis.Game.Race;

/// <summary>The race's dashboard: speed, distance, time left, the extra goal's countdown and which panels a race type shows.</summary>
public sealed class ZWK_UIDashboardDisplay : Component
{
    private const float RefreshSeconds = 0.2f;

    public QV_GamePlayHandler? gamePlayHandler;

    /// <summary>The local player's car; computer cars and the other device's never become it.</summary>
    public QV_PlayerHandler? handler;

    // Authored in the scene.
    public Text score = null!;
    public Text timeLeft = null!;
    public Text? timeSpecialReward;
    public Text? speed;
    public Text? distance;
    public Text? oppositeDirection;
    public Slider? bombSlider;
    public Image? estrellaDoradaGameplay;
    public Image? tipoCarreraImage;
    public Sprite[] tipoCarreraSprites = [];
    public Template confetiVictoria = null!;
    public Animator? animCounDown;
    public ParticleSystem? scoreParticles;

    /// <summary>The panel around the time left, shown only in timed races.</summary>
    public SceneObject? timeAttackImage;

    private Wait displayUpdate;
    private bool special;

    protected override void Awake()
    {
        int kind = (int)QV_GamePlayHandler.KindHandedOver(ListaFases.Instance.GetFaseActual());
        if (tipoCarreraImage is not null && kind < tipoCarreraSprites.Length)
        {
            tipoCarreraImage.Sprite = tipoCarreraSprites[kind];
        }

        timeAttackImage = timeLeft.Object.Parent;
        displayUpdate = Wait.Seconds(RefreshSeconds);
    }

    protected override void OnEnable()
    {
        QV_PlayerHandler.OnPlayerSpawned += OnPlayerSpawned;
        StopAllRoutines();
        StartRoutine(CambioInterfaz());
        StartRoutine(LateDisplay());
    }

    protected override void OnDisable() => QV_PlayerHandler.OnPlayerSpawned -= OnPlayerSpawned;

    private void OnPlayerSpawned(QV_PlayerHandler player)
    {
        if (player.IsLocalPlayer)
        {
            handler = player;
        }
    }

    private IEnumerator<Wait> CambioInterfaz()
    {
        // The clock stands still until the start, so this lays the screen out on the race's first moving frame.
        yield return Wait.Seconds(0.001f);
        var race = QV_GamePlayHandler.Instance;
        timeAttackImage?.Active = race.IsTimedMode();
        bombSlider?.Object.Active = race.mode == QV_GamePlayHandler.Mode.Bomb;
    }

    private IEnumerator<Wait> LateDisplay()
    {
        while (gamePlayHandler == null)
        {
            gamePlayHandler = QV_GamePlayHandler.Instantiated ? QV_GamePlayHandler.Instance : null;
            yield return Wait.Frame;
        }

        var race = gamePlayHandler;
        special = true;
        score.Object.Parent?.Active = !race.Tutorial && !race.pvp
            && race.mode is not (QV_GamePlayHandler.Mode.TimeAttack or QV_GamePlayHandler.Mode.TwoWay);
        float extraGoal = ListaFases.Instance.GetFaseActual().condicionExtra;
        Write(timeSpecialReward, extraGoal - (handler?.raceTime ?? 0), 1);
        while (true)
        {
            yield return displayUpdate;
            if (handler.OrNull() is { } car)
            {
                Refresh(race, car, extraGoal);
            }
        }
    }

    private void Refresh(QV_GamePlayHandler race, QV_PlayerHandler car, float extraGoal)
    {
        Write(speed, car.speed, 0);
        Write(distance, car.distance, 2);
        Write(oppositeDirection, car.opposideDirectionCurrent, 1);
        ShowTimeLeft(car.timeLeft);
        if (special)
        {
            float remaining = MathF.Max(0, extraGoal - car.raceTime);
            Write(timeSpecialReward, remaining, 1);
            if (remaining == 0)
            {
                special = false;
                StartRoutine(ApagoEstrella());
            }
        }

        if (race.mode == QV_GamePlayHandler.Mode.Bomb)
        {
            bombSlider?.Value = car.bombHealth / 100;
        }
    }

    /// <summary>
    /// Writes the time left at once, between refreshes too: the clock the player sees must have reached 0.0 when the
    /// race says time is up. A clock that has just run out reads 0.0, not -0.0.
    /// </summary>
    public void ShowTimeLeft(float seconds) => Write(timeLeft, MathF.Max(0, seconds), 1);

    private static void Write(Text? label, float value, int decimals)
    {
        if (label is not null)
        {
            Amounts.WriteFixed(label, value, decimals);
        }
    }

    private IEnumerator<Wait> ApagoEstrella()
    {
        for (float t = 0; t <= 1; t += 2 * Time.Delta)
        {
            estrellaDoradaGameplay?.Color = Color.Lerp(Color.White, Color.Black, t);
            yield return Wait.Frame;
        }

        estrellaDoradaGameplay?.Color = Color.Black;
    }
}

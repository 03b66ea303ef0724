namespace Corvantis.Game.Race;

/// <summary>The finish line: it stands at the mission's length, greets the first car through and ends the tutorial.</summary>
/// <remarks>Against another player each screen shows the other's car late, so both may see their own cross first; there
/// the result's tune waits for the outcome that the two sides' times decide.</remarks>
public sealed class Meta : Component, ITriggerListener
{
    /// <summary>The tutorial's arrival banner.</summary>
    public I18NText? texto;

    public SceneObject confeti = null!;
    public AudioSource source = null!;
    public AudioSource musica = null!;
    public AudioClip gana = null!;
    public AudioClip pierde = null!;

    private QV_GamePlayHandler gamePlayHandler = null!;
    private bool haSonado;

    /// <summary>Whether the player's car has been greeted: its arrival sounds once, even while the tune waits.</summary>
    private bool llegado;

    public void OnTriggerEnter(Collider other)
    {
        var car = other.Transform.Root.Object;
        if (car == gamePlayHandler.player)
        {
            if (gamePlayHandler.Tutorial)
            {
                EndTutorial(other);
            }

            confeti.Active = true;
            if (!haSonado && !llegado)
            {
                llegado = true;
                source.Play();
                if (!gamePlayHandler.InRoom)
                {
                    PlayResult(gana);
                }
            }
        }
        else if (car == gamePlayHandler.opponentHandler?.Object && !haSonado && !gamePlayHandler.InRoom)
        {
            PlayResult(pierde);
        }
    }

    /// <summary>Plays the tune of a duel decided by both sides' times, unless one has played already.</summary>
    public void PlayOutcome(bool won)
    {
        if (!haSonado)
        {
            PlayResult(won ? gana : pierde);
        }
    }

    /// <summary>
    /// The line takes its place as it wakes: after the race controller, and before the controller's first frame reports
    /// the race's length.
    /// </summary>
    protected override void Awake()
    {
        gamePlayHandler = QV_GamePlayHandler.Instance;
        if (!gamePlayHandler.Tutorial)
        {
            Transform.Position = Transform.Position with { Z = ListaFases.Instance.GetFaseActual().longitud };
        }
    }

    protected override void Start()
    {
        source.IgnoreListenerPause = true;
        musica.IgnoreListenerPause = true;
    }

    private void PlayResult(AudioClip tune)
    {
        musica.Clip = tune;
        musica.Play();
        haSonado = true;
    }

    private void EndTutorial(Collider collider)
    {
        AnalyticsHelper.Instance.SendFTUELandmarkIfNeeded(FTUE.Tutorial_Race_End);
        StartRoutine(GameOver(collider));
        if (texto?.Object.Parent is { } banner)
        {
            // Off and on again plays the banner's entrance once more.
            banner.Active = false;
            banner.Active = true;
            texto.updateTranslationKey("^ArrivedGoal");
        }
    }

    private IEnumerator<Wait> GameOver(Collider collider)
    {
        var handler = collider.Object.GetInParents<QV_PlayerHandler>()!;
        var car = handler.carController;
        (car.canControl, car.engineRunning, car.steerInput) = (false, false, 0);
        texto?.Object.GetInParents<Animator>()?.SetBool("Desaparece", true);
        yield return Wait.Seconds(0.25f);
        handler.OnGameOver();
    }
}

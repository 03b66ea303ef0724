namespace Corvantis.Game.Race;

/// <summary>The finish line: it stands at the mission's length, greets the first car through and ends the tutorial.</summary>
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
            if (!haSonado)
            {
                source.Play();
                PlayResult(gana);
            }
        }
        else if (car == gamePlayHandler.opponentHandler?.Object && !haSonado)
        {
            PlayResult(pierde);
        }
    }

    protected override void Start()
    {
        gamePlayHandler = QV_GamePlayHandler.Instance;
        source.IgnoreListenerPause = true;
        musica.IgnoreListenerPause = true;
        if (!gamePlayHandler.Tutorial)
        {
            Transform.Position = Transform.Position with { Z = ListaFases.Instance.GetFaseActual().longitud };
        }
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

namespace Corvantis.Game.Frontend;

/// <summary>
/// The messages that greet the player as the menu opens: the welcome prize, the promotion, the experience and the
/// level-up. The menu's main buttons wait for them.
/// </summary>
public sealed partial class GestorMensajes : SingletonBehaviour<GestorMensajes>
{
    public const string WelcomeKey = "PremioBienvenida";

    /// <summary>The menu buttons held back while the sequence runs.</summary>
    public List<Button> botones = [];

    public ItemsHandler? botonGaraje;

    public QV_MainMenuHandler? mainMenuHandler;

    public Promo? promo;

    /// <summary>The stored experience inside the level, before this menu's bar banks anything.</summary>
    public int currentExp;

    public int experienciaGanada;

    public bool leveledUp;

    /// <summary>Whether the buttons are back.</summary>
    public bool Terminado { get; private set; }

    private static PopupMensajes Box => PopupMensajes.Instance;

    private QV_MainMenuHandler? Hub => mainMenuHandler.OrNull() ?? (QV_MainMenuHandler.Instantiated ? QV_MainMenuHandler.Instance : null);

    /// <summary>Started by the level bar, so both run side by side.</summary>
    public void Inicializar()
    {
        experienciaGanada = Hub?.expGanada ?? 0;
        leveledUp = QV_MainMenuHandler.playerLevel < QV_MainMenuHandler.TopLevel
            && currentExp + experienciaGanada >= QV_MainMenuHandler.expNextLevel;
        StartRoutine(Eventos());
    }

    protected override void Awake()
    {
        base.Awake();
        currentExp = DataSaver.Instance.GetInt(QV_MainMenuHandler.ExpKey, 0, 0, int.MaxValue);
    }

    private IEnumerator<Wait> Eventos()
    {
        HoldButtons(true);
        yield return Wait.Until(() => !PantallaCarga.Instantiated || !PantallaCarga.Instance.cargando);

        if (TutorialLadder.Step == TutorialLadder.WelcomePrize && !DataSaver.Instance.GetBool(WelcomeKey))
        {
            PremioDeBienvenida();
        }

        // Each message opens only once the one before is closed: the prize, its chest and the review request come first.
        yield return Wait.Until(() => !Box.panelFondo.Active && !welcomeShowing);

        promo?.Init();
        yield return Wait.Until(() => promo.OrNull() is not { panelAbierto: true });

        if (experienciaGanada != 0)
        {
            if (Hub?.particulasExp.OrNull() is { } particles)
            {
                particles.Play();
                float leftAtMost = 0.4f * particles.Burst;
                yield return Wait.Frame;
                yield return Wait.Until(() => particles.Count <= leftAtMost);
            }

            if (leveledUp)
            {
                Hub?.MostrarMensajesLvlUp();
            }
        }

        // The bar banks the experience itself; this only says the race's news has been told.
        if (Prefs.GetInt(QV_MainMenuHandler.WonExpKey) != 0)
        {
            Prefs.SetInt(QV_MainMenuHandler.WonExpKey, 0);
        }

        HoldButtons(false);
        Terminado = true;
    }

    private void HoldButtons(bool held)
    {
        botonGaraje?.Enabled = !held;
        foreach (var button in botones)
        {
            button.Interactable = !held;
        }
    }
}

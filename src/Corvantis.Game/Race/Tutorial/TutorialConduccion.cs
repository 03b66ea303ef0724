namespace Corvantis.Game.Race;

/// <summary>The driving lessons of the first race: gas, brake, nitro and steering, one at a time, then the duel to the line.</summary>
public sealed partial class TutorialConduccion : Component
{
    /// <summary>How far the car must move sideways to pass the steering lesson.</summary>
    public const float SteeringReach = 1.8f;

    public const int Gas = 0, Brake = 1, Nitro = 2, SteerLeft = 3, SteerRight = 4, Horn = 5;

    /// <summary>The anchor of the lesson text while the steering is taught by tilting.</summary>
    private const int TiltAnchor = 4;

    public enum Estado { acelerar, frenar, nitro, girar, fin }

    public ZWK_MobileButtons mobileButtons = null!;

    /// <summary>The dashboard's nitro indicator, emptied with the tank before the lessons.</summary>
    public NoSATope? noSATope;
    public Estado estado;

    /// <summary>Read by the race controller, which makes the tutorial race a duel.</summary>
    public bool tutorialPvp = true;

    /// <summary>The driving buttons by lesson: gas, brake, nitro, the two steering buttons, and one freed for the race.</summary>
    public Button[] botones = [];

    /// <summary>The glow over each of <see cref="botones"/>, blended towards <see cref="encendido"/> while its lesson runs.</summary>
    public Image?[] fulgores = [];

    public Text texto = null!;
    public I18NText textoTradu = null!;

    /// <summary>The heading over the lesson text, keyed after it with ".Title".</summary>
    public I18NText? tituloTradu;

    public SceneObject textoParent = null!;
    public SceneObject? imagenChild;
    public QV_CarCamera? carCamera;
    public SceneObject cabeceraTutorial = null!;
    public Text cabeceraText = null!;
    public I18NText cabeceraTradu = null!;
    public SceneObject mano = null!;
    public SceneObject meta = null!;
    public Slider tutoSlider = null!;

    /// <summary>Where the lesson text stands, by button index; index 4 also serves the tilt variant of the steering lesson.</summary>
    public RectTransform[] posicionesTuto = [];

    public Animator? animCabecera, animPanel, animMano;
    public float distanciaMeta = 1200;
    public float gyroSensitivity;
    public float x;

    /// <summary>+1 while the lesson's button is held, −1 once it is let go, 0 at rest.</summary>
    public float sliderVelocidad;

    /// <summary>The progress of the present button lesson, from 0 to 1.</summary>
    public float tiempo;

    public Color encendido = Color.White;
    public Color apagado = Color.Clear;
    public ZWK_CarControllerV3 carController = null!;

    /// <summary>No tilt reading has been seen yet.</summary>
    public bool gyroBroken = true;

    /// <summary>The anchor that the lesson text was last moved to.</summary>
    private RectTransform? textAnchor;

    private static QV_GamePlayHandler Race => QV_GamePlayHandler.Instance;

    private static ZWK_Settings Settings => ZWK_Settings.Instance;

    /// <summary>The race controller's gap to the opponent.</summary>
    public float distancia => Race.distanciaEntre;

    public SceneObject? opponent => Race.opponent;

    public void OnClick(SceneObject pressed) => sliderVelocidad = 1;

    public void ClickUp(SceneObject pressed) => sliderVelocidad = -1;

    public void EnableOpponent(bool enabled)
    {
        if (Race.opponentHandler.OrNull() is { } handler)
        {
            handler.Enabled = enabled;
        }

        if (opponent.OrNull() is { } car)
        {
            car.Require<ZWK_CarControllerV3>().Enabled = enabled;
            car.Get<AI_CarController>()?.Enabled = enabled;
        }
    }

    public bool OpponentEnabled() => Race.opponentHandler.OrNull() is { Enabled: true };

    protected override void Awake()
    {
        textoTradu = texto.Object.Require<I18NText>();
        cabeceraText = cabeceraTutorial.GetInChildren<Text>(includeInactive: true)
            ?? throw new InvalidOperationException($"{this}: the header has no text.");
        cabeceraTradu = cabeceraText.Object.Require<I18NText>();
        foreach (var button in botones)
        {
            button.Interactable = false;
        }

        for (int i = Brake; i <= SteerRight; i++)
        {
            botones[i].Object.Active = false;
        }
    }

    protected override void Start()
    {
        imagenChild?.Active = false;
        if (!Prefs.HasKey("gyroSensitivity"))
        {
            Prefs.SetFloat("maxGyroSensitivity", Settings.gyroSensitivity);
            Prefs.SetFloat("gyroSensitivity", Settings.gyroSensitivity);
        }

        // No steering by tilt until the steering lesson.
        gyroSensitivity = Prefs.GetFloat("gyroSensitivity");
        Settings.gyroSensitivity = 0;

        cabeceraTutorial.Active = false;
        textoParent = texto.Object.Parent!;
        textoParent.Active = false;

        carController = Race.carController;
        Race.opponent?.Active = false;

        // Traffic waits for the race itself: a player who cannot steer yet must meet nothing on the road.
        Race.trafficPooling.Enabled = false;
        StartRoutine(Tuto());
    }

    protected override void Update()
    {
        if (estado != Estado.girar)
        {
            return;
        }

        x = carController.Transform.LocalPosition.X;
        tutoSlider.Value = MathF.Abs(x) / SteeringReach;
        if (MathF.Abs(x) > SteeringReach)
        {
            EstadosYMovidas();
        }
    }

    protected override void LateUpdate() => KeepTextOnAnchor();

    private static void SendLandmark(FTUE landmark) => AnalyticsHelper.Instance.SendFTUELandmarkIfNeeded(landmark);

    private Image? Fulgor(int button) => button < fulgores.Length ? fulgores[button] : null;

    private void Show(int button) => botones[button].Object.Active = true;

    private void Attach(int button)
    {
        var relay = botones[button].Object.Require<ItemsHandler>();
        relay.OnPointerEventDown += OnClick;
        relay.OnPointerEventUp += ClickUp;
    }

    private void Detach(int button)
    {
        var relay = botones[button].Object.Require<ItemsHandler>();
        relay.OnPointerEventDown -= OnClick;
        relay.OnPointerEventUp -= ClickUp;
    }

    /// <summary>Puts the pointing hand where the button is, so that it follows the button's own place on the screen.</summary>
    private void HandOn(int button)
    {
        if (mano.Transform is not RectTransform hand || botones[button].Transform is not RectTransform target)
        {
            return;
        }

        (hand.AnchorMin, hand.AnchorMax, hand.Origin, hand.AnchoredPosition) =
            (target.AnchorMin, target.AnchorMax, target.Origin, target.AnchoredPosition);
        hand.Size = target.Size;
    }

    private void MoveText(int anchor)
    {
        if (anchor < posicionesTuto.Length)
        {
            textAnchor = posicionesTuto[anchor];
            KeepTextOnAnchor();
        }
    }

    /// <summary>Keeps the lesson text on its anchor when the anchor moves, as it does when the buttons are laid out again.</summary>
    private void KeepTextOnAnchor()
    {
        if (textAnchor is not { } place || textoParent.OrNull()?.Transform is not RectTransform panel)
        {
            return;
        }

        if (panel.AnchorMin != place.AnchorMin || panel.AnchorMax != place.AnchorMax || panel.Origin != place.Origin
            || panel.AnchoredPosition != place.AnchoredPosition)
        {
            (panel.AnchorMin, panel.AnchorMax, panel.Origin, panel.AnchoredPosition) =
                (place.AnchorMin, place.AnchorMax, place.Origin, place.AnchoredPosition);
        }
    }
}

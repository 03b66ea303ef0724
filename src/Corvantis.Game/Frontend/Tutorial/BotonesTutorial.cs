namespace Corvantis.Game.Frontend;

/// <summary>
/// The menu's guide after the first race: mission 1, the upgrade, mission 2, a paint, a neon, mission 3. It lights the
/// buttons to press, dims the rest, explains each step in the message box and moves the pointer on.
/// </summary>
public sealed partial class BotonesTutorial : Component
{
    /// <summary>The pointer's target, kept so that a restarted menu knows it.</summary>
    public const string PathKey = "TutoPath";

    public ItemsHandler? itemsHandler;
    public CircuitoParticulas circuitoParticulas = null!;

    /// <summary>Dimmed when the guide starts; those of a step are lit again.</summary>
    public List<Button?> botones = [];

    public Button garaje = null!;

    /// <summary>The way to the missions.</summary>
    public Button competir = null!;

    public Button mision1 = null!;
    public Button mision2 = null!;
    public Button mision3 = null!;
    public Button coche0 = null!;
    public Button jugar = null!;
    public Button mejorarCoche = null!;
    public Button punturas = null!;
    public Button pintura1 = null!;
    public Button comprarPintura = null!;
    public Button neones = null!;
    public Button neon0 = null!;
    public Button comprarNeon = null!;
    public Button volverAlMenu = null!;

    /// <summary>What a dimmed and a lit button's colours are multiplied by.</summary>
    public Color[] colors = [];

    /// <summary>
    /// What a dimmed photo's colours are multiplied by. A dimmed button is drawn flat and dark, but a photo keeps its own
    /// bright colours, so it needs a deeper shade to read as dimmed beside it.
    /// </summary>
    public Color colorFotos = Color.White;

    /// <summary>Put on every image that the guide lights or dims, so that no glint draws the eye from the pointer.</summary>
    public Material? matSinBrillo;

    private static PopupMensajes Box => PopupMensajes.Instance;

    private static QV_MainMenuHandler Hub => QV_MainMenuHandler.Instance;

    private SceneObject Holder => circuitoParticulas.Object.Parent ?? circuitoParticulas.Object;

    private Button[] Guided =>
        [garaje, competir, mision1, mision2, mision3, coche0, mejorarCoche, punturas, pintura1, comprarPintura, neones, neon0, comprarNeon, volverAlMenu];

    protected override void Start()
    {
        int step = TutorialLadder.Step;
        if (!TutorialLadder.Guiding)
        {
            Remove();
            return;
        }

        Holder.Active = true;
        itemsHandler?.Enabled = false;

        // The stage page has no step of the guide, and every button on it is dimmed: a player dragged there would be shut in.
        Hub.scrollHorizontalMenu?.Held = true;
        foreach (var button in botones)
        {
            if (button.OrNull() is { } found)
            {
                OscurecerImagen(found, false);
            }
        }

        foreach (var button in Guided)
        {
            button.Clicked.Add(() => PressedOnPath(button));
        }

        volverAlMenu.Clicked.Add(() => Landmark(FTUE.Tutorial_Home));
        volverAlMenu.Clicked.Add(() => Landmark(FTUE.Tutorial_Home_2));
        Begin(Resumed(step));
    }

    /// <summary>
    /// A purchase and the step it completes are kept in two stores that reach the disk apart, so after a crash the paint or
    /// the neon may be owned while the step still asks for it; its buy button would never show. The step is taken as done.
    /// </summary>
    private static int Resumed(int step)
    {
        var inventory = Inventory.Instance;
        if (step == TutorialLadder.Upgrade && inventory.GetItem(0, LootElement.CarName) is { CurrentLevel: > 1 })
        {
            step = TutorialLadder.PlayMission2;
        }
        else if (step == TutorialLadder.BuyPaint && inventory.GetItem(0, PaintItem) is { unlocked: true })
        {
            step = TutorialLadder.BuyNeon;
        }

        if (step == TutorialLadder.BuyNeon && inventory.GetItem(0, NeonItem) is { unlocked: true })
        {
            step = TutorialLadder.PlayMission3;
        }

        if (step != TutorialLadder.Step)
        {
            TutorialLadder.Set(step);
        }

        return step;
    }

    /// <summary>Runs the step of a menu visit, by the ladder's value.</summary>
    private void Begin(int step)
    {
        switch (step)
        {
            case <= TutorialLadder.PlayMission1:
                CambiarCamino(0);
                Log.Info("Camino 0");
                Say("^TutorialMenu.Mision1", () => Landmark(FTUE.Tutorial_Load_Menu));
                Light(competir, mision1);
                mision1.Clicked.Add(JugarMision);
                break;
            case TutorialLadder.Upgrade:
                CambiarCamino(3);
                Say("^TutorialMenu.Mejora", () => Landmark(FTUE.Load_1_Menu));
                Light(garaje, coche0);
                coche0.Clicked.Add(ActivarMerjorar);
                mejorarCoche.Clicked.Add(MejoroCoche);
                break;
            case TutorialLadder.PlayMission2:
                CambiarCamino(7);
                Say("^TutorialMenu.Mision2");
                Light(competir, mision2);
                mision2.Clicked.Add(JugarMision);
                break;
            case TutorialLadder.BuyPaint:
                CambiarCamino(10);
                Say("^TutorialMenu.Pintura", () => Landmark(FTUE.Load_2_Menu));
                Light(garaje, punturas, pintura1);
                PaintSteps();
                break;
            case TutorialLadder.BuyNeon:
                CambiarCamino(14);
                Say("^TutorialMenu.Neon");
                Light(garaje, neones, neon0);
                NeonSteps();
                break;
            default:
                CambiarCamino(19);
                Say("^TutorialMenu.Mision3");
                Light(competir, mision3);
                mision3.Clicked.Add(JugarMision);
                break;
        }
    }

    /// <summary>Shows a step's message and hides the pointer until the player has closed it, whichever button closes it.</summary>
    private void Say(string key, Action? onClose = null)
    {
        Holder.Active = false;
        StartRoutine(SayOnceStill(key, onClose));
    }

    /// <summary>
    /// Shows the message once the camera stands still: its flight into the garage borrows the message box's backdrop to
    /// dim the hall and takes it away on landing, which would take the message with it.
    /// </summary>
    private IEnumerator<Wait> SayOnceStill(string key, Action? onClose)
    {
        yield return Wait.Until(() => Hub.camaraGaraje.OrNull() is not { Conmutando: true });
        Box.MostrarMensaje(Localiser.Text(key));
        if (onClose is not null)
        {
            Box.aceptarButton.Clicked.Add(onClose);
            Box.volver.Clicked.Add(onClose);
        }

        DesactivarPartículas();
    }

    private void Light(params Button[] buttons)
    {
        foreach (var button in buttons)
        {
            OscurecerImagen(button, true);
        }
    }

    private void Dim(params Button[] buttons)
    {
        foreach (var button in buttons)
        {
            OscurecerImagen(button, false);
        }
    }

    private static void Landmark(FTUE step)
    {
        if (AnalyticsHelper.Instantiated)
        {
            AnalyticsHelper.Instance.SendFTUELandmarkIfNeeded(step);
        }
    }
}

namespace Corvantis.Game.Frontend;

/// <summary>
/// The menu guide's pointer: an emitter that runs clockwise round the edges of the button to press next, with a hand on it.
/// </summary>
public sealed class CircuitoParticulas : Component
{
    /// <summary>The corner that the emitter leaves, clockwise from the bottom left.</summary>
    public enum Esquina { infIz, supIz, supDer, infDer }

    /// <summary>Along an edge, in interface units a second of game time; the menu's guide sets a speed to suit its buttons.</summary>
    public float velocidad = 20;

    public Esquina esquina;

    /// <summary>The guide's targets, in the order it takes them.</summary>
    public RectTransform?[] paths = [];

    public int camino;

    /// <summary>The current target's corners as it is drawn, leaning with a slanted button: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] corners = new Vector3[4];

    /// <summary>How far the emitter has come along the current edge.</summary>
    public float t = 1;

    public SceneObject? mano;

    /// <summary>The opponent search, which covers the whole menu.</summary>
    public SceneObject? pantallaJugadores;

    /// <summary>The button the hand points at, or null while it points at nothing.</summary>
    public RectTransform? Objetivo => Señala ? paths[camino] : null;

    /// <summary>Whether the pointer is on screen and its target is there to be pressed.</summary>
    public bool Señala => IsRunning && Object.ActiveInHierarchy && mano.OrNull() is { Active: true } && camino < paths.Length;

    private static bool ChestScreenShown => ChestPopUpController.Instantiated && ChestPopUpController.Instance.panel.OrNull() is { Active: true };

    private static bool ChestOpeningShown =>
        ChestPopUpController.Instantiated && ChestPopUpController.Instance.panelAbrir.OrNull() is { Object.ActiveInHierarchy: true };

    protected override void Awake()
    {
        if (!TutorialLadder.Guiding)
        {
            Remove();
            return;
        }

        camino = Math.Clamp(DataSaver.Instance.GetInt(BotonesTutorial.PathKey, 0), 0, Math.Max(0, paths.Length - 1));
        TakeCorners();
    }

    protected override void Start() => mano?.Active = false;

    protected override void OnDestroy() => StopAllRoutines();

    protected override void LateUpdate()
    {
        if (camino >= paths.Length)
        {
            return;
        }

        TakeCorners();
        if (camino == 0 && Transform.ChildCount > 0)
        {
            var first = Transform.GetChild(0).Object;
            first.Active = !ChestScreenShown;
        }

        Run();
        Hand();
        t += Time.Delta * velocidad;
    }

    /// <summary>One edge at a time, clockwise: up the left, along the top, down the right and back along the bottom.</summary>
    private void Run()
    {
        int from = (int)esquina, to = (from + 1) % 4;
        var (start, end) = (corners[from], corners[to]);
        float length = from % 2 == 0 ? MathF.Abs(end.Y - start.Y) : MathF.Abs(end.X - start.X);
        float along = length > 0 ? Scalar.Clamp01(t / length) : 1;
        var position = Vector3.Lerp(start, end, along);
        Transform.Position = position;
        if (Vector3.DistanceSquared(position, end) < 1e-6f)
        {
            t = 0;
            esquina = (Esquina)to;
        }
    }

    private void Hand()
    {
        if (mano.OrNull() is not { } hand)
        {
            return;
        }

        // Mirrored on the first target, so that the hand comes at it from the open side.
        var scale = hand.Transform.LocalScale;
        if ((camino == 0) != (scale.X < 0))
        {
            hand.Transform.LocalScale = scale with { X = -scale.X };
        }

        hand.Transform.Position = (corners[1] + corners[3]) / 2;

        // Nor does it point at a button that cannot be pressed yet, or that something lies over, such as a message.
        var target = paths[camino];
        bool shown = !ChestScreenShown && !ChestOpeningShown && pantallaJugadores.OrNull() is not { ActiveInHierarchy: true }
            && target.OrNull() is { } button && button.Object.Get<Button>() is not { IsUsable: false } && UiProbe.IsUncovered(button.Object);
        if (hand.Active != shown)
        {
            hand.Active = shown;
        }
    }

    private void TakeCorners()
    {
        if (camino < paths.Length && paths[camino].OrNull() is { } target)
        {
            target.GetDrawnCorners(corners);
        }
    }
}

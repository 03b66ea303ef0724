namespace Corvantis.Game.Frontend;

/// <summary>A row of full-width panels that is dragged sideways and glides until one of them is in the centre.</summary>
public sealed partial class ScrollHorizontal : Component
{
    /// <summary>Authored as a factor of the canvas's width.</summary>
    public float velocidadInicial = 10;

    /// <summary>The gap between panels, as a fraction of their width.</summary>
    public float separacionEntrePaneles;

    /// <summary>How many of the last children are not panels.</summary>
    public int panelesSecundarios;

    public SceneObject central = null!;
    public SceneObject? centralAnterior;

    /// <summary>While this object is inactive, the row is locked.</summary>
    public SceneObject? campoNombrePantallaPrincipal;

    /// <summary>Set while the menu's guide runs: it has steps on the home page only, so the row is not dragged away from it.</summary>
    public bool Held { get; set; }

    public MoverSliderMenu? slider;
    public SceneObject[] panelesPrincipales = [];

    private RectTransform primerCentral = null!;
    private RectTransform canvas = null!;
    private float[] alturas = [];
    private float firstSlotX;
    private float spacing;
    private float anchoPantalla;

    public delegate void UIEventHandler();

    public delegate void MovimientoDeScroll();

    public event UIEventHandler? startedEvent;
    public event UIEventHandler? finishedEvent;
    public event MovimientoDeScroll? MoviendoConBotones;

    /// <summary>Being dragged, gliding, at rest, locked.</summary>
    public enum Estado { movimiento, recolocando, quieto, bloqueado }

    public Estado estado { get; private set; } = Estado.quieto;

    private bool IsInert => panelesPrincipales.Length == 0;

    private bool IsLocked => campoNombrePantallaPrincipal is { Active: false };

    private int CentralIndex => Array.IndexOf(panelesPrincipales, central);

    private float CentralX => central.Transform.LocalPosition.X;

    public void MoverDerecha() => MoveBy(1);

    public void MoverIzquierda() => MoveBy(-1);

    public void MoverConBotones(SceneObject nuevoCentral)
    {
        if (IsInert || IsLocked)
        {
            return;
        }

        // A glide under way starts again toward the new page, so that those who follow the row's moves hear where it now goes.
        (centralAnterior, central) = (central, nuevoCentral);
        if (estado is Estado.quieto or Estado.recolocando)
        {
            Glide();
            MoviendoConBotones?.Invoke();
        }
    }

    protected override void Start()
    {
        canvas = Object.GetInParents<Canvas>()!.RectTransform;
        int count = Transform.ChildCount - panelesSecundarios;
        if (count <= 0)
        {
            Log.Info("Aquí no hay nada útil");
            return;
        }

        canvas.UpdateLayout();
        panelesPrincipales = [.. Object.Take(count)];
        central ??= panelesPrincipales[0];
        primerCentral = (RectTransform)central.Transform;
        alturas = [.. panelesPrincipales.Select(panel => panel.Transform.LocalPosition.Y)];
        firstSlotX = panelesPrincipales[0].Transform.LocalPosition.X;
        anchoPantalla = 1;
        FitToCanvas();
    }

    protected override void Update()
    {
        if (!IsInert && canvas.Width != anchoPantalla)
        {
            FitToCanvas();
        }
    }

    /// <summary>A glide ends with its object, so the row is settled here rather than left locked half way.</summary>
    protected override void OnDisable()
    {
        if (!IsInert && estado == Estado.recolocando)
        {
            StopAllRoutines();
            PlacePanels(resetHeights: false);
            estado = Estado.quieto;
        }
    }

    /// <summary>At the start, and again whenever the window changes its shape.</summary>
    private void FitToCanvas()
    {
        velocidadInicial *= canvas.Width / anchoPantalla;
        anchoPantalla = canvas.Width;
        spacing = ((RectTransform)panelesPrincipales[0].Transform).Width * (1 + separacionEntrePaneles);
        slider?.relacionPanelesSlider = 1 / spacing;
        PlacePanels(resetHeights: false);
    }

    private void MoveBy(int step)
    {
        if (!IsInert)
        {
            MoverConBotones(panelesPrincipales[(CentralIndex + step + panelesPrincipales.Length) % panelesPrincipales.Length]);
        }
    }

    private void Glide()
    {
        estado = Estado.recolocando;
        StopRoutine(nameof(Recolocar));
        StartRoutine(Recolocar());
    }

    private IEnumerator<Wait> Recolocar()
    {
        float side = Scalar.Sign(CentralX);
        bool near = false;
        startedEvent?.Invoke();
        while (CentralX is var x && Scalar.Sign(x) == side && MathF.Abs(x) > anchoPantalla / 800)
        {
            foreach (var panel in panelesPrincipales)
            {
                panel.Transform.LocalPosition -= Vector3.Right * x / anchoPantalla * velocidadInicial * Time.Delta;
            }

            MoveSlider();
            if (!near && MathF.Abs(x) <= anchoPantalla / 5)
            {
                near = true;
                estado = MathF.Abs(x) <= anchoPantalla / 10 ? Estado.quieto : estado;
            }

            yield return Wait.Frame;
        }

        RecolocarPaneles();
    }

    private void RecolocarPaneles()
    {
        PlacePanels(resetHeights: central != centralAnterior);
        MoveSlider();
        direction = 0;
        estado = Estado.quieto;
        finishedEvent?.Invoke();
    }

    private void PlacePanels(bool resetHeights)
    {
        for (int i = 0; i < panelesPrincipales.Length; i++)
        {
            var panel = panelesPrincipales[i].Transform;
            panel.LocalPosition =
                new(firstSlotX + (i - CentralIndex) * spacing, resetHeights ? alturas[i] : panel.LocalPosition.Y, 0);
        }
    }

    private void MoveSlider() => slider?.MoverSlider(primerCentral.LocalPosition.X);
}

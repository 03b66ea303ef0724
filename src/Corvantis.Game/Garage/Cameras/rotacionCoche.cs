/*
 * Takes press, drag and release from an ItemsHandler: drags turn the rig through the base class,
 * and a release close to the press toggles the showcase view. The rig's own rotation and the
 * camera's local pose are moved by routines, CambiarFieldOfView for the toggle and RestRotacion
 * for AlGaraje. Both write the same transforms, so StopTransitions has to run before either
 * starts. The flag animActivada is flipped first, and the routines read their target from it.
 */
namespace Corvantis.Game.Garage;

/// <summary>The showroom's camera rig: drags turn it, a tap toggles the showcase view, and the garage moves it between poses.</summary>
public sealed class rotacionCoche : Rotacion
{
    public ItemsHandler? itemsHandler;
    public Camera camara = null!;
    public CamaraGaraje? camaraGaraje;

    /// <summary>Off while the showcase view is on.</summary>
    public Button[] botones = [];

    public SceneObject? Menus, topBar;
    public Transform dinamico = null!;
    public Transform? garaje, menuPrincipal;
    public Transform? estatico;
    public Quaternion rotacionInici = Quaternion.Identity;
    public float fieldOfView = 34;

    /// <summary>Above 0; a transition's share grows by the fixed step times this each frame.</summary>
    public float velocidad = 2.5f;

    /// <summary>Pixels; a press and release closer than this is a tap.</summary>
    public float sensitivity = 25;

    /// <summary>
    /// animActivada tells which view is being headed for, even while the camera is still on its
    /// way. pinturaRota is set by the paint tab and cleared by AlGaraje.
    /// </summary>
    public bool animActivada, pinturaRota;
    /// <summary>
    /// Where the press began and where the last drag event was; their distance decides on release
    /// whether it was a tap.
    /// </summary>
    public Vector3 posAnte, posPost;
    public RotarCamaraGira? rotarCamaraGira;

    public QV_MainMenuHandler mainMenuHandler => QV_MainMenuHandler.Instance;

    private static bool TutorialAllows => TutorialLadder.Step >= TutorialLadder.WelcomePrize;

    private bool InGarageOrShowcase => !mainMenuHandler.menuPrincipal.Active || animActivada;

    /// <summary>
    /// Without a garage camera the present view is the target, so the zoom stays as it is.
    /// </summary>
    private float GarageFieldOfView => camaraGaraje.OrNull()?.fieldOfViewGaraje ?? camara.FieldOfView;

    private static Vector3 PointerNow => new(Controls.Pointer, 0);

    public void Pulsando(SceneObject sender)
    {
        if (!TutorialAllows)
        {
            return;
        }

        Pulso();
        posAnte = posPost = PointerNow;
        if (InGarageOrShowcase)
        {
            rotarCamaraGira?.velocidadVariable = 0;
        }
    }

    public void Rotando(SceneObject sender)
    {
        if (InGarageOrShowcase)
        {
            Rota(Transform);
        }

        // Kept up even when the rig may not turn, so that a swipe over the menu is not taken for a
        // tap.
        posPost = PointerNow;
    }

    public void Soltando(SceneObject sender)
    {
        // A press at (100, 100) last dragged to (115, 120) has moved exactly 25 pixels and still
        // counts as a tap.
        if (!TutorialAllows || Vector3.Distance(posAnte, posPost) > sensitivity)
        {
            return;
        }

        // Has to come first: the lines below show or hide the menus by the new value of
        // animActivada.
        CambioFieldOfView();
        // The transition brings the rig back to no rotation, so old angles would make it jump at
        // the next drag.
        rotacionInicial = Vector3.Zero;
        anguloY = anguloX = 0;
        Menus?.Active = !animActivada;
        topBar?.Active = !animActivada;
        foreach (var button in botones)
        {
            button.Interactable = !animActivada;
        }

        // Restarted so that the pause of the spin counts from the latest tap.
        StopRoutine(nameof(GiroAutomatico));
        StartRoutine(GiroAutomatico());
    }

    /// <summary>Toggles the showcase view, from wherever the camera is.</summary>
    public void CambioFieldOfView()
    {
        animActivada = !animActivada;
        StopTransitions();
        StartRoutine(CambiarFieldOfView());
    }

    /// <summary>The paint tab toggles the view once a garage visit.</summary>
    public void CambioFoVPintura()
    {
        if (!pinturaRota)
        {
            pinturaRota = true;
            CambioFieldOfView();
        }
    }

    /// <summary>Leaves the showcase view and brings the garage camera to an anchor.</summary>
    public void AlGaraje(Transform nuevaPosicion)
    {
        animActivada = false;
        StopTransitions();
        // An inactive rig gets no camera move, but its flags and drag points are reset all the
        // same.
        if (Object.ActiveInHierarchy)
        {
            StartRoutine(RestRotacion(nuevaPosicion));
        }

        Suelto();
        pinturaRota = false;
    }

    protected override void Start()
    {
        (pinturaRota, animActivada) = (false, false);
        camaraGaraje ??= Object.GetInChildren<CamaraGaraje>();
        if (itemsHandler is { } relay)
        {
            relay.OnPointerEventDown += Pulsando;
            relay.OnEventDrag += Rotando;
            relay.OnPointerEventUp += Soltando;
        }
    }

    protected override void OnDestroy()
    {
        // Mirrors the subscriptions made in Start; otherwise a relay that outlives the rig would
        // go on calling it.
        if (itemsHandler is { } relay)
        {
            relay.OnPointerEventDown -= Pulsando;
            relay.OnEventDrag -= Rotando;
            relay.OnPointerEventUp -= Soltando;
        }
    }

    /// <summary>
    /// Also ends the garage camera's own flight to a close-up, which would pull against the rig's
    /// move. The spin's pause in GiroAutomatico is left running.
    /// </summary>
    private void StopTransitions()
    {
        StopRoutine(nameof(CambiarFieldOfView));
        StopRoutine(nameof(RestRotacion));
        StopRoutine(nameof(RestRot));
        camaraGaraje.OrNull()?.StopRecolocando();
    }

    private float Step => Time.FixedDelta * velocidad;

    private IEnumerator<Wait> CambiarFieldOfView()
    {
        var hub = mainMenuHandler;
        // Remembers the resting anchor of the page that is open. With neither open, the one from
        // an earlier call stays.
        if (hub.Garaje is { ActiveInHierarchy: true })
        {
            estatico = garaje;
        }
        else if (hub.menuPrincipal.ActiveInHierarchy)
        {
            estatico = menuPrincipal;
        }

        var anchor = animActivada ? dinamico : estatico ?? dinamico;
        float targetView = animActivada ? fieldOfView : GarageFieldOfView;
        // Blending from these fixed starting values gives an even pace: at t = 0.5 the view is
        // halfway. Reading the live values each frame would ease out instead, as RestRotacion
        // does.
        var (rig, position, rotation, view) = (Transform.Rotation, camara.Transform.LocalPosition, camara.Transform.LocalRotation, camara.FieldOfView);
        for (float t = 0; t <= 1; t += Step)
        {
            Transform.Rotation = Quaternion.Slerp(rig, Quaternion.Identity, t);
            camara.FieldOfView = Scalar.Lerp(view, targetView, t);
            camara.Transform.LocalPosition = Vector3.Lerp(position, anchor.LocalPosition, t);
            camara.Transform.LocalRotation = Quaternion.Slerp(rotation, anchor.LocalRotation, t);
            yield return Wait.Frame;
        }

        // The last t drawn can fall short of 1, so the pose is set exactly here.
        Transform.Rotation = Quaternion.Identity;
        (camara.Transform.LocalPosition, camara.Transform.LocalRotation) = (anchor.LocalPosition, anchor.LocalRotation);
    }

    /// <summary>Each step goes a share of what is left, so the move slows down towards its end.</summary>
    private IEnumerator<Wait> RestRotacion(Transform nuevaPosicion)
    {
        var camera = camaraGaraje.OrNull()?.Transform ?? camara.Transform;

        // Between the menu and the car list the garage camera flies on its own, dimmed; two movers would pull it apart.
        bool carried = camaraGaraje.OrNull()?.Conmutando == true;
        // The shares compound: with steps of 0.05, the first three frames leave 1, 0.95 and then
        // 0.855 of the distance.
        for (float t = 0; t <= 1; t += Step)
        {
            if (!carried)
            {
                camera.LocalPosition = Vector3.Lerp(camera.LocalPosition, nuevaPosicion.LocalPosition, t);
                camera.LocalRotation = Quaternion.Slerp(camera.LocalRotation, nuevaPosicion.LocalRotation, t);
                camara.FieldOfView = Scalar.Lerp(camara.FieldOfView, animActivada ? fieldOfView : GarageFieldOfView, t);
            }

            var e = Vector3.Lerp(Transform.Rotation.EulerAngles, rotacionInici.EulerAngles, t);
            // Sets the rig's rotation and clears the dragged yaw in each frame of the move.
            RestaurarRotacion(e.X, e.Y, e.Z);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> RestRot()
    {
        for (float t = 0; t <= 1; t += Step)
        {
            var e = Vector3.Lerp(Transform.Rotation.EulerAngles, rotacionInici.EulerAngles, t);
            RestaurarRotacion(e.X, e.Y, e.Z);
            camara.FieldOfView = Scalar.Lerp(camara.FieldOfView, fieldOfView, t);
            camara.Transform.LocalPosition = Vector3.Lerp(camara.Transform.LocalPosition, dinamico.LocalPosition, t);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> GiroAutomatico()
    {
        rotarCamaraGira?.velocidadVariable = 0;
        yield return Wait.Seconds(1);
        // The spin resumes at its configured speed after one second of game time.
        rotarCamaraGira?.velocidadVariable = rotarCamaraGira.VelocidadRotacion;
    }
}

namespace Corvantis.Game.Garage;

/// <summary>The garage camera: moves between the menu pose and the car-list pose, and flies to close-ups of the parts.</summary>
public sealed class CamaraGaraje : SingletonBehaviour<CamaraGaraje>
{
    public Camera camaraDinamica = null!;
    public SceneObject? textoGaraje, volverMenu;

    /// <summary>The message box's backdrop during a move, and after it.</summary>
    public Color[] coloresPanelOscuro = [];

    public Button[] botonesMejoras = [];

    /// <summary>The close-up of each upgrade button.</summary>
    public Transform[] posicionesMejoras = [];

    public Transform posicionPantallaCoches = null!, posicionGarajeTransform = null!;
    public float fieldOfViewGaraje = 30, fieldOfViewMenu;
    public AudioSource[] sonidosGaraje = [];
    public bool sonidosGarajePlayed;
    public Vector3 posicionMenu, posicionCoches;
    public Quaternion rotaciónCamaraMenu, rotacionCoches;
    public bool puedCambiar = true, EstoyEnMenu = true, mejora;
    public int currentUpgrade;
    public float velocidad = 1.5f;
    public Image? pantallaPrincipalImage;

    public PopupMensajes popupMensajes => PopupMensajes.Instance;

    /// <summary>The move between the menu and the car list is under way; the rig leaves the camera to it meanwhile.</summary>
    public bool Conmutando => movimiento is { IsRunning: true };

    private Routine? movimiento;

    /// <summary>
    /// Seconds of one step of the flight at most. The frame that opens the garage or the menu is a long one, and taken
    /// whole it would end the flight before the camera had gone anywhere.
    /// </summary>
    private const float LongestStep = 1 / 30f;

    public void ConmutarMenuGaraje()
    {
        if (puedCambiar)
        {
            StopAllRoutines();
            movimiento = StartRoutine(Movimiento());
        }

        puedCambiar = true;
    }

    /// <summary>The same button twice goes back to the garage pose; button 0 moves only while it is hidden.</summary>
    public void RecolocaCamara(int i)
    {
        if (mejora && i == currentUpgrade)
        {
            MoveTo(posicionGarajeTransform);
            mejora = false;
        }
        else if (i != 0 || botonesMejoras.ElementAtOrDefault(0) is not { Object.Active: true })
        {
            MoveTo(posicionesMejoras[i]);
            mejora = true;
        }

        currentUpgrade = i;
    }

    public void RecolocarAGaraje() => MoveTo(posicionGarajeTransform);

    public void CochesOGaraje(Transform nuevaPosicion) => MoveTo(nuevaPosicion);

    public void StopRecolocando() => StopRoutine(nameof(Recolocando));

    /// <summary>Renders the garage camera once. The interface is an overlay of its own, so it stays out of the picture.</summary>
    public void RenderizaGaraje() => camaraDinamica.Render();

    public void Mira()
    {
        camaraDinamica = Object.Require<Camera>();
        fieldOfViewMenu = camaraDinamica.FieldOfView;
    }

    protected override void Start()
    {
        (sonidosGarajePlayed, mejora) = (false, false);
        Mira();
        (posicionMenu, rotaciónCamaraMenu) = (Transform.Position, Transform.Rotation);
        (posicionCoches, rotacionCoches) = (posicionPantallaCoches.Position, posicionPantallaCoches.Rotation);
    }

    private void MoveTo(Transform anchor)
    {
        StopAllRoutines();
        if (Object.ActiveInHierarchy)
        {
            StartRoutine(Recolocando(anchor));
        }
    }

    private IEnumerator<Wait> Movimiento()
    {
        var box = popupMensajes;
        EstoyEnMenu = !EstoyEnMenu;
        volverMenu?.Active = false;
        box.panelFondo.Active = true;
        box.panelFondo.Get<Image>()?.Color = coloresPanelOscuro[0];
        box.volver.Object.Active = false;
        var sound = sonidosGaraje.ElementAtOrDefault(0);
        for (float t = 0; t <= 0.7f; t += MathF.Min(Time.Delta, LongestStep) * velocidad)
        {
            if (EstoyEnMenu)
            {
                if (sound is { IsPlaying: true })
                {
                    sound.Stop();
                }

                sonidosGarajePlayed = false;
                Approach(rotaciónCamaraMenu, fieldOfViewMenu, posicionMenu, t);
                if (t > 0.3f)
                {
                    textoGaraje?.Active = true;
                }
            }
            else
            {
                if (sound is { IsPlaying: false } && !sonidosGarajePlayed)
                {
                    sound.Play();
                    sonidosGarajePlayed = true;
                }

                Approach(rotacionCoches, fieldOfViewGaraje, posicionCoches, t);
                textoGaraje?.Active = false;
            }

            yield return Wait.Frame;
        }

        pantallaPrincipalImage?.CatchesPointer = EstoyEnMenu;
        volverMenu?.Active = !EstoyEnMenu;
        box.panelFondo.Active = false;
        box.panelFondo.Get<Image>()?.Color = coloresPanelOscuro[1];
        box.volver.Object.Active = true;
    }

    /// <summary>Each step goes a share of what is left, so the camera eases out and stops just short.</summary>
    private void Approach(Quaternion rotation, float view, Vector3 position, float t)
    {
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, rotation, t);
        camaraDinamica.FieldOfView = Scalar.Lerp(camaraDinamica.FieldOfView, view, t);
        Transform.Position = Vector3.Lerp(Transform.Position, position, t);
    }

    private IEnumerator<Wait> Recolocando(Transform anchor)
    {
        float t = 0;
        do
        {
            Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, anchor.LocalPosition, t);
            Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, anchor.LocalRotation, t);
            t += Time.FixedDelta * velocidad;
            yield return Wait.Frame;
        }
        while (t <= 1);
    }
}

namespace Corvantis.Game.Foundation;

/// <summary>The loading screen that every change of scene goes through. It stays up until the new scene takes it down.</summary>
public sealed partial class PantallaCarga : PersistentSingleton<PantallaCarga>
{
    public float tiempoFadeIn = 0.3f;
    public float tiempoFadeOut = 0.3f;

    /// <summary>For a screen that shows something in 3D.</summary>
    public Camera? cam;

    public SceneObject canvasGO = null!;
    public CanvasGroup group = null!;
    public Slider barra = null!;
    public Image? rueda;

    /// <summary>The load whose progress the bar shows; the caller sets it once the screen is opaque.</summary>
    public SceneLoad? asyncLoad;

    /// <summary>The next load from the main menu may show an interstitial.</summary>
    public bool showAdOnLoad = true;

    public bool cargando => canvasGO.Active;

    /// <summary>Fades in on real time and calls back when nothing shows through.</summary>
    public void ActivarPantalla(Action onPantallaCargaActivada)
    {
        asyncLoad = null;

        // A fade-out still under way would take the screen down in the middle of the new load.
        StopRoutine(nameof(Stop));
        StartRoutine(Activate(onPantallaCargaActivada));
    }

    /// <summary>Fades out on game time.</summary>
    public void DesactivarPantalla() => StartRoutine(Stop());

    protected override void Update()
    {
        barra.Object.Active = asyncLoad is not null;
        if (asyncLoad is not null)
        {
            barra.Value = asyncLoad.Progress;
        }
    }

    private IEnumerator<Wait> Activate(Action onOpaque)
    {
        Show(true);
        PedirAnuncio();
        for (float t = 0; t < tiempoFadeIn;)
        {
            yield return Wait.Frame;
            t += Time.RealDelta;
            group.Alpha = t / tiempoFadeIn;
        }

        onOpaque();
    }

    private IEnumerator<Wait> Stop()
    {
        for (float t = 0; t < tiempoFadeOut;)
        {
            yield return Wait.Frame;
            t += Time.Delta;
            group.Alpha = 1 - t / tiempoFadeOut;
        }

        Show(false);
    }

    private void Show(bool shown)
    {
        cam?.Enabled = shown;
        canvasGO.Active = shown;
    }
}

namespace Corvantis.Game.Frontend;

/// <summary>Raises the loading screen and loads the tutorial race on a first run, the main menu afterwards.</summary>
public sealed class Splash : Component
{
    /// <summary>Entry 0 is the tutorial race, entry 1 the main menu.</summary>
    public List<SceneField> nextScene = [];

    public float lengthFadeIn = 0.5f;
    public float lengthFadeOut = 0.5f;

    private int sceneIndex;

    public IEnumerator<Wait> FadeIn(Image image) => Fade(image, 0, 1, lengthFadeIn);

    public IEnumerator<Wait> FadeOut(Image image) => Fade(image, 1, 0, lengthFadeOut);

    protected override void Start()
    {
        sceneIndex = Prefs.GetInt("TutorialAcabado", 0, 0, nextScene.Count - 1);
        StartRoutine(SplashCoroutine());
    }

    private static IEnumerator<Wait> Fade(Image image, float from, float to, float length)
    {
        for (float timer = 0; timer < length;)
        {
            timer += Time.Delta;
            image.Alpha = Scalar.Lerp(from, to, timer / length);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> SplashCoroutine()
    {
        PantallaCarga.Instance.ActivarPantalla(OnPantallaCargaActivada);
        yield return Wait.EndOfFrame;
    }

    private void OnPantallaCargaActivada() => PantallaCarga.Instance.asyncLoad = SceneLoader.LoadAsync(nextScene[sceneIndex]);
}

/*
 * Covers a change of scene with one image whose alpha two routines drive. LoadScene runs
 * FadeAndLoad, which raises the alpha, loads the scene and then waits on FadeToClear to lower it
 * again; OnEnable can run FadeToClear by itself. The object outlives the load, so the second half
 * of the fade plays over the new scene.
 */
namespace Corvantis.Game.Foundation;

/// <summary>A plain change of scene: a full-screen image fades in, the scene loads, and the image fades out.</summary>
public sealed class NiceSceneTransition : PersistentSingleton<NiceSceneTransition>
{
    public float transitionTime = 1;

    /// <summary>Starts opaque and fades to clear.</summary>
    public bool fadeIn;

    public Image fadeImg = null!;

    public static NiceSceneTransition instance => Instance;

    public void LoadScene(string level)
    {
        // Two fades running at once would both write the alpha of the same image.
        StopAllRoutines();
        StartRoutine(FadeAndLoad(level));
    }

    protected override void OnEnable()
    {
        if (fadeIn)
        {
            StartRoutine(FadeToClear());
        }
    }

    private IEnumerator<Wait> FadeAndLoad(string level)
    {
        fadeImg.Object.Active = true;
        for (float time = 0; time <= 1; time += Time.Delta / transitionTime)
        {
            fadeImg.Alpha = time;
            yield return Wait.Frame;
        }

        SceneLoader.Load(level);
        yield return Wait.For(FadeToClear());
    }

    private IEnumerator<Wait> FadeToClear()
    {
        for (float time = 1; time >= 0; time -= Time.Delta / transitionTime)
        {
            fadeImg.Alpha = time;
            yield return Wait.Frame;
        }

        fadeImg.Object.Active = false;
    }
}

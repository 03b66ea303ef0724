namespace Corvantis.Game.Frontend;

/// <summary>Sets the options of the whole run and moves on to the splash scene.</summary>
public sealed class GoToSplash : Component
{
    public static void DisableLogs() => Log.Enabled = false;

    protected override void Start()
    {
        DisableLogs();
        Screen.TargetFrameRate = 60;
        SceneLoader.LoadAsync("Splash");
    }
}

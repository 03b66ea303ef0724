namespace Corvantis.Content.Scenes;

/// <summary>The first two scenes: one makes everything that lasts for the whole run, the other leads into the game.</summary>
public static class BootScenes
{
    public const string TutorialScene = "Tutorial";
    public const string MenuScene = "Menu";

    public static void Register()
    {
        SceneLoader.Register(new(GameContent.FirstScene, Boot) { Number = 0 });
        SceneLoader.Register(new("Splash", () =>
            [Title().With(new Splash { nextScene = [new(TutorialScene), new(MenuScene)] }), LoadRay.Build()]));
    }

    private static IEnumerable<SceneObject> Boot() =>
    [
        .. PersistentManagers.Create(),
        new("Music Volume") { new MusicVolumeAtBoot { mixer = Assets.Load<AudioMixer>(AudioMixer.AssetPath) } },
        new("Time Controller") { new TimeController() },

        // A race is driven with keys or a pad, which do not count as the player's presence, so the screen must stay awake.
        new("Sleep Screen") { new SleepScreen { sleepTimeout = false } },
        LoadingScreen.Build(),
        MessageScreen.Build(),
        Title().With(new GoToSplash()),
        .. Host.IsDebug ? [DebugWatermark()] : Array.Empty<SceneObject>(),
    ];

    /// <summary>A quiet mark in the corner through every scene, so a shot taken in debug mode cannot pass for the game as shipped.</summary>
    private static ScreenCanvas DebugWatermark() => new("Watermark", ScreenLayer.Service)
    {
        new Label("^Watermark.Debug").Place(Anchor.TopRight, 12, 8),
        new QV_Watermark(),
    };

    /// <summary>The logo stands where the loading screen has it, so the poster seems to fade in around it.</summary>
    private static ScreenCanvas Title() => new("Title", ScreenLayer.Menu) { new Backdrop(), LoadingScreen.TitleLogo() };
}

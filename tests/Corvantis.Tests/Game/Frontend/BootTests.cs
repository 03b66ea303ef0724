/*
 * Plays the start of the game as a user would see it and checks the two overlays that outlast
 * scene loads. Boot builds a PlayedGame with scripted videos and empty target scenes; InFirstScene
 * takes it on to the tutorial scene and waits until the loading screen is down. Tests then drive
 * the overlays through their instances and let time pass with Run, because fades and loads need
 * frames to progress.
 */
namespace Corvantis.Tests;

/// <summary>From boot to the first scene, with the loading screen and the message box that last from there on.</summary>
public sealed class BootTests
{
    private static PantallaCarga Loading => PantallaCarga.Instance;

    private static PopupMensajes Box => PopupMensajes.Instance;

    /// <summary>
    /// Only the value 1 leads to the menu; 0 and an unexpected 7 both lead to the tutorial.
    /// </summary>
    [Theory]
    [InlineData(0, "Tutorial")]
    [InlineData(1, "Menu")]
    [InlineData(7, "Tutorial")]
    public void The_splash_loads_the_first_scene_behind_the_loading_screen(int tutorialDone, string expected)
    {
        using var game = Boot(() => Prefs.SetInt("TutorialAcabado", tutorialDone));
        game.RunUntilScene(expected);

        Assert.Equal(1, Loading.group.Alpha);
        Assert.True(game.Shows("^Tip.Message0") && UiProbe.IsVisible(Loading.barra.Object));
        Assert.False(Log.Enabled);
    }

    [Fact]
    public void Once_the_first_race_is_done_the_loading_screen_shows_any_tip()
    {
        using var game = InFirstScene();
        var tips = Loading.Object.GetInChildren<TipMessages>(includeInactive: true)!;
        // The sequence is lazy: it shuffles while Distinct consumes it, and so under the
        // preference set just before. With 200 shuffles, each tip has ample chances to appear.
        IEnumerable<string> Shown() => Enumerable.Range(0, 200).Select(_ =>
        {
            tips.Shuffle();
            return tips.message.Value;
        });

        Prefs.SetInt("TutorialTerminado", 1);
        Assert.Equal([Localiser.Text("^Tip.Message0")], Shown().Distinct());
        Prefs.SetInt("TutorialTerminado", 2);
        Assert.Equal(
            Enumerable.Range(0, LoadingScreen.TipCount).Select(number => Localiser.Text($"^Tip.Message{number}")).Order(),
            Shown().Distinct().Order());
    }

    [Fact]
    public void The_screen_rises_on_real_time_falls_on_game_time_and_a_new_load_keeps_it_up()
    {
        using var game = InFirstScene();
        bool opaque = false;
        // With game time stopped the screen still becomes opaque, and its callback runs at full
        // alpha. It cannot fade out again until the scale returns to 1.
        Time.Scale = 0;
        Loading.ActivarPantalla(() => opaque = Loading.group.Alpha == 1);
        game.RunUntil(() => opaque, seconds: 1);
        Loading.DesactivarPantalla();
        game.Run(1);
        Assert.Equal(1, Loading.group.Alpha);

        Time.Scale = 1;
        game.Run(0.1f);
        // Arrives 0.1 seconds into the fall and must cancel it; otherwise the old fade would
        // finish and clear cargando.
        Loading.ActivarPantalla(() => { });
        game.Run(1);
        Assert.True(Loading.cargando);
    }

    [Fact]
    public void Only_a_load_from_the_menu_shows_an_interstitial_and_only_once_until_it_is_armed_again()
    {
        var videos = new ScriptedVideos();
        using var game = InFirstScene(videos);
        void Load()
        {
            Loading.ActivarPantalla(() => { });
            game.Run(1);
        }

        Load();
        Assert.Empty(videos.Shown);

        // Sets the flag by hand, which makes the menu count as present without loading it. Of the
        // two loads that follow, only the first shows an advertisement.
        PerGame.Get<SingletonSlot<QV_MainMenuHandler>>().Instantiated = true;
        Load();
        Load();
        Assert.Equal([AdZones.Interstitial], videos.Shown);
        Assert.False(AdManager.Instance.HasResult);
    }

    [Fact]
    public void A_message_closes_before_its_callers_action_and_the_next_one_starts_clean()
    {
        using var game = InFirstScene();
        var heard = new List<string>();
        Box.MostrarMensaje("First");
        Box.aceptarButton.Clicked.Add(() => heard.Add("dropped"));
        // A new message must drop the listeners of the one before, so "dropped" is never heard.
        Box.MostrarMensaje("Second");
        Box.tituloMensaje.Value = "Offer";
        Box.aceptarButton.Clicked.Add(() => heard.Add($"accepted, open: {Box.panelFondo.Active}"));
        Box.aceptarButtonAdicional.Object.Active = Box.imagenVideoAceptar.Active = true;
        Box.aceptarButtonAdicional.Clicked.Add(() => heard.Add($"paid, open: {Box.panelFondo.Active}"));
        Box.UsarBotonCancelar();
        game.Click("Pay with gold");
        game.Click("^Message.Video");
        // The additional button runs its action with the box still open. The accept button closes
        // the box first, so its action could open another message without having it closed again.
        Assert.Equal(["paid, open: True", "accepted, open: False"], heard);

        EventSystem.Current.Enabled = false;
        Box.MostrarMensaje("Third");
        game.Run(0.5f);
        // The title, the extra button and the cancel button of the second message must not carry
        // over to the third.
        Assert.Equal(["Third", "OK"], game.Texts());
        // Escape works even with the event system disabled, and the count of 2 shows that no
        // earlier listener ran.
        game.Tap(Key.Escape);
        Assert.False(Box.panelFondo.Active);
        Assert.Equal(2, heard.Count);
    }

    /// <summary>
    /// The scenes are registered empty, so the splash has something to load and tests see just the
    /// overlays.
    /// </summary>
    private static PlayedGame Boot(Action? progress = null, IVideoAdService? videos = null) => new(new()
    {
        Progress = progress,
        OnStart = world =>
        {
            world.Provide(videos ?? new ScriptedVideos());
            SceneLoader.Register(new(BootScenes.TutorialScene, () => []));
            SceneLoader.Register(new(BootScenes.MenuScene, () => []));
        },
    });

    /// <summary>
    /// Waits for cargando to clear, so that a test's own ActivarPantalla starts from a lowered
    /// screen rather than joining the boot's load.
    /// </summary>
    private static PlayedGame InFirstScene(IVideoAdService? videos = null)
    {
        var game = Boot(videos: videos);
        game.RunUntilScene(BootScenes.TutorialScene);
        Loading.DesactivarPantalla();
        game.RunUntil(() => !Loading.cargando);
        return game;
    }
}

namespace Corvantis.Tests;

/// <summary>The full-screen pass, its switch and its saved setting, and the shaders' clock that runs through a pause.</summary>
public sealed class ScreenEffectTests
{
    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(true, 2, true)]
    [InlineData(false, 1, true)]
    public void Each_press_of_the_switch_turns_the_pass_over(bool onAtFirst, int presses, bool on)
    {
        using var world = new World();
        world.MakeCurrent();
        var camera = new SceneObject("Eye").Spawn();
        var pass = camera.Add(new PostProceso_Brelvo { material = new Material("Lens"), Enabled = onAtFirst });
        var toggle = new SceneObject("Switch").Spawn().Add(new TogglePostFX { pfx = pass });
        for (int i = 0; i < presses; i++)
        {
            toggle.Cambia();
        }

        Assert.Equal(on, pass.Enabled);
    }

    [Fact]
    public void The_screen_effect_is_one_saved_setting_that_the_options_the_pause_menu_and_the_race_camera_share()
    {
        using var game = new PlayedGame(new GameSetup
        {
            Progress = () =>
            {
                Prefs.SetInt("TutorialAcabado", 1);
                Prefs.SetInt("TutorialTerminado", 8);
            },
        });
        InMenu(game);
        OptionsScreen.Open();
        game.Run(0.3f);
        Assert.Equal((true, "On"), Box());

        game.Click("Screen effect");
        Assert.Equal((false, "Off"), Box());

        // The choice outlasts a restart, and the race that follows starts with its pass off and says so when paused.
        game.Restart();
        InMenu(game);
        OptionsScreen.Open();
        game.Run(0.3f);
        Assert.Equal((false, "Off"), Box());

        var trial = new RaceTrial(game, RaceEntry.FirstOf(TipoCarrera.UnSentido));
        game.RunUntil(() => trial.Race.gameStarted);
        var lens = Camera.Main!.Object.Require<PostProceso_Brelvo>();
        Assert.False(lens.Enabled);
        game.Tap(Key.Escape);
        game.Run(0.3f);
        Assert.Equal((false, "Off"), Box());

        game.Click("Screen effect");
        Assert.Equal((true, "On", true), (Box().On, Box().Says, lens.Enabled));
        Assert.True(Prefs.GetBool(ScreenEffect.Key));
        Assert.Empty(game.Errors);

        (bool On, string Says) Box()
        {
            var box = World.Current.FindAll<PostPassSwitch>().Single();
            return (box.toggle.IsOn, box.readout!.Value);
        }
    }

    private static void InMenu(PlayedGame game)
    {
        game.RunUntilScene(BootScenes.MenuScene);
        game.RunUntil(() => !PantallaCarga.Instance.cargando);
    }

    [Fact]
    public void The_shaders_clock_runs_on_while_the_game_stands_still()
    {
        using var world = new World();
        world.MakeCurrent();
        new SceneObject("Clock").Spawn().Add(new unscaledTimer());
        world.Play();
        float before = Rendering.Current.Globals.GetFloat("_unscaledTime");
        Time.Scale = 0;
        world.Play(1);

        Assert.Equal(before + 1, Rendering.Current.Globals.GetFloat("_unscaledTime"), 1);
        Assert.Equal(Time.RealElapsed, Rendering.Current.Globals.GetFloat("_unscaledTime"), 3);
    }
}

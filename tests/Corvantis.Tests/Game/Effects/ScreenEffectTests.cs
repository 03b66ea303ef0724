/*
 * Tests the toggle that switches a post-processing component on and off, and the component that
 * writes unscaled time to a global shader value. The clock tests compare that global with
 * Time.RealElapsed, once in a bare world with the time scale at zero and once after the menu has
 * opened.
 */
namespace Corvantis.Tests;

/// <summary>The full-screen pass's switch and the shaders' clock that runs through a pause.</summary>
public sealed class ScreenEffectTests
{
    /// <summary>
    /// An odd number of presses inverts the starting state and an even number restores it,
    /// whichever state it began in.
    /// </summary>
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
    public void The_shaders_clock_runs_on_while_the_game_stands_still()
    {
        using var world = new World();
        world.MakeCurrent();
        new SceneObject("Clock").Spawn().Add(new unscaledTimer());
        // Playing once lets the clock write its value, so there is a starting point to measure
        // from.
        world.Play();
        float before = Rendering.Current.Globals.GetFloat("_unscaledTime");
        // A scale of 0 stops scaled time, so a clock built on that would stay at its earlier
        // value.
        Time.Scale = 0;
        world.Play(1);

        // One decimal leaves room for the frames not adding up to exactly one second.
        Assert.Equal(before + 1, Rendering.Current.Globals.GetFloat("_unscaledTime"), 1);
        Assert.Equal(Time.RealElapsed, Rendering.Current.Globals.GetFloat("_unscaledTime"), 3);
    }

    /// <summary>The clock is made with the first scene and keeps running in every scene after it.</summary>
    [Fact]
    public void The_shaders_clock_outlasts_the_first_scene()
    {
        using var game = MenuGame.Open();
        game.Run(0.5f);
        // More real time has passed than the half second run here, so a clock restarted with the
        // menu's scene would fall short of it.
        Assert.True(Time.RealElapsed > 1);
        Assert.Equal(Time.RealElapsed, Rendering.Current.Globals.GetFloat("_unscaledTime"), 2);
    }
}

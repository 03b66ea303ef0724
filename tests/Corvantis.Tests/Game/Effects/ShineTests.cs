namespace Corvantis.Tests;

public sealed class ShineTests
{
    /// <summary>A sweep takes two seconds after a wait of three; the glint is off the image while it waits.</summary>
    [Theory]
    [InlineData(true, 0, 2.9f, -1000f)]
    [InlineData(true, 0, 4.0f, 0f)]
    [InlineData(true, 0, 8.5f, -500f)]
    [InlineData(false, 1, 4.0f, 0f)]
    [InlineData(false, 1, 9.0f, 1000f)]
    [InlineData(false, 0, 4.0f, -1000f)]
    public void The_glint_waits_then_sweeps_across_on_the_game_clock(bool loop, int repeats, float seconds, float expected)
    {
        using var ui = new UiBench();
        var shine = Shining(ui, loop, repeats);
        ui.Run(seconds);

        Assert.Equal(expected, shine.GetFloat("_ShineLocation"), 40f);
    }

    [Fact]
    public void The_glint_stands_still_while_the_game_is_paused()
    {
        using var ui = new UiBench();
        var shine = Shining(ui, loop: true, repeats: 0);
        ui.Run(4);
        float before = shine.GetFloat("_ShineLocation");
        Time.Scale = 0;
        ui.Run(1);

        Assert.Equal(before, shine.GetFloat("_ShineLocation"));
    }

    private static Material Shining(UiBench ui, bool loop, int repeats)
    {
        var material = new Material("Shine");
        var button = ui.Show(new Element().Size(200, 60));
        button.Add(new Image { Material = material });
        button.Add(new MueveBrillo { shineSpeed = 0.5f, shineWaitTime = 3, loop = loop, shineRepeats = repeats });
        return material;
    }
}

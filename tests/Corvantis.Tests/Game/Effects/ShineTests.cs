/*
 * Tests the glint that crosses interface images, by reading the _ShineLocation value which
 * MueveBrillo writes to a material. Shining builds a button with its own material and glint and
 * returns the material; the tests then run the bench for a time and read the value. The last test
 * paints the interface and looks for the glints in the vertices.
 */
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

        // The tolerance of 40 units is 0.04 seconds of travel, which allows for whole frames.
        Assert.Equal(expected, shine.GetFloat("_ShineLocation"), 40f);
    }

    [Fact]
    public void The_glint_stands_still_while_the_game_is_paused()
    {
        using var ui = new UiBench();
        var shine = Shining(ui, loop: true, repeats: 0);
        // Four seconds is the middle of a sweep, where a glint that ignored the pause would
        // visibly move.
        ui.Run(4);
        float before = shine.GetFloat("_ShineLocation");
        Time.Scale = 0;
        ui.Run(1);

        Assert.Equal(before, shine.GetFloat("_ShineLocation"));
    }

    /// <summary>Each glint has its own material, yet the interface paints them all, and what does not glint, in one call.</summary>
    [Fact]
    public void Two_glints_keep_their_own_places_in_one_draw_call()
    {
        using var ui = new UiBench();
        ui.Show(new Element().Size(100, 100)).Add(new Image(Shape.Solid));
        Shining(ui, loop: true, repeats: 0);
        // A wait of 6 keeps the second glint at −1000 while the first is near 0, so the two places
        // can be told apart.
        Shining(ui, loop: true, repeats: 0, wait: 6);
        ui.Run(4);
        var list = new OverlayList();
        ui.Paint(list);

        Assert.Single(list.Batches);
        // Vertices with a positive Glint.Y belong to a glint, and X carries its place, which is
        // how separate materials can share a batch.
        var glints = list.Vertices.Where(vertex => vertex.Glint.Y > 0).Select(vertex => vertex.Glint.X).Distinct().ToArray();
        Assert.Equal(2, glints.Length);
        Assert.Contains(glints, place => MathF.Abs(place) < 40);
        Assert.Contains(-1000f, glints);
        Assert.Contains(list.Vertices, vertex => vertex.Glint == Vector2.Zero);
    }

    private static Material Shining(UiBench ui, bool loop, int repeats, float wait = 3)
    {
        var material = new Material(Painter.GlintShader);
        var button = ui.Show(new Element().Size(200, 60));
        button.Add(new Image(Shape.Solid) { Material = material });
        button.Add(new MueveBrillo { shineSpeed = 0.5f, shineWaitTime = wait, loop = loop, shineRepeats = repeats });
        return material;
    }
}

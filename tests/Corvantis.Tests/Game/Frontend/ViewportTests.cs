/*
 * Drives MoveCamsVeiwport and the NextPrevStage arrows in a bare UiBench world, without the menu.
 * Each test spawns its own parts into that shared world, then either calls the viewport directly
 * or starts its slide as a routine, which moves as ui.Run advances the frames. The end of a slide
 * is seen through finishedEvent, the signal that the arrows also wait for.
 */
namespace Corvantis.Tests;

/// <summary>Cameras whose rectangles follow the interface, and slide across the screen.</summary>
public sealed class ViewportTests : IDisposable
{
    private readonly UiBench ui = new();

    private World World => ui.World;

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_camera_takes_the_screen_rectangle_of_four_corners_at_once_or_part_of_the_way()
    {
        var viewport = World.Spawn(new MoveCamsVeiwport());
        var camera = World.Spawn(new Camera());
        // Pixels of a 1280 by 720 screen: 320 / 1280 and 180 / 720 both give 0.25, and the spans
        // of 640 and 360 give 0.5.
        Vector3[] corners = [new(320, 180, 0), new(320, 540, 0), new(960, 540, 0), new(960, 180, 0)];

        viewport.RecalculaMascara(null, camera, corners);
        Assert.Equal(new Rect(0.25f, 0.25f, 0.5f, 0.5f), camera.Viewport);

        // Half of the way from the whole screen: the corner goes from 0 to 0.125 and the size from
        // 1 to 0.75.
        camera.Viewport = Rect.Unit;
        viewport.RecalculaMascara(null, camera, corners, 0.5f);
        Assert.Equal(new Rect(0.125f, 0.125f, 0.75f, 0.75f), camera.Viewport);
    }

    [Theory]
    [InlineData(0, 0, true, -1, 0)] // No speed is one second, and no sign is to the right.
    [InlineData(-1, 2, true, 1, 0)]
    [InlineData(1, 1, false, 0, 1)]
    public void A_slide_moves_a_viewport_one_width_and_then_says_so(int sign, float speed, bool stretches, float from, float to)
    {
        var viewport = World.Spawn(new MoveCamsVeiwport());
        var camera = World.Spawn(new Camera());
        int finished = 0;
        viewport.finishedEvent += () => finished++;
        viewport.StartRoutine(viewport.EstirarEncogerEjeX(camera, sign, speed, stretches));
        ui.Run();
        Assert.Equal(from, camera.Viewport.X, 0.1f);

        // Speed 2 takes 1 / 2 second, while 0 is raised to 1. The run stops three frames short,
        // and the next six cross the end.
        ui.Run(1 / MathF.Max(speed, 1) - 3 * UiBench.Frame);
        Assert.Equal(0, finished);
        ui.Run(6 * UiBench.Frame);
        Assert.Equal((to, 1), (camera.Viewport.X, finished));
    }

    [Fact]
    public void The_stage_arrows_come_back_when_the_view_has_moved()
    {
        var viewport = World.Spawn(new MoveCamsVeiwport());
        var (yo, elOtro) = (World.Spawn(new Button()), World.Spawn(new Button()));
        var arrows = World.Spawn(new NextPrevStage { yo = yo, elOtro = elOtro, moveViewport = viewport });
        ui.Run();
        arrows.DisableButton();
        Assert.False(yo.Interactable || elOtro.Interactable);

        viewport.Finished();
        Assert.True(yo.Interactable && elOtro.Interactable);
        // Finished must no longer reach destroyed arrows, or it would switch the buttons on again.
        arrows.Object.DestroyNow();
        arrows.DisableButton();
        viewport.Finished();
        Assert.False(yo.Interactable);
    }
}

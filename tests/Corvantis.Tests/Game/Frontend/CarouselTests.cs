/*
 * Drives a horizontal carousel of three panels on a UI bench. The constructor builds the row and
 * forwards each panel's pointer events to the carousel's grab, drag and release methods. A test
 * then drags or presses, runs 1.5 seconds so the glide can end, and AssertCentred checks the
 * outcome.
 */
namespace Corvantis.Tests;

public sealed class CarouselTests : IDisposable
{
    private readonly UiBench ui = new();
    private readonly ScrollHorizontal carousel = new() { velocidadInicial = 10, campoNombrePantallaPrincipal = new("Lock") };
    private readonly Page[] panels;
    private int glides;

    public CarouselTests()
    {
        panels = [.. Enumerable.Range(0, 3).Select(i => new Page($"Panel {i}").With(new PointerActions
        {
            Pressed = () => carousel.AgarroPaneles(),
            DragBegan = () => carousel.EmpiezaArrastrarPaneles(),
            Dragged = () => carousel.MuevePaneles(),
            Released = () => carousel.SueltaPanel(),
        }))];
        carousel.finishedEvent += () => glides++;
        ui.Show(new Page("Row") { panels, carousel });
    }

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Speed and distance both count: 100 over 5 steps is 20 a step and turns the row, while 512
    /// over 256 steps is 2 a step and falls back for want of distance.
    /// </summary>
    [Theory]
    [InlineData(-100, 0, 5, 1)] // A flick.
    [InlineData(-768, 0, 256, 1)] // Slowly, past the middle.
    [InlineData(-512, 0, 256, 0)] // Slowly, short of it.
    [InlineData(60, 0, 5, 0)] // A flick past the first panel does not wrap.
    [InlineData(-100, 100, 5, 0)] // Too steep.
    public void A_drag_ends_with_one_panel_in_the_centre(float x, float y, int steps, int expected)
    {
        ui.Drag(new(1200, 300), new(x, y), steps);
        ui.Run(1.5f);

        AssertCentred(expected);
        Assert.Equal(1, glides);
    }

    [Fact]
    public void Buttons_wrap_round_a_locked_row_stays_and_a_wider_window_spreads_it()
    {
        carousel.MoverIzquierda();
        ui.Run(1.5f);
        AssertCentred(2);

        carousel.campoNombrePantallaPrincipal!.Active = false;
        carousel.MoverDerecha();
        ui.Drag(new(300, 300), new(200, 0), steps: 5);
        Screen.Resize(1680, 720);
        ui.Run(1.5f);
        AssertCentred(2);
    }

    private void AssertCentred(int index)
    {
        Assert.Same(panels[index], carousel.central);
        // Panel i stands (i - index) screen widths from the left edge. With panel 2 central at
        // width 1680 that gives -3360, -1680 and 0.
        Assert.All(panels, (panel, i) => Assert.Equal((i - index) * Screen.Width, panel.RectTransform.WorldRect.X, 1));
    }
}

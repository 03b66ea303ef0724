/*
 * Exercises small interface behaviours one at a time on a UiBench, which shows an element, plays
 * pointer input and advances frames. Each test attaches the behaviour to an element, drives it by
 * pointer, by switching it on and off or by a direct call, and reads the resulting scale, alpha,
 * clicks or events. The timings matter, since several checks fall in the middle of an animation.
 */
namespace Corvantis.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly UiBench ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_button_shrinks_while_held_with_the_clock_stopped_and_not_when_disabled()
    {
        var button = ui.Show(new PushButton("Go"));
        var feedback = button.Get<ButtonScale>()!;
        // Measures the scale while the pointer is down, then locks the button before letting go,
        // so the release reaches a disabled button. The button stays locked for the next call.
        float HeldScale()
        {
            ui.Press(Key.Pointer);
            ui.Run(0.2f);
            float scale = button.Transform.LocalScale.X;
            button.Button.Interactable = false;
            ui.Release(Key.Pointer);
            ui.Run(0.2f);
            return scale;
        }

        // With the clock at zero, the button can shrink only if its feedback runs on unscaled
        // time.
        Time.Scale = 0;
        ui.MoveTo(Screen.Size / 2);
        Assert.Equal(Theme.PressedScale, HeldScale());

        // Locked while held, it stays small until its feedback is switched off.
        Assert.Equal(Theme.PressedScale, button.Transform.LocalScale.X);
        feedback.Enabled = false;
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        feedback.Enabled = true;
        Assert.Equal(1, HeldScale());
    }

    [Fact]
    public void A_panel_skips_exactly_one_pop_and_is_never_left_small()
    {
        var pop = new EscalarPanel();
        var panel = ui.Show(new Panel { pop });
        float ScaleWhenShown()
        {
            panel.Active = false;
            panel.Active = true;
            return panel.Transform.LocalScale.X;
        }

        // The flag covers a single showing: the first starts at full size, the second pops from
        // zero and has grown back 1.1 seconds later.
        pop.escalarAlInicio = false;
        Assert.Equal(1, ScaleWhenShown());
        Assert.Equal(0, ScaleWhenShown());
        ui.Run(1.1f);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
    }

    [Fact]
    public void A_rising_label_stays_opaque_then_fades_and_goes()
    {
        var rise = new GoUpAndBlendAlpha { timeBeforeAlphaBlend = 0.5f, lifeTime = 1 };
        var label = ui.Show(new Element { new CanvasGroup(), rise });
        rise.Activate();
        ui.Run(0.45f);
        Assert.Equal(1, rise.canvasGroup!.Alpha);
        // One second in all: half a second opaque, then half of a fade that lasts a second, so
        // alpha is near 0.5. The last run reaches 1.6 seconds, past the end at 1.5.
        ui.Run(0.55f);
        Assert.InRange(rise.canvasGroup.Alpha, 0.45f, 0.55f);
        Assert.InRange(label.RectTransform.AnchoredPosition.Y, 73, 79);
        ui.Run(0.6f);
        Assert.False(label.Active);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(24, 1)]
    [InlineData(25, 0)]
    public void The_drag_filter_clicks_once_for_a_tap_and_never_for_a_drag(float distance, int expected)
    {
        int clicks = 0;
        var button = new PushButton("Go") { Clicked = () => clicks++ }.Width(300);
        ui.Show(button.With(new IgnorePointerDrag { sensitivity = 25, button = button.Button }).With(new ignoreWithButton()));
        // A move of 24 stays under the sensitivity of 25 and still clicks, while 25 itself already
        // counts as a drag.
        ui.Drag(Screen.Size / 2, new(distance, 0), steps: 1);

        Assert.Equal(expected, clicks);
        Assert.True(button.Button.Interactable);
    }

    [Fact]
    public void The_relay_passes_on_every_event_while_it_is_enabled()
    {
        var relay = new ItemsHandler();
        var heard = new List<string>();
        relay.OnEnterPointer += _ => heard.Add("enter");
        relay.OnPointerEventDown += sender => heard.Add(sender.Name);
        relay.OnBeginEventDrag += _ => heard.Add("begin");
        relay.OnEventDrag += _ => heard.Add("drag");
        relay.OnPointerEventUp += _ => heard.Add("up");
        relay.OnExitPointer += _ => heard.Add("exit");
        ui.Show(new Element("area") { relay }.Size(100));

        // A single step of 200 from the middle of an area 100 wide leaves it at once, so exit is
        // heard before begin.
        ui.Drag(Screen.Size / 2, new(200, 0), steps: 1);
        relay.Enabled = false;
        ui.Drag(Screen.Size / 2, new(200, 0), steps: 1);

        Assert.Equal(["enter", "area", "exit", "begin", "drag", "up"], heard);
    }
}

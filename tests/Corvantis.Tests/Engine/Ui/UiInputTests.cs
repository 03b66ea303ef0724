/*
 * Drives the interface with simulated pointer, keys and text and checks which controls respond.
 * The bench queues input and runs frames, and the helper controls add a line to a shared list
 * whenever they are clicked, pressed, released or closed. Comparing the whole list also proves
 * that nothing else responded.
 */
namespace Corvantis.Tests;

public sealed class UiInputTests : IDisposable
{
    private readonly UiBench ui = new();
    private readonly List<string> heard = [];

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_click_counts_however_quick_but_not_when_it_ends_elsewhere()
    {
        var button = ui.Show(Button("go"));
        ui.World.Input.MovePointer(Screen.Size / 2);
        ui.World.Input.Press(Key.Pointer);
        ui.World.Input.Release(Key.Pointer);
        // The pointer has left the button before any frame runs, yet the click counts where it was
        // made.
        ui.World.Input.MovePointer(Vector2.One);
        ui.Run(0.1f);
        // Pressed on the button but let go 300 to the side, so it adds no second entry.
        ui.Drag(button.RectTransform.WorldRect.Center, new(300, 0), steps: 3);

        Assert.Equal(["go"], heard);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("not interactable")]
    [InlineData("locked group")]
    [InlineData("hidden canvas")]
    [InlineData("input off")]
    public void Neither_pointer_nor_keys_reach_a_button_that_is_out_of_reach(string why)
    {
        var button = ui.Show(Button("go").OnEnter().OnEscape());
        // The box covers the button in each case but blocks it only when solid; otherwise the
        // pointer passes through and the cause under test stands alone.
        ui.Show(new Box().Stretch().Solid(why == "covered"));
        button.Button.Interactable = why != "not interactable";
        button.Require<CanvasGroup>().Interactable = why != "locked group";
        button.GetInParents<Canvas>()!.Enabled = why != "hidden canvas";
        EventSystem.Current.Enabled = why != "input off";

        ui.Click(button);
        ui.Tap(Key.Enter);
        ui.Tap(Key.Escape);

        Assert.Empty(heard);
    }

    [Fact]
    public void Several_keys_hold_their_buttons_and_press_again_when_these_come_back()
    {
        ui.Show(new Row { Pedal("gas", Key.Up, Key.W), Pedal("left", Key.Left) });
        ui.Press(Key.Up);
        ui.Press(Key.Left);
        // Up still holds the pedal, so a second key for it causes neither another press nor a
        // release.
        ui.Tap(Key.W);
        ui.Release(Key.Left);
        // The scrim takes the pedal out of reach and releases it. Once the scrim is hidden, the
        // key that is still down presses the pedal again, and the loss of focus releases it for
        // the last time.
        var pause = ui.Show(new Scrim());
        pause.Active = false;
        ui.Run();
        ui.World.SetFocus(false);
        ui.Run();

        Assert.Equal(["gas down", "left down", "left up", "gas up", "gas down", "gas up"], heard);
    }

    [Fact]
    public void Escape_closes_one_thing_at_a_time_from_the_top_and_quits_last()
    {
        new SceneObject("Quit") { new QuitOnEscapeOrBack() }.Spawn();
        // The message is spawned first and still closes first, so it is the layer and not the age
        // that decides what is on top.
        foreach (var layer in (ScreenLayer[])[ScreenLayer.Message, ScreenLayer.Overlay])
        {
            var screen = new ScreenCanvas(layer.ToString(), layer);
            screen.With(new Scrim(), new Dialog(onClose: () => Close(screen))).Spawn();
        }

        // This scrim has nothing to close, but on top of the others it swallows Escape, so neither
        // the dialogs nor the quit handler hear it.
        var waiting = new ScreenCanvas("Waiting", ScreenLayer.Service) { new Scrim() }.Spawn();
        ui.Tap(Key.Escape);
        Assert.Empty(heard);

        waiting.Active = false;
        ui.Tap(Key.Escape);
        Assert.Equal(["Message"], heard);
        ui.Tap(Key.Escape);
        Assert.Equal(["Message", "Overlay"], heard);
        Assert.False(ui.World.QuitRequested);
        ui.Tap(Key.Escape);
        Assert.True(ui.World.QuitRequested);
    }

    [Fact]
    public void A_list_is_flung_by_its_buttons_without_clicking_them_and_hides_what_it_clips()
    {
        var items = Enumerable.Range(0, 30).Select(i => Button($"item {i}")).ToArray();
        var list = ui.Show(new ScrollList(new Column { items }).Size(300, 200));
        // The fifth item lies outside the visible part of the list, so it has no point to click
        // and the click on it does nothing.
        Assert.Null(UiProbe.ClickPoint(items[4]));
        ui.Click(items[4]);

        ui.Drag(items[2].RectTransform.WorldRect.Center, new(0, 100), steps: 5);
        float released = list.View.VerticalPosition;
        ui.Run(3);
        // The list moves on after the release and has come to rest three seconds later. Position 1
        // is the top and 0 the bottom, so moving on means a smaller number.
        Assert.True(list.View.VerticalPosition < released - 0.05f);
        Assert.Equal(Vector2.Zero, list.View.Velocity);

        ui.World.Input.Scroll(-100);
        ui.Run(1.5f);
        Assert.Equal(0, list.View.VerticalPosition, 3);
        ui.Click(items[^1]);
        Assert.Equal(["item 29"], heard);
    }

    [Fact]
    public void A_stepped_list_rests_with_a_whole_item_at_its_edge_and_can_show_its_last_item_whole()
    {
        var items = Enumerable.Range(0, 10).Select(i => new Box().Size(100, 50)).ToArray();
        var list = ui.Show(new ScrollList(new Row(gap: 0) { items }, horizontal: true, step: 100).Size(250, 50));
        float Edge(int item) => items[item].RectTransform.WorldRect.Min.X - list.RectTransform.WorldRect.Min.X;

        list.View.HorizontalPosition = 0.37f;
        ui.Run(0.1f);
        // Ten items of 100 in a view of 250 leave 750 to scroll: 0.37 of that is 277.5, and the
        // nearest whole step is 300, the edge of item 3.
        Assert.Equal(0, Edge(3), 2);

        ui.Drag(items[4].RectTransform.WorldRect.Center, new(-130, 0), steps: 4);
        ui.Run(3);
        // Where the fling ends is left open; it only has to be at a multiple of the step.
        Assert.Equal(0, Edge(4) % 100, 2);
        Assert.Equal(Vector2.Zero, list.View.Velocity);

        list.View.HorizontalPosition = 1;
        ui.Run(0.1f);
        // The end at 750 is not a whole step, so the list goes on to 800. Item 8 is then at the
        // edge and item 9 ends at 200, inside the view of 250.
        Assert.Equal(0, Edge(8), 2);
        Assert.InRange(Edge(9) + 100, 0, 250);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_bounds()
    {
        var slider = ui.Show(new SliderBar { Slider = { Max = 10 } }.Width(200)).Slider;
        ui.Drag(Screen.Size / 2, new(50, 80), steps: 2);
        // The drag starts at the middle of the bar, at 100 of 200, and ends at 150: 150 / 200 * 10
        // = 7.5. The vertical part has no effect.
        Assert.Equal(7.5f, slider.Value, 2);
        ui.Drag(Screen.Size / 2, new(-500, 0), steps: 2);
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_field_has_the_keyboard_to_itself_until_enter_or_escape()
    {
        ui.Show(Button("back").Place(Anchor.Top).OnEscape().OnEnter());
        var box = ui.Show(new TextField(limit: 5).Width(300));
        box.Field.EditEnded += heard.Add;
        void Type(string text)
        {
            ui.Click(box);
            ui.World.Input.Type(text);
            ui.Run();
        }

        // The control character is dropped and the limit of 5 leaves Iñigo. Left puts the caret
        // before the o, Backspace removes the g, and Enter commits Iñio.
        Type("Iñ\u0007igos y más");
        ui.Tap(Key.Left);
        ui.Tap(Key.Backspace);
        ui.Tap(Key.Enter);
        Type("x");
        // Escape abandons the edit: the value returns to Iñio and EditEnded is not raised. The
        // button bound to both keys has heard neither.
        ui.Tap(Key.Escape);

        Assert.Equal(["Iñio"], heard);
        Assert.Equal("Iñio", box.Field.Value);
    }

    private PushButton Button(string name) => new(name) { Clicked = () => heard.Add(name) };

    private DrivingButton Pedal(string name, params Key[] keys) => new(Icons.Gas, name, keys)
    {
        new PointerActions { Pressed = () => heard.Add($"{name} down"), Released = () => heard.Add($"{name} up") },
    };

    /// <summary>
    /// Deactivates the screen and does not destroy it, which is enough for the next Escape to reach
    /// the layer below.
    /// </summary>
    private void Close(SceneObject screen)
    {
        heard.Add(screen.Name);
        screen.Active = false;
    }
}

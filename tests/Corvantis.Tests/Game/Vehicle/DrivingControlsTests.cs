/*
 * Checks the path from keys, pointer and stick through the on-screen driving controls to the
 * inputs of a real car. The constructor hands the car to the buttons before the controls spawn,
 * then runs one frame; the test car is the first field, so its game is running when the controls
 * are created. Choose switches between layout 0, which steers with buttons, and layout 1, which
 * steers by tilt.
 */
namespace Corvantis.Tests;

public sealed class DrivingControlsTests : IDisposable
{
    private readonly TestCar test = new();
    private readonly DrivingControls controls = new();

    public DrivingControlsTests()
    {
        controls.Buttons.carController = Car;
        controls.Spawn();
        test.Run();
    }

    private ZWK_CarControllerV3 Car => test.Car;

    private InputState Input => test.World.Input;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The columns are gas, brake, steering and boost, where 1 is boost at rest. Space gives full
    /// gas together with a boost of 2.5, and left and right held together cancel out to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, Key.W)]
    [InlineData(0, 1, -1, 1, Key.Down, Key.Left)]
    [InlineData(1, 0, 1, 2.5f, Key.Space, Key.D)]
    [InlineData(0, 0, 0, 1, Key.Left, Key.Right)]
    [InlineData(1, 1, 1, 1, Key.PadRightTrigger, Key.PadLeftTrigger, Key.PadRight)]
    public void Keys_drive_alike_in_both_layouts(float gas, float brake, float steer, float boost, params Key[] keys)
    {
        foreach (int layout in new[] { 0, 1 })
        {
            Choose(layout);
            Array.ForEach(keys, Input.Press);
            test.Run(0.5f);
            Assert.Equal((gas, brake, steer, boost), (Car.gasInput, Car.brakeInput, Car.steerInput, Car.boostInput));

            Array.ForEach(keys, Input.Release);
            test.Run(0.2f);
            Assert.Equal((0, 0, 0, 1), (Car.gasInput, Car.brakeInput, Car.steerInput, Car.boostInput));
        }
    }

    [Fact]
    public void A_button_stays_down_while_either_the_mouse_or_its_key_holds_it()
    {
        Input.MovePointer(UiProbe.ClickPoint(controls.Horn)!.Value);
        Input.Press(Key.Pointer);
        test.Run(0.1f);
        Input.Press(Key.H);
        test.Run(0.1f);
        // The key went down while the pointer still held the button, so letting the pointer go
        // must not silence the horn.
        Input.Release(Key.Pointer);
        test.Run(0.1f);
        Assert.True(Car.hornSound.IsPlaying);

        Input.Release(Key.H);
        test.Run(0.1f);
        Assert.False(Car.hornSound.IsPlaying);
    }

    [Fact]
    public void Tilt_moves_the_brake_to_the_left_hand_and_buttons_put_it_back_in_a_resized_window()
    {
        // Taken before the switch, because the brake is expected at the very place the left button
        // had in the other layout.
        var left = controls.Left.Transform.Position;
        Choose(1);
        Input.Stick = new(0.4f, 0);
        test.Run(0.1f);
        Assert.Equal(0.4f, Car.steerInput);
        Assert.Equal(left, controls.Brake.Transform.Position);
        Assert.False(controls.Left.Active || controls.Right.Active);

        // The window changes before the layout does, so the buttons have to be placed for the new
        // size.
        Screen.Resize(1680, 720);
        Choose(0);
        Assert.True(controls.Left.Active && controls.Right.Active);
        Assert.Equal(70, controls.Gas.Transform.Position.X - controls.Brake.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void The_nitro_hints_fall_onto_the_nitro_button_wherever_the_layout_puts_it_and_show_a_moment_once_the_tank_is_full()
    {
        var hint = controls.NitroHints[0].Object.Require<NitroHint>();
        Assert.NotNull(hint.Shown);
        // Going to layout 1 twice, with 0 between, shows that the arcs follow the button in both
        // directions and not only the first time.
        foreach (int layout in new[] { 1, 0, 1 })
        {
            Choose(layout);
            var button = controls.Nitro.Transform.Position;
            Assert.Equal(layout == 1, button.X < Screen.Size.X / 2);
            Assert.All(controls.NitroHints, arc => Assert.True(Vector3.Distance(button, arc.GetPoint(1)) < 0.01f, $"{arc.GetPoint(1)}"));
        }

        test.Run(3);
        Assert.Null(hint.Shown);
    }

    private void Choose(int layout)
    {
        controls.Buttons.ChangeController(layout);
        controls.Buttons.Initialization();
        // One frame passes so that callers read positions and inputs with the new layout in force.
        test.Run();
    }
}

/*
 * Exercises pausing from the keyboard and the on-screen button, the moments when Esc must do
 * nothing, and the steering choice in the pause menu. The tests act as a player would, with taps
 * and clicks, then run the game briefly so the input takes effect. They read the result from the
 * race's paused flag, the time scale and whether the menu shows, which have to agree.
 */
namespace Corvantis.Tests;

public sealed class PauseTests : RaceTest
{
    private const string Menu = "^Pause.Title";

    [Fact]
    public void Esc_pauses_a_running_race_into_its_menu_and_resume_or_esc_goes_back_to_racing()
    {
        Start(TipoCarrera.UnSentido);
        float z = Player.Transform.Position.Z;

        Game.Tap(Key.Escape);
        Game.Run(1);

        Assert.True(Race.paused && Game.Shows(Menu));
        Assert.Equal((0, true), (Time.Scale, AudioListener.Pause));
        // The tolerance allows for the little the car rolls before the pause takes hold.
        Assert.Equal(z, Player.Transform.Position.Z, 0.5f);
        Assert.Contains(Game.UsableButtons(), button => button.Object == QV_OptionsHandler.Instance.resumeButton);

        Game.Tap(Key.Escape);
        Game.Run(0.2f);
        Assert.Equal((false, 1, false), (Race.paused, Time.Scale, Game.Shows(Menu)));

        // The same round trip by buttons instead of the key, to show that both routes end in the
        // same state.
        Game.Click("Pause");
        Game.Click(QV_OptionsHandler.Instance.resumeButton!);
        Game.Run(0.2f);
        Assert.Equal((false, 1), (Race.paused, Time.Scale));
    }

    [Fact]
    public void Restart_from_the_pause_menu_ends_the_race_and_hides_the_menu()
    {
        Start(TipoCarrera.Contrarreloj);
        Game.Tap(Key.Escape);
        Game.Run(0.2f);

        Game.Click("^Pause.Restart");
        Game.Run(0.2f);

        Assert.True(Player.gameOver);
        Assert.False(Game.Shows(Menu));
    }

    [Fact]
    public void Esc_does_not_pause_a_duel_the_countdown_after_extra_time_or_a_race_that_has_ended()
    {
        Start(TipoCarrera.PVP);
        Game.Tap(Key.Escape);
        Game.Run(0.2f);
        Assert.False(Race.paused || Game.Shows(Menu));
        // A duel offers no pause button either, so neither way in is open.
        Assert.Null(Game.FindButton("Pause"));

        StartOnEmptyRoad();
        // An empty clock brings up the offer of more time. It is accepted with one hard coin in
        // hand, and Esc is then tapped during the countdown that follows.
        Player.timeLeft = 0;
        Game.Run(0.5f);
        Inventory.Instance.hardCoin.Amount = 1;
        Game.Click(PopupMensajes.Instance.aceptarButtonAdicional.Object);
        Game.Tap(Key.Escape);
        Game.Run(1);
        Assert.False(Game.Shows(Menu));
        // Runs past the countdown to show that the tap was dropped, not kept and acted on once
        // racing resumes.
        Game.Run(3.5f);
        Assert.Equal((false, 1), (Race.paused, Time.Scale));

        Player.OnGameOver();
        Game.Run(2);
        Game.Tap(Key.Escape);
        Game.Run(0.2f);
        Assert.False(Game.Shows(Menu));
    }

    [Fact]
    public void The_steering_options_show_the_stored_choice_and_a_click_changes_it_for_the_car_too()
    {
        Start(TipoCarrera.UnSentido);
        Game.Tap(Key.Escape);
        Game.Run(0.2f);
        var options = Game.World.FindFirst<QV_Controller_Type>()!.ct;
        // The options are in the order buttons, tilt. Tilt is lit at first; after the click
        // buttons is lit and the stored value is 0.
        Assert.Equal([false, true], options.Select(option => option.sprite.Color == option.activeColor));

        Game.Click("^Pause.Buttons");

        Assert.Equal(0, Prefs.GetInt(QV_Controller_Type.Key));
        Assert.Equal([true, false], options.Select(option => option.sprite.Color == option.activeColor));
        // Checked with the menu still open: the setting changes on the click, without waiting for
        // the race to resume.
        Assert.False(ZWK_Settings.Instance.useAccelerometerForSteering);
    }

    /// <summary>
    /// Goes both ways, because a switch that only adds the new controls, without undoing the old
    /// ones, could work in one direction alone.
    /// </summary>
    [Theory]
    [InlineData(QV_Controller_Type.controllerType.accelerometer, QV_Controller_Type.controllerType.keypad, "^Pause.Buttons")]
    [InlineData(QV_Controller_Type.controllerType.keypad, QV_Controller_Type.controllerType.accelerometer, "^Pause.Tilt")]
    public void Steering_changed_in_the_pause_menu_steers_as_a_race_started_that_way(
        QV_Controller_Type.controllerType from, QV_Controller_Type.controllerType to, string option)
    {
        // The reference: a race that had the wanted steering from its start. The switched race is
        // compared with it at the end.
        StartSteeringBy(to);
        var started = SteeringFelt();

        StartSteeringBy(from);
        // Shows that the two kinds of steering really differ in what is measured; otherwise the
        // final comparison would pass even if the menu changed nothing.
        Assert.NotEqual(started, SteeringFelt());
        Game.Tap(Key.Escape);
        Game.Run(0.2f);
        Game.Click(option);
        // Resumes the race, since the measurement holds a key for a stretch of running time.
        Game.Tap(Key.Escape);
        Game.Run(0.2f);

        Assert.Equal(started, SteeringFelt());
    }

    /// <summary>
    /// The preference goes in through the setup's Progress step so that the race already finds it
    /// when it starts.
    /// </summary>
    private void StartSteeringBy(QV_Controller_Type.controllerType type) =>
        Start(TipoCarrera.UnSentido, setup: new() { Progress = () => Prefs.SetInt(QV_Controller_Type.Key, (int)type) });

    /// <summary>What the player meets: which steering buttons show, where the brake is, and how far the left key steers.</summary>
    private (bool Left, bool Right, Vector3 Brake, float Steer) SteeringFelt()
    {
        var controls = Game.World.FindFirst<ZWK_MobileButtons>()!;
        Game.Hold(Key.Left);
        Game.Run(0.6f);
        // Read while the key is still down. The run after the release lets the steering settle
        // back, and as the tuples are compared exactly, each measurement has to keep the same
        // timing.
        float steer = Player.carController.steerInput;
        Game.Release(Key.Left);
        Game.Run(0.3f);
        return (controls.leftButton!.Object.Active, controls.rightButton!.Object.Active, controls.brakeButton!.Transform.Position, steer);
    }
}

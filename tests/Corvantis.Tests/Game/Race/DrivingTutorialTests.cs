/*
 * Plays the first race from the lessons to the results and back to the menu, through key presses
 * and simulated time. LessonKeys.Await brings up the tutorial and LessonKeys.PassAll works through
 * its lessons, calling back during each one so that a test can look at the screen at that point.
 * After the lessons the rival appears and the duel runs until gameOver. Tests about the results
 * share DriveTheLessonRaceToItsEnd, while the others stop at the stage they check. Progress is
 * read from Prefs, DataSaver and the profile.
 */
namespace Corvantis.Tests;

/// <summary>The first race of a new player: the driving lessons, passed with the keys, then the duel to the line.</summary>
public sealed class DrivingTutorialTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets a game of
    /// its own and Dispose closes it.
    /// </summary>
    private readonly PlayedGame game = new();

    private static QV_GamePlayHandler Race => QV_GamePlayHandler.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_is_taught_every_control_and_wins_the_duel_with_nothing_hitting_the_car_on_the_way()
    {
        var tutorial = LessonKeys.Await(game);
        var taught = new List<(TutorialConduccion.Estado Lesson, string Text, bool TrafficOut, bool RivalOut)>();
        // The callback takes a snapshot while the lesson is showing, because text, traffic and
        // rival change later. Comparing the whole list afterwards checks the order and number of
        // lessons as well as their content.
        LessonKeys.PassAll(game, tutorial, lesson => taught.Add(
            (lesson, tutorial.texto.Value, !Race.trafficPooling._trafficCars.Any(car => car.Object.Active), !Race.opponent!.Active)));

        Assert.Equal(
        [
            (TutorialConduccion.Estado.acelerar, "Hold the up arrow or W to speed up.", true, true),
            (TutorialConduccion.Estado.frenar, "Hold the down arrow or S to slow down.", true, true),
            (TutorialConduccion.Estado.nitro, "Hold the space bar for a burst of speed.", true, true),
            (TutorialConduccion.Estado.girar, "Hold the left or right arrow to steer; A and D work too.", true, true),
        ], taught);
        Assert.Empty(Race.playerHandler.collisions);

        // The world is moved back under the car, and the line put ahead of it.
        Assert.Equal(1, Prefs.GetInt("TutorialTerminado"));
        Assert.Equal(100, Race.player.Transform.Position.Z, 0.5f);
        // The line is measured from the car's new place at 100, not from the origin, so the
        // distance left to drive is distanciaMeta.
        Assert.Equal(100 + tutorial.distanciaMeta, Race.meta.Transform.Position.Z, 0.5f);
        Assert.True(Race.meta.Active);

        game.RunUntil(() => Race.opponent!.Active, seconds: 5);
        var rival = Race.opponent!.Transform.Position - Race.player.Transform.Position;
        // The rival appears four metres to the side, towards the other half of the road. A car at
        // X = 2 gets an offset of -4 and a rival at -2; a car at -2 gets +4 and a rival at 2. Zero
        // counts as the positive side.
        Assert.Equal(-4 * (Race.player.Transform.Position.X >= 0 ? 1 : -1), rival.X, 0.5f);
        Assert.Equal(100, rival.Z, 1);
        Assert.Equal((int)FTUE.Tutorial_Race_Start, DataSaver.Instance.GetInt("LastFTUE"));

        game.Hold(Key.Up);
        game.RunUntil(() => Race.playerHandler.gameOver, seconds: 180);
        Assert.True(Race.playerWins);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_won_tutorial_is_a_race_played_as_well_so_the_win_share_stays_within_a_hundred()
    {
        DriveTheLessonRaceToItsEnd();

        var profile = DatosPerfil.Instance;
        // One win out of one race gives exactly 100. A win that was not also counted as a race
        // played would break the ratio.
        Assert.Equal((1, 1, 100f), (profile.CarrerasGanadas, profile.CarrerasJugadas, profile.porcentajeVictorias));
    }

    [Fact]
    public void The_tutorials_results_offer_only_the_menu_and_enter_takes_the_player_there_for_good()
    {
        DriveTheLessonRaceToItsEnd();
        var panel = QV_GameOverPanel.Instance;
        game.RunUntil(() => panel.Shown, seconds: 10);

        // The side slides in first; the player presses once the button has arrived.
        game.Run(1);
        Assert.True(panel.alMenu.Active && !panel.watchVideo.Active && !panel.reintentar.Active);
        // TutorialAcabado is still 0 while the results are showing and turns 1 once Enter has led
        // to the menu. This is a different key from TutorialTerminado, which is already 1 when the
        // lessons end.
        Assert.Equal(0, Prefs.GetInt("TutorialAcabado"));

        game.Tap(Key.Enter);
        // The scene name alone is not enough: the loading screen must have finished too before the
        // arrival counts.
        game.RunUntil(() => SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando, seconds: 20);

        Assert.Equal(1, Prefs.GetInt("TutorialAcabado"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_tutorials_results_show_the_car_from_behind_as_it_was_driven_and_no_goals_to_be_paid_for()
    {
        DriveTheLessonRaceToItsEnd();

        // Throughout the results the camera stays behind the car, never round its side.
        var panel = QV_GameOverPanel.Instance;
        var widest = 0f;
        // Forty looks half a second apart cover twenty seconds of the results, so a camera that
        // wanders off later is caught as well.
        for (int look = 0; look < 40; look++)
        {
            game.Run(0.5f);
            var fromCar = Camera.Main!.Transform.Position - Race.player.Transform.Position;
            Assert.True(fromCar.Z < -4, $"The results camera stands at {fromCar} from the car.");
            // The angle is measured from the line straight behind the car. An offset of 2 across
            // and -6 along gives atan2(2, 6), about 18 degrees.
            widest = MathF.Max(widest, MathF.Atan2(MathF.Abs(fromCar.X), -fromCar.Z) * Scalar.RadToDeg);
        }

        // The lower bound matters too: a camera fixed straight behind the car would give 0 and
        // fail, so some swing is required.
        Assert.InRange(widest, 15, 30);
        Assert.True(panel.Shown && panel.puntuacion.Object.ActiveInHierarchy);
        Assert.False(game.Shows("^Results.MainGoal") || game.Shows("^Results.ExtraGoal"), string.Join(" | ", game.Texts()));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Letting_go_drains_the_bar_so_a_lesson_takes_a_second_of_holding_in_all()
    {
        var tutorial = LessonKeys.Await(game);
        game.Hold(Key.Up);
        game.Run(0.6f);
        game.Release(Key.Up);
        game.Run(0.3f);
        game.Hold(Key.Up);
        game.Run(0.6f);
        // Two holds of 0.6 seconds add up to 1.2, which would pass a one-second lesson if the bar
        // kept its value. The 0.3 seconds of release must therefore have drained it. Draining as
        // fast as it fills, the bar stands at 0.6 - 0.3 + 0.6 = 0.9 here, and the next 0.2 seconds
        // carry it over 1.
        Assert.Equal(TutorialConduccion.Estado.acelerar, tutorial.estado);

        game.Run(0.2f);
        Assert.Equal(TutorialConduccion.Estado.frenar, tutorial.estado);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_tilt_reading_in_the_first_lesson_the_steering_buttons_are_taught(bool tilted)
    {
        var tutorial = LessonKeys.Await(game);
        if (tilted)
        {
            // Steering during the first lesson stands for a tilt reading. It has to come before
            // PassAll, since the choice between tilt and buttons is made from what was seen in
            // that lesson.
            game.Tap(Key.Left);
        }

        LessonKeys.PassAll(game, tutorial, lesson =>
        {
            if (lesson == TutorialConduccion.Estado.girar)
            {
                bool buttons = tutorial.botones[TutorialConduccion.SteerLeft].Object.Active && tutorial.botones[TutorialConduccion.SteerRight].Object.Active;
                // The steering buttons and mano go together, and imagenChild takes their place
                // under tilt, so the first two values are the opposite of the third.
                Assert.Equal((!tilted, !tilted, tilted), (buttons, tutorial.mano.Active, tutorial.imagenChild!.Active));
            }
        });

        Assert.Equal(tilted ? 1 : 0, Prefs.GetInt("ControllerType"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_card_stands_on_the_side_of_its_button_and_the_duel_band_waits_for_the_rival(bool tilted)
    {
        var tutorial = LessonKeys.Await(game);
        if (tilted)
        {
            game.Tap(Key.Left);
        }

        var sides = new List<(TutorialConduccion.Estado Lesson, bool CardOnLeft, bool ButtonOnLeft, bool Band)>();
        LessonKeys.PassAll(game, tutorial, lesson =>
        {
            if (lesson is TutorialConduccion.Estado.frenar or TutorialConduccion.Estado.nitro)
            {
                var button = tutorial.botones[lesson == TutorialConduccion.Estado.frenar ? TutorialConduccion.Brake : TutorialConduccion.Nitro];
                // Card and button are recorded separately, so a card left behind when its button
                // changes sides shows up as a mismatch. The last value catches a duel band that
                // appears during a lesson.
                sides.Add((lesson, OnLeft(tutorial.textoParent), OnLeft(button.Object), Race.Cronometer.Object.ActiveInHierarchy));
            }
        });

        // Under tilt the brake and the nitro move to the left hand, and their cards with them.
        Assert.Equal(
        [
            (TutorialConduccion.Estado.frenar, tilted, tilted, false),
            (TutorialConduccion.Estado.nitro, tilted, tilted, false),
        ], sides);
        Assert.False(Race.Cronometer.Object.ActiveInHierarchy);
        game.RunUntil(() => Race.opponent!.Active, seconds: 5);
        game.Run(0.1f);
        Assert.True(Race.Cronometer.Object.ActiveInHierarchy);

        // An element's side is decided by the centre of its rectangle in world space against half
        // the screen width, so anchors and parents do not matter.
        static bool OnLeft(SceneObject element) => ((RectTransform)element.Transform).WorldRect.Center.X < Screen.Width / 2f;
    }

    /// <summary>Passes the four lessons, then holds the gas to the line.</summary>
    private void DriveTheLessonRaceToItsEnd()
    {
        // On return the race is over and the up arrow is released, so a test can press other keys
        // in the results without the gas still being held.
        var tutorial = LessonKeys.Await(game);
        LessonKeys.PassAll(game, tutorial);
        game.Hold(Key.Up);
        game.RunUntil(() => Race.playerHandler.gameOver, seconds: 180);
        game.Release(Key.Up);
    }
}

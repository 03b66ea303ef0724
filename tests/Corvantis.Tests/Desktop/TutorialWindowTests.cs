/*
 * Plays the tutorial race from a fresh game to the finish, sending key strokes to the window
 * through the virtual display. The test waits for the race and its first lesson, then loops: it
 * reads the current lesson, holds that lesson's key until the state changes, and goes on until the
 * state is fin. Play does the waiting, advancing the session until a condition holds or its time
 * runs out.
 */
using Corvantis.Desktop.Windowing;

namespace Corvantis.Tests.Desktop;

/// <summary>A new player's first race in the real window, passed with nothing but key strokes from the X server.</summary>
[Collection(WindowCollection.Name)]
public sealed class TutorialWindowTests(VirtualDisplay display)
{
    private const int Width = 1280, Height = 720;
    /// <summary>
    /// Frames played between two looks at the awaited condition, which may therefore be noticed a
    /// few frames late.
    /// </summary>
    private const int Step = 5;

    private static QV_GamePlayHandler Race => QV_GamePlayHandler.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_keys_alone_take_a_fresh_game_through_every_lesson_to_the_finish_line(bool gasHeldFromTheStart)
    {
        using var window = new GameWindow(Width, Height, waitForDisplay: false);
        using var session = new PhotoSession(window, new(), Quality.Low, Path.GetTempPath());
        string id = display.GameWindowId();
        Play(session, () => QV_GamePlayHandler.Instantiated && Race.Tutorial && Race.gameStarted, "the tutorial race");
        if (gasHeldFromTheStart)
        {
            Key("keydown", "Up");
        }

        var tutorial = Race.tutorialConduccion;
        Play(session, () => tutorial.textoParent.Active, "the first lesson");
        var taught = new List<TutorialConduccion.Estado>();
        while (tutorial.estado != TutorialConduccion.Estado.fin)
        {
            var lesson = tutorial.estado;
            taught.Add(lesson);
            // A lesson whose key is none of Up, Down or Space is answered with Right, as the
            // steering lesson is here.
            string key = LessonKeys.For(lesson) switch { Corvantis.Engine.Input.Key.Up => "Up", Corvantis.Engine.Input.Key.Down => "Down", Corvantis.Engine.Input.Key.Space => "space", _ => "Right" };
            // With the gas held from the start, Up is not let go after its own lesson, so the
            // braking, nitro and steering lessons must be passed with it still down.
            bool keepGas = gasHeldFromTheStart && key == "Up";
            Key("keydown", key);
            Play(session, () => tutorial.estado != lesson, $"the lesson {lesson} to be passed");
            if (!keepGas)
            {
                Key("keyup", key);
            }
        }

        Key("keydown", "Up");
        Play(session, () => Race.playerHandler.gameOver, "the finish line", seconds: 120);
        Key("keyup", "Up");

        Assert.Equal([TutorialConduccion.Estado.acelerar, TutorialConduccion.Estado.frenar, TutorialConduccion.Estado.nitro, TutorialConduccion.Estado.girar], taught);
        Assert.True(Race.playerWins);
        Assert.Empty(session.Game.Errors);

        void Key(string action, string key) => display.Hand(action, "--window", id, key);
    }

    private static void Play(PhotoSession session, Func<bool> done, string awaited, float seconds = 40)
    {
        for (int frame = 0; !done(); frame += Step)
        {
            // The limit counts played frames, not the clock on the wall, so a slow machine does
            // not time out sooner.
            if (frame > seconds / PlayedGame.FrameSeconds)
            {
                throw new TimeoutException($"After {seconds} s, still waiting for {awaited}.");
            }

            session.PlayByHand(Step);
        }
    }
}

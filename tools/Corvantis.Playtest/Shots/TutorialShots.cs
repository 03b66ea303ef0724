namespace Corvantis.Playtest;

/// <summary>The driving lessons of a fresh game, each lesson's screen a moment into it, then the nitro moment and the goal.</summary>
internal static class TutorialShots
{
    public static IEnumerable<Shot> All =>
    [
        new("tutorial", session =>
        {
            var game = session.Game;
            var tutorial = LessonKeys.Await(game);
            game.Run(0.5f);
            session.Save("tutorial-gas-go");
            game.RunUntil(() => Time.SinceSceneLoad > 6, seconds: 5);
            session.Save("tutorial-gas");
            LessonKeys.PassAll(game, tutorial, lesson =>
            {
                if (lesson != TutorialConduccion.Estado.acelerar)
                {
                    session.Save($"tutorial-{lesson switch { TutorialConduccion.Estado.frenar => "brake", TutorialConduccion.Estado.nitro => "nitro", _ => "steer" }}");
                }

                if (lesson == TutorialConduccion.Estado.nitro)
                {
                    game.RunUntil(() => Time.Scale < 1, seconds: 8);
                    game.Run(0.1f);
                    session.Save("tutorial-nitro-slowed");
                }
            });
            game.Run(0.5f);
            session.Save("tutorial-goal");
            game.RunUntil(() => QV_GamePlayHandler.Instance.opponent is { Active: true }, seconds: 5);
            game.Run(0.5f);
            session.Save("tutorial-race");
        }),

        // Where the device tilts, the brake and the nitro move under the left hand, and their cards go with them.
        new("tutorial-tilt", session =>
        {
            var game = session.Game;
            var tutorial = LessonKeys.Await(game);
            game.Tap(Key.Left);
            LessonKeys.PassAll(game, tutorial, lesson =>
            {
                if (lesson != TutorialConduccion.Estado.acelerar)
                {
                    session.Save($"tutorial-tilt-{lesson switch { TutorialConduccion.Estado.frenar => "brake", TutorialConduccion.Estado.nitro => "nitro", _ => "steer" }}");
                }
            });
        }),
    ];
}

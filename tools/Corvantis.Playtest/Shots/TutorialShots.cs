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
        }),
    ];
}

namespace Corvantis.Playtest;

/// <summary>The keys that pass each driving lesson, as a player would press them.</summary>
public static class LessonKeys
{
    /// <summary>The key held through a lesson: steering goes right, as the lesson card's keys allow.</summary>
    public static Key For(TutorialConduccion.Estado lesson) => lesson switch
    {
        TutorialConduccion.Estado.acelerar => Key.Up,
        TutorialConduccion.Estado.frenar => Key.Down,
        TutorialConduccion.Estado.nitro => Key.Space,
        _ => Key.Right,
    };

    /// <summary>The tutorial of the race on screen, once its first lesson is showing.</summary>
    public static TutorialConduccion Await(PlayedGame game)
    {
        game.RunUntil(() => QV_GamePlayHandler.Instantiated && QV_GamePlayHandler.Instance.Tutorial, awaited: "the tutorial race");
        var tutorial = QV_GamePlayHandler.Instance.tutorialConduccion;
        game.RunUntil(() => tutorial.textoParent.OrNull() is { Active: true }, awaited: "the first lesson");
        return tutorial;
    }

    /// <summary>Holds each lesson's key until the lesson is passed, calling <paramref name="during"/> a moment into each.</summary>
    public static void PassAll(PlayedGame game, TutorialConduccion tutorial, Action<TutorialConduccion.Estado>? during = null)
    {
        while (tutorial.estado != TutorialConduccion.Estado.fin)
        {
            var lesson = tutorial.estado;
            var key = For(lesson);
            game.Hold(key);
            game.Run(0.4f);
            during?.Invoke(lesson);
            game.RunUntil(() => tutorial.estado != lesson, seconds: 30, awaited: $"the lesson {lesson} to be passed");
            game.Release(key);
        }
    }
}

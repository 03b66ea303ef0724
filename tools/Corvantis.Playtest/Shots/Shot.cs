namespace Corvantis.Playtest;

/// <summary>A script that plays a fresh game to one or more pictures.</summary>
public sealed record Shot(string Name, Action<PhotoSession> Play)
{
    /// <summary>How the game starts; the size, language and renderer are filled in by the verb.</summary>
    public GameSetup Setup { get; init; } = new();

    /// <summary>One picture of a scene that exists only to be looked at, taken once it has run for a while.</summary>
    public static Shot Preview(string name, Func<IEnumerable<SceneObject>> build, float seconds = 0.5f) => new(name, session =>
    {
        session.Show(build);
        session.Game.Run(seconds);
        session.Save(name);
    });
}

namespace Corvantis.Engine.Scenes;

/// <summary>Everything from outside that a game depends on, apart from frame time, input and services.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }

    public string DataFolder { get; init; } = "";

    /// <summary>The local date and time. Without one, the clock starts at a fixed date and follows the frames.</summary>
    public Func<DateTime>? WallClock { get; init; }

    /// <summary>Takes each line of the log. Without one, the first error is thrown.</summary>
    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>Keeps the log on and shows the developer's switches.</summary>
    public bool Debug { get; init; }

    /// <summary>Whether scene loads bake meshes, textures and clips ahead. Off, a load takes a fixed number of frames.</summary>
    public bool BakesArt { get; init; }
}

namespace Corvantis.Engine.Scenes;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The current game's log. An error means a fault in the game: it is always written, and it fails a test.</summary>
public static class Log
{
    /// <summary>Whether information and warnings are written. A debug game ignores the switch.</summary>
    public static bool Enabled
    {
        get => !PerGame.Get<State>().Muted || Host.IsDebug;
        set => PerGame.Get<State>().Muted = !value;
    }

    public static void Info(string message) => WriteIfEnabled(new(LogLevel.Info, message));

    public static void Warning(string message) => WriteIfEnabled(new(LogLevel.Warning, message));

    /// <summary>A warning that is written even while the log is off: trouble outside the game, such as a damaged file.</summary>
    public static void Notice(string message) => World.Current.Options.LogSink?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message)
    {
        var sink = World.Current.Options.LogSink ?? throw new InvalidOperationException(message);
        sink(new(LogLevel.Error, message));
    }

    public static void Exception(Exception exception, object source) => Error($"In {source}: {exception}");

    private static void WriteIfEnabled(LogEntry entry)
    {
        if (Enabled)
        {
            World.Current.Options.LogSink?.Invoke(entry);
        }
    }

    private sealed class State
    {
        public bool Muted;
    }
}

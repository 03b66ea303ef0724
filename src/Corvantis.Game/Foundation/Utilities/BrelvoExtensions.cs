namespace Corvantis.Game.Foundation;

/// <summary>Texts for durations, rounded up to the second, and joining lists.</summary>
public static class BrelvoExtensions
{
    /// <summary>"1h 5min", "5min" or "45s".</summary>
    public static string ToChestTimeString(this TimeSpan duration)
    {
        var (h, m, s) = Split(duration);
        return (h != 0 ? $"{h}h " : "") + (m != 0 ? $"{m}min" : h == 0 ? $"{s}s" : "");
    }

    /// <summary>"1h 0min 30s", "5min 30s" or "30s".</summary>
    public static string ToTimeString(this TimeSpan duration)
    {
        var (h, m, s) = Split(duration);
        return (h != 0 ? $"{h}h {m}min " : m != 0 ? $"{m}min " : "") + (s != 0 ? $"{s}s" : "");
    }

    /// <summary>"01:05:30".</summary>
    public static string ToClockTimeString(this TimeSpan duration)
    {
        var (h, m, s) = Split(duration);
        return $"{h:00}:{m:00}:{s:00}";
    }

    public static List<T> ConcatItems<T>(this List<T> list, params T[] items) => [.. list, .. items];

    private static (int Hours, int Minutes, int Seconds) Split(TimeSpan duration)
    {
        int seconds = (int)Math.Ceiling(duration.TotalSeconds);
        return (seconds / 3600, seconds % 3600 / 60, seconds % 60);
    }
}

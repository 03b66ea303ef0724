namespace Corvantis.Platform.Notifications;

/// <summary>One entry of the stored schedule.</summary>
internal sealed record PendingNotification(int Id, DateTime Due, string Title, string Message, TimeSpan? Interval = null)
{
    /// <summary>The first repetition later than <paramref name="now"/>, or null when there is none.</summary>
    public PendingNotification? RepeatAfter(DateTime now)
    {
        if (Interval is not { Ticks: > 0 } interval || interval >= DateTime.MaxValue - now)
        {
            return null;
        }

        long sinceLast = (now - Due).Ticks % interval.Ticks;
        return this with { Due = now.AddTicks(interval.Ticks - sinceLast) };
    }
}

/*
 * Turns each message into a request whose id is the number of its MessageID, and hands it to the
 * platform's notification service. Both schedule methods go through Replace, and the same id
 * serves to cancel a message or ask whether it is scheduled.
 */
namespace Corvantis.Game.Services;

/// <summary>Schedules and withdraws the game's local notifications, which all look the same.</summary>
public sealed class Notifications : SingletonBehaviour<Notifications>
{
    private static readonly NotificationLook Look = new(SmallIcon: "rueda", LargeIcon: "app_icon")
    {
        CustomSound = "cobra",
        Light = true,
        LightOnMs = 1000,
        LightOffMs = 1000,
        LightColor = new Color(1, 0, 1),
    };

    /// <summary>What a notification is about; at most one of each is pending.</summary>
    public enum MessageID { none, comeback, dailyReward, dailyChallenge, rouletteRecharged }

    private static INotificationService Scheduler => Host.Get<INotificationService>();

    public void ScheduleSimple(TimeSpan delay, string title, string message, MessageID messageID) =>
        Replace(new((int)messageID, delay, title, message, Look));

    public void ScheduleRepeated(TimeSpan delay, TimeSpan repeatInterval, string title, string message, MessageID messageID) =>
        Replace(new((int)messageID, delay, title, message, Look) { Exact = false, RepeatInterval = repeatInterval });

    public void CancellScheduledMessage(MessageID messageID) => Scheduler.Cancel((int)messageID);

    public void CancelAll() => Scheduler.CancelAll();

    public bool ScheduledNotification(MessageID messageID) => Scheduler.ScheduledIds.Contains((int)messageID);

    /// <summary>
    /// Uses the comeback id, so it displaces a pending comeback reminder.
    /// </summary>
    public void ExampleNotification() => ScheduleSimple(TimeSpan.FromSeconds(20), "Prueba", "Esto es una prueba", MessageID.comeback);

    private static void Replace(NotificationRequest request)
    {
        // Cancelling first keeps one pending notification per id, with the newest delay and text.
        Scheduler.Cancel(request.Id);
        Scheduler.Schedule(request);
    }
}

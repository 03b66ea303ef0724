namespace Corvantis.Platform.Notifications;

/// <summary>The device's scheduler of local notifications. At most one is pending for each id.</summary>
public interface INotificationService
{
    IReadOnlyCollection<int> ScheduledIds { get; }

    void Schedule(NotificationRequest request);

    void Cancel(int id);

    void CancelAll();
}

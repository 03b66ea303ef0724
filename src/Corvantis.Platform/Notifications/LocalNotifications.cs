/*
 * Keeps pending notifications by id in memory, mirrors them to a JSON file and hands those that
 * fall due to the desktop shell. The constructor loads the stored schedule, and Update has to be
 * called repeatedly, since nothing here runs on a timer. Update and CatchUp both draw on TakeDue,
 * which removes or reschedules one due entry per call. Changes mark the pending write, whose
 * callback serialises the schedule as it stands when it runs.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvantis.Platform.Notifications;

/// <summary>A schedule kept in the data folder. What falls due while the game runs goes to the desktop's notifier.</summary>
public sealed class LocalNotifications : INotificationService
{
    public const string FileName = "notifications.json";

    private readonly Dictionary<int, PendingNotification> schedule = [];
    private readonly IDesktopShell shell;
    private readonly PendingWrite pending;
    /// <summary>
    /// False until the first Schedule or Update, which drops the overdue entries that were loaded.
    /// </summary>
    private bool running;

    public LocalNotifications(DataFolder folder, IDesktopShell shell)
    {
        this.shell = shell;
        pending = new PendingWrite(FileName, () => folder.Replace(FileName, Serialise()));
        Load(folder);
    }

    public IReadOnlyCollection<int> ScheduledIds => schedule.Keys;

    public void Schedule(NotificationRequest request)
    {
        // Must come before the new entry is added; otherwise a request with zero delay, made
        // before the first Update, would be dropped as overdue.
        CatchUp(Time.Now);
        // An entry with the same id is replaced. Look and Exact are not stored.
        schedule[request.Id] = new(request.Id, Time.Now + request.Delay, request.Title, request.Message, request.RepeatInterval);
        pending.MarkDue();
    }

    public void Cancel(int id)
    {
        if (schedule.Remove(id))
        {
            pending.MarkDue();
        }
    }

    public void CancelAll()
    {
        schedule.Clear();
        pending.MarkDue();
    }

    /// <summary>Shows what has fallen due.</summary>
    public void Update()
    {
        CatchUp(Time.Now);
        while (TakeDue(Time.Now) is { } due)
        {
            shell.Notify(due.Title, due.Message);
        }
    }

    public void Flush() => pending.Flush();

    // A reminder to come back makes no sense to a player who just has, so what fell due while the game was closed is dropped.
    private void CatchUp(DateTime now)
    {
        // Ends because each call removes an entry or moves it later than now.
        while (!running && TakeDue(now) is not null)
        {
        }

        running = true;
    }

    private PendingNotification? TakeDue(DateTime now)
    {
        foreach (var notification in schedule.Values)
        {
            if (notification.Due > now)
            {
                continue;
            }

            // Missed repetitions collapse into one: due at 10:00 and hourly, taken at 12:30, it is
            // returned once and next falls due at 13:00.
            if (notification.RepeatAfter(now) is { } next)
            {
                schedule[notification.Id] = next;
            }
            else
            {
                schedule.Remove(notification.Id);
            }

            pending.MarkDue();
            // Returning at once matters, as the dictionary has just been changed and the
            // enumeration must not go on.
            return notification;
        }

        return null;
    }

    private byte[] Serialise() =>
        JsonSerializer.SerializeToUtf8Bytes([.. schedule.Values], NotificationJson.Default.PendingNotificationArray);

    private void Load(DataFolder folder)
    {
        if (folder.Read(FileName) is not { } bytes)
        {
            return;
        }

        try
        {
            // Parsing finishes before anything is added, so a damaged file leaves the schedule
            // empty. Null entries are skipped, and the last of a repeated id wins.
            var stored = JsonSerializer.Deserialize(bytes, NotificationJson.Default.PendingNotificationArray) ?? [];
            foreach (var notification in stored.OfType<PendingNotification>())
            {
                schedule[notification.Id] = notification;
            }
        }
        catch (JsonException)
        {
            // The message itself calls SetAside, so removing this log line would also stop the
            // damaged file from being kept.
            Log.Notice($"{FileName} is damaged; it is kept as {folder.SetAside(FileName, "damaged")}.");
        }
    }
}

[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web, WriteIndented = true, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(PendingNotification[]))]
internal sealed partial class NotificationJson : JsonSerializerContext;

/*
 * Schedules the comeback reminder when the component starts, and a roulette notification each time
 * videoConsumed is raised. Alongside, a countdown routine waits until the recharge is about two
 * seconds away and withdraws the roulette notification, so a running game cancels it before it is
 * due. The delays come from the component's own fields and from the roulette's.
 */
namespace Corvantis.Game.Services;

/// <summary>Keeps two notifications pending: a reminder to come back, and the news that the roulette has recharged.</summary>
public sealed class NotificationScheduler : Component
{
    public required Notifications notifications;
    public required Roulette roulette;
    public int comebackHours;
    public int comebackMins;
    public int comebackSecs;
    public int comebackRepeatHours;
    public int comebackRepeatMins;
    public int comebackRepeatSecs;

    /// <summary>
    /// No stored date counts as due; a reload at 12:00:00 is due from 11:59:58.
    /// </summary>
    private static bool RouletteIsAboutToRecharge =>
        Prefs.GetDate("ReloadRouletteVideo") is not { } reload || Time.Now.AddSeconds(2) >= reload;

    public void ScheduleRoulette()
    {
        // Ends the earlier countdown, so that one at most is running.
        StopRoutine(nameof(RouletteCountdown));
        StartRoutine(RouletteCountdown());
        notifications.ScheduleSimple(
            new TimeSpan(roulette.videoRefreshHours, roulette.videoRefreshMin, roulette.videoRefreshSec),
            Localiser.Text("^Notification.Roulette.Title"),
            Localiser.Text("^Notification.Roulette.Message"),
            Notifications.MessageID.rouletteRecharged);
    }

    protected override void Awake() => roulette.videoConsumed += ScheduleRoulette;

    /// <summary>
    /// The roulette would otherwise still hold this handler after the component is gone.
    /// </summary>
    protected override void OnDestroy() => roulette.videoConsumed -= ScheduleRoulette;

    protected override void Start()
    {
        notifications.ScheduleRepeated(
            new TimeSpan(comebackHours, comebackMins, comebackSecs),
            new TimeSpan(comebackRepeatHours, comebackRepeatMins, comebackRepeatSecs),
            Localiser.Text("^Notification.Comeback.Title"),
            Localiser.Text("^Notification.Comeback.Message"),
            Notifications.MessageID.comeback);
        StopAllRoutines();
        // Watches over a recharge still pending from before; nothing is scheduled for the roulette
        // here.
        StartRoutine(RouletteCountdown());
    }

    // A player who is here to see the roulette recharge needs no notification of it.
    private IEnumerator<Wait> RouletteCountdown()
    {
        yield return Wait.Until(() => RouletteIsAboutToRecharge);
        notifications.CancellScheduledMessage(Notifications.MessageID.rouletteRecharged);
    }
}

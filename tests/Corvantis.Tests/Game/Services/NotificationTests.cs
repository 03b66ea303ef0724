/*
 * Tests the notification schedule by moving the game's clock by hand. Start boots the game and
 * spawns a new Notifications component, so a second call over the same folder acts as a restart.
 * Pass moves the clock and runs the game briefly, so that what is due reaches the shell, where
 * Shown reads the titles in order. The last test leaves the schedule aside and runs a real
 * notifier process.
 */
using System.Runtime.Versioning;
using Id = Corvantis.Game.Services.Notifications.MessageID;

namespace Corvantis.Tests;

public sealed class NotificationTests : IDisposable
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly ManagersGame game = new();

    private static Notifications Scheduler => Notifications.Instance;

    private IEnumerable<string> Shown => game.Shell.Notifications.Select(shown => shown.Title);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_schedule_survives_a_restart_and_honours_replace_repeat_and_cancel()
    {
        Start();
        Scheduler.ScheduleSimple(Hour, "replaced", "", Id.dailyReward);
        Scheduler.ScheduleSimple(2 * Hour, "once", "", Id.dailyReward);
        Scheduler.ScheduleRepeated(Hour, 2 * Hour, "again", "", Id.comeback);
        Scheduler.ScheduleSimple(Hour, "cancelled", "", Id.dailyChallenge);
        Scheduler.CancellScheduledMessage(Id.dailyChallenge);

        Start();
        for (int hour = 0; hour < 4; hour++)
        {
            Pass(Hour);
        }

        // The repetition starts after 1 hour and returns every 2, so it shows at hours 1 and 3,
        // with "once" between them at hour 2. The second message under dailyReward has replaced
        // the first.
        Assert.Equal(["again", "once", "again"], Shown);
        Assert.Equal((true, false), (Scheduler.ScheduledNotification(Id.comeback), Scheduler.ScheduledNotification(Id.dailyReward)));
    }

    [Fact]
    public void What_fell_due_while_the_game_was_closed_is_dropped_and_a_repetition_keeps_its_beat()
    {
        Start();
        Scheduler.ScheduleSimple(Hour, "once", "", Id.dailyReward);
        Scheduler.ScheduleRepeated(Hour, Hour, "again", "", Id.comeback);
        game.Quit();
        // The repetition was due at hours 1 to 5 while the game was closed. Its next beat is hour
        // 6, half an hour after the return: nothing at 5.9, one message at 6.0.
        game.Now += 5.5 * Hour;

        Start();
        Pass(0.4 * Hour);
        Assert.Empty(Shown);
        Pass(0.1 * Hour);
        Assert.Equal(["again"], Shown);
    }

    [Theory]
    [InlineData("[{\"id\":1")]
    [InlineData("[{\"id\":1,\"due\":\"soon\",\"title\":\"\",\"message\":\"\"}]")]
    public void A_damaged_schedule_is_set_aside(string json)
    {
        File.WriteAllText(game.Folder["notifications.json"], json);

        Start();

        Assert.Equal(json, File.ReadAllText(game.Folder["notifications.json.damaged-1"]));
    }

    [Fact]
    public void A_player_who_stays_until_the_roulette_recharges_is_not_told_of_it()
    {
        Start();
        var roulette = new Roulette { videoRefreshHours = 1 };
        var scheduler = new NotificationScheduler { notifications = Scheduler, roulette = roulette, comebackHours = 24 };
        new SceneObject { scheduler }.Spawn();
        game.Run();

        Prefs.SetDate("ReloadRouletteVideo", game.Now + Hour);
        scheduler.ScheduleRoulette();
        // Stops five seconds short of the recharge, then plays across that moment instead of
        // jumping over it, because the case is about a player who is present.
        Pass(Hour - TimeSpan.FromSeconds(5));
        Assert.True(Scheduler.ScheduledNotification(Id.rouletteRecharged));
        game.Run(6);
        Pass(23 * Hour);

        Assert.Equal([Localiser.Text("^Notification.Comeback.Title")], Shown);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void The_notifier_gets_the_texts_as_they_are_and_may_be_missing()
    {
        Start();
        new SystemShell(game.Folder["missing"]).Notify("", "");
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        string notifier = game.Folder["notifier"], heard = notifier + ".heard";
        // The script writes its arguments to a temporary file and renames it, so the waiting test
        // can't read a half-written list.
        File.WriteAllText(notifier, "#!/bin/sh\nprintf '%s\\n' \"$@\" > \"$0.tmp\" && mv \"$0.tmp\" \"$0.heard\"\n");
        File.SetUnixFileMode(notifier, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        // The title looks like an option and the message holds shell syntax; the "--" before them
        // and the unchanged text show that neither is interpreted.
        new SystemShell(notifier).Notify("--help", "a; $(b) \"c\"");

        Assert.True(SpinWait.SpinUntil(() => File.Exists(heard), TimeSpan.FromSeconds(30)));
        Assert.Equal(["--app-name=Corvantis", "--", "--help", "a; $(b) \"c\""], File.ReadAllLines(heard));
    }

    private void Start()
    {
        game.Start();
        new SceneObject { new Notifications() }.Spawn();
        game.Run(1);
    }

    private void Pass(TimeSpan time)
    {
        game.Now += time;
        game.Run(1);
    }
}

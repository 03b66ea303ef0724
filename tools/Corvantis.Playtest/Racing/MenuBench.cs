using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Corvantis.Playtest;

/// <summary>
/// What the menu costs in the window: a player past the first mission boots into it, opens the garage, races the next mission
/// for a while and goes back to the menu from the pause menu, every frame drawn.
/// </summary>
/// <param name="PeakMb">The most memory that the process held at any time: it has to have the process to itself.</param>
/// <param name="MenuMb">What it held in the menu, before the race.</param>
/// <param name="BootSeconds">From the start of the process to the menu taking input.</param>
/// <param name="MenuLoadSeconds">From pressing the button that leaves the race to the menu taking input again.</param>
public sealed record MenuBench(long PeakMb, long MenuMb, double BootSeconds, double MenuLoadSeconds)
{
    private const float Patience = 120, RaceSeconds = 10;

    private static readonly System.Text.Json.JsonSerializerOptions Json = new(System.Text.Json.JsonSerializerDefaults.Web);

    public static MenuBench Measure()
    {
        using var window = new GameWindow(GameWindow.DefaultSize.Width, GameWindow.DefaultSize.Height, waitForDisplay: false);
        using var process = Process.GetCurrentProcess();
        using var session = new PhotoSession(window, PastTheFirstMission, Quality.Low, folder: "", realTime: true);
        double boot = BootIntoTheMenu(session, process);
        long menu = VisitTheGarage(session, process);
        RaceTheNextMission(session);
        double menuLoad = LeaveTheRace(session);
        process.Refresh();
        return new(process.PeakWorkingSet64 >> 20, menu, Math.Round(boot, 2), menuLoad);
    }

    // Each step has a method of its own, so that what it held on its way, such as the race's handler, is not kept alive by
    // the frame of a method that goes on to the next scene, as no player's game would keep it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static double BootIntoTheMenu(PhotoSession session, Process process)
    {
        // The loads' own first draws are told apart from those of the menu's frames, which the player sees stutter.
        session.PlayOnScreenUntil(() => SceneLoader.ActiveName == BootScenes.MenuScene, Patience, "the menu");
        Said(session, "the boot and the menu's load");
        session.PlayOnScreenUntil(() => MenuHand.Idle, Patience, "the menu");
        double boot = (DateTime.Now - process.StartTime).TotalSeconds;
        Promo.Instance.panelPromo?.Active = false;
        Said(session, "the menu's first frames");
        return boot;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static long VisitTheGarage(PhotoSession session, Process process)
    {
        session.Game.Click("Garage");
        session.PlayOnScreen(60);
        Said(session, "the garage");
        session.Game.Click("Card 1");
        session.PlayOnScreen(60);
        process.Refresh();
        return process.WorkingSet64 >> 20;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void RaceTheNextMission(PhotoSession session)
    {
        var game = session.Game;
        new MenuHand(game).Home();
        MenuStart.OpenMissions(game);
        game.Click("Mission 2");
        game.Click("Race");
        session.PlayOnScreenUntil(() => QV_GamePlayHandler.Instantiated && QV_GamePlayHandler.Instance.gameStarted, Patience, "the race");
        var driver = new GoodDriver();
        new RaceTrial(game, driver).Endless();
        session.PlayOnScreen((int)(RaceSeconds / PlayedGame.FrameSeconds));
        game.Click("Pause");
        game.Click("^Pause.Menu");

        // A player takes no robot to the menu, and one that stayed would keep what it last saw of the race.
        driver.Dismiss();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static double LeaveTheRace(PhotoSession session)
    {
        long left = Stopwatch.GetTimestamp();
        session.PlayOnScreenUntil(() => SceneLoader.ActiveName == BootScenes.MenuScene && MenuHand.Idle, Patience, "the menu after the race");
        return Math.Round(Stopwatch.GetElapsedTime(left).TotalSeconds, 2);
    }

    /// <summary>Tells of the draws that waited for the driver's code, which a first frame should not meet.</summary>
    private static void Said(PhotoSession session, string where)
    {
        if (session.Renderer.SlowDraws.Count > 0)
        {
            Console.Error.WriteLine($"Slow draws in {where}: {string.Join("; ", session.Renderer.SlowDraws)}");
            session.Renderer.SlowDraws.Clear();
        }
    }

    /// <summary>Also runs the verb in a process of its own, which the other figures do not share, and reads its answer.</summary>
    public static MenuBench MeasureApart()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(MenuBench).Assembly.Location);
        }

        start.ArgumentList.Add("bench");
        start.ArgumentList.Add("--menu");
        using var apart = Process.Start(start)!;
        string answer = apart.StandardOutput.ReadToEnd();
        apart.WaitForExit();
        string last = answer.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "";
        return apart.ExitCode == 0 && System.Text.Json.JsonSerializer.Deserialize<MenuBench>(last, Json) is { } figures
            ? figures
            : throw new PlaytestException($"The menu's bench failed: {last}");
    }

    /// <summary>The first mission won, its lessons and the guide's first steps behind.</summary>
    private static GameSetup PastTheFirstMission
    {
        get
        {
            var setup = MenuStart.After(() =>
            {
                DataSaver.Instance.UpdateInt("PlayerLevel", 2);
                MenuStart.Won(1);
            });
            return setup with { BakesArt = true };
        }
    }
}

/*
 * Takes the game from the command line to an exit code. Main answers the help and version flags or
 * parses the options, PlayWithLog turns failures into messages, and Play builds the world, opens
 * the window and runs the game until it ends. The code is 0 for a normal end, 1 for a refused data
 * folder or a crash, and 2 for a usage mistake.
 */
using Corvantis.Content;
using Corvantis.Platform;

namespace Corvantis.Desktop;

/// <summary>The game's executable.</summary>
internal static class Program
{
    private static int Main(string[] words)
    {
        try
        {
            var arguments = new Arguments(words);
            if (arguments.Flag("--help"))
            {
                Console.WriteLine(LaunchOptions.Help);
                return 0;
            }

            if (arguments.Flag("--version"))
            {
                Console.WriteLine($"Corvantis {VersionNumber.Build}");
                return 0;
            }

            return PlayWithLog(LaunchOptions.Parse(arguments));
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"corvantis: {mistake.Message}");
            return 2;
        }
    }

    private static int PlayWithLog(LaunchOptions options)
    {
        var log = new LogFile(options.DataFolder);
        try
        {
            Play(options, log);
            return 0;
        }
        catch (DataFolderException refusal)
        {
            Console.Error.WriteLine($"corvantis: {refusal.Message}");
        }
        catch (Exception crash)
        {
            // Play's finally block has already run by now; the log is made outside Play, so it can
            // still take the crash.
            log.Write($"Crash {crash}");
            Console.Error.WriteLine($"corvantis: the game stopped on an error; the details are in {log.Path}");
        }

        return 1;
    }

    private static void Play(LaunchOptions options, LogFile log)
    {
        var world = new World(new()
        {
            Seed = Environment.TickCount,
            DataFolder = options.DataFolder,
            WallClock = () => DateTime.Now,
            LogSink = entry => log.Write($"{entry.Level} {entry.Message}"),
            Debug = options.Debug,
            BakesArt = true,
        });
        // Stays null if a step before the window throws, and finally then disposes the world
        // alone.
        GameWindow? window = null;
        try
        {
            // The data folder is locked and its files are read first: a refusal needs no window.
            GameContent.Register();
            PlatformServices.Install(world, PlatformOptions.ForDesktop(options.Language));
            if (options.RoomServer is { } server)
            {
                world.Provide<IRoomConnection>(new UdpRoomConnection(server));
            }

            if (options.RoomDuel is { } stage)
            {
                world.Provide(new RoomDuelRequest(stage));
            }

            // If no window can be had, GameWindow's log callback ends the process here with
            // NoWindowExitCode, past the catch and finally blocks.
            window = new GameWindow(options.Size.Width, options.Size.Height, waitForDisplay: true);
            window.Describe();
            var renderer = new WindowRenderer();
            world.Provide<IRenderer>(renderer);

            // Until the game applies the player's own choice, if there is one.
            Rendering.Current.Quality = renderer.IsSoftware ? Quality.Low : Quality.High;
            // Comes after the services, the optional room objects and the renderer are provided,
            // so the first scene can find them as it loads.
            SceneLoader.Load(GameContent.FirstScene);
            new WindowHost(window).Play(world, renderer);
        }
        finally
        {
            // The game goes first, writing the saves, while the renderer it holds still has its window.
            world.Dispose();
            window?.Dispose();
        }
    }
}

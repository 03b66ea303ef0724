using Corvantis.Content;
using Corvantis.Platform;

namespace Corvantis.Playtest;

/// <summary>The real game on a hand-turned clock, played through the same input as a player's. Tests and robots share it.</summary>
public sealed partial class PlayedGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly GameSetup setup;
    private World? world;
    private int starts;

    /// <summary>Starts the game; its first frame is the boot scene's.</summary>
    public PlayedGame(GameSetup? setup = null)
    {
        this.setup = setup ?? new();
        DataFolder = this.setup.DataFolder ?? Directory.CreateTempSubdirectory("corvantis-").FullName;
        if (this.setup.Progress is { } writeProgress)
        {
            Open(bakesArt: false);
            PersistentManagers.Create().ToList().ForEach(manager => manager.Spawn());
            RunFrames(1);
            writeProgress();
        }

        Restart();
    }

    /// <summary>Raised before each frame: where a robot moves its fingers.</summary>
    public event Action? BeforeFrame;

    public World World => (world ?? throw new InvalidOperationException("The game has been closed.")).MakeCurrent();

    public string DataFolder { get; }

    /// <summary>The wall clock. It follows the frames, and may be moved.</summary>
    public DateTime Now { get; set; } = new(2030, 5, 1, 10, 0, 0);

    public List<LogEntry> Log { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>Closes the game in good order if it runs, and boots it again on the same folder.</summary>
    public void Restart()
    {
        Open(setup.BakesArt);
        setup.OnStart?.Invoke(World);
        SceneLoader.Load(GameContent.FirstScene);
    }

    /// <summary>Restarts as after a power cut: only what had reached the disk is there.</summary>
    public void CrashAndRestart()
    {
        var onDisk = Directory.GetFiles(DataFolder).Where(path => new FileInfo(path).Length > 0).ToDictionary(path => path, File.ReadAllBytes);
        Close();
        Array.ForEach(Directory.GetFiles(DataFolder), File.Delete);
        foreach (var (path, bytes) in onDisk)
        {
            File.WriteAllBytes(path, bytes);
        }

        Restart();
    }

    public void Close()
    {
        world?.Dispose();
        world = null;
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            World.MakeCurrent();
            BeforeFrame?.Invoke();
            Now = Now.AddSeconds(FrameSeconds);
            World.Step(FrameSeconds);
            ThrowIfFailed();
        }
    }

    public void Run(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Plays until the condition holds and says whether it did within the limit.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        World.MakeCurrent();
        for (int frames = (int)(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames <= 0)
            {
                return false;
            }

            RunFrames(1);
        }

        return true;
    }

    public void RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new PlaytestException($"After {seconds} s in the scene '{SceneLoader.ActiveName}', still waiting for {awaited}.{Seen()}");
        }
    }

    public void RunUntilScene(string name) => RunUntil(() => SceneLoader.ActiveName == name, awaited: $"the scene '{name}'");

    public void Dispose()
    {
        Close();
        if (setup.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        ThrowIfFailed();
    }

    private void Open(bool bakesArt)
    {
        Close();
        world = new(new()
        {
            Seed = setup.Seed + 1000 * starts++,
            DataFolder = DataFolder,
            WallClock = () => Now,
            LogSink = Note,
            Debug = setup.Debug,
            BakesArt = bakesArt,
        });
        Screen.Resize(setup.Size.Width, setup.Size.Height);
        GameContent.Register();
        PlatformServices.Install(world, setup.Platform);
    }

    private void Note(LogEntry entry)
    {
        Log.Add(entry);
        if (entry.Level == LogLevel.Error)
        {
            Errors.Add(entry.Message);
        }
    }

    private void ThrowIfFailed()
    {
        if (setup.ThrowsOnError && Errors.Count > 0)
        {
            throw new PlaytestException(Errors[0]);
        }
    }
}

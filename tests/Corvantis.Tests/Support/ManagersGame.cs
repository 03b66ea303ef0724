using Corvantis.Content;

namespace Corvantis.Tests;

/// <summary>A game of nothing but the persistent managers and the message box, on a real data folder, that can be closed and started again.</summary>
public sealed class ManagersGame : IDisposable
{
    private const float Frame = 1 / 32f;

    private World? world;

    public ScratchFolder Folder { get; } = new();

    public FaultyFileSystem Files { get; } = new();

    public RecordingShell Shell { get; } = new();

    public RecordedAnalytics Analytics { get; private set; } = new();

    /// <summary>Leaves the game its own analytics journal, rather than recording the events in <see cref="Analytics"/>.</summary>
    public bool KeepsJournal { get; init; }

    public List<string> Log { get; } = [];

    /// <summary>Parts of the messages of errors that a test provokes on purpose: those are noted instead of failing it.</summary>
    public List<string> ExpectedErrors { get; } = [];

    /// <summary>The wall clock. It follows the frames, and a test may move it.</summary>
    public DateTime Now { get; set; } = new(2030, 5, 1, 10, 0, 0);

    public World World => world ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>Opens the data folder and the services, but makes no manager yet.</summary>
    public ManagersGame Open()
    {
        Quit();
        world = new World(new() { DataFolder = Folder.Location, WallClock = () => Now, LogSink = Note });
        GameContent.Register();
        VehicleContent.Register();
        CarContent.Register();
        PlatformServices.Install(world, new PlatformOptions { Files = Files, Shell = Shell });
        if (!KeepsJournal)
        {
            world.Provide<IAnalyticsService>(Analytics = new());
        }

        return this;
    }

    public ManagersGame SpawnManagers()
    {
        foreach (var manager in PersistentManagers.Create().Append(MessageScreen.Build()))
        {
            manager.Spawn();
        }

        return this;
    }

    /// <summary>Starts the game, after closing it if it is running.</summary>
    public ManagersGame Start() => Open().SpawnManagers();

    public void Run(float seconds = Frame)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Frame)
        {
            Now = Now.AddSeconds(Frame);
            World.Step(Frame);
        }
    }

    public void Quit()
    {
        world?.Dispose();
        world = null;
    }

    public void Dispose()
    {
        Quit();
        Folder.Dispose();
    }

    private void Note(LogEntry entry)
    {
        Assert.False(entry.Level == LogLevel.Error && !ExpectedErrors.Exists(entry.Message.Contains), entry.Message);
        Log.Add(entry.Message);
    }
}

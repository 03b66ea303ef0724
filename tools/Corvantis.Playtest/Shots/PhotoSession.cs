using System.Diagnostics;
using SkiaSharp;

namespace Corvantis.Playtest;

/// <summary>A played game in the real window. Frames are drawn only when a picture is taken.</summary>
public sealed class PhotoSession : IDisposable
{
    private readonly GameWindow window;
    private readonly string folder;
    private WindowRenderer renderer = null!;
    private Devices? devices;

    /// <param name="realTime">For a measure of the frames as a player sees them: a load then goes on for as long as the driver needs.</param>
    public PhotoSession(GameWindow window, GameSetup setup, Quality quality, string folder, bool realTime = false)
    {
        (this.window, this.folder) = (window, folder);
        Game = new(setup with
        {
            Size = (window.Width, window.Height),
            OnStart = world =>
            {
                world.Provide<IRenderer>(renderer = new() { SkipsFrames = true, WaitsForHelpers = !realTime });
                window.Describe();
                Prefs.SetInt("QualityLevel", (int)quality);
                Rendering.Current.Quality = quality;
                setup.OnStart?.Invoke(world);
            },
        });
    }

    public PlayedGame Game { get; }

    public WindowRenderer Renderer => renderer;

    public List<SavedShot> Saved { get; } = [];

    /// <summary>Puts a scene made on the spot in place of the present one, or of the boot scene if no frame has run yet.</summary>
    public void Show(Func<IEnumerable<SceneObject>> build)
    {
        SceneLoader.Register(new("Preview", build));
        SceneLoader.Load("Preview");
        Game.RunFrames(1);
    }

    /// <summary>Plays frames that are drawn and shown, and returns the milliseconds that they took.</summary>
    public double PlayOnScreen(int frames)
    {
        long start = Stopwatch.GetTimestamp();
        renderer.SkipsFrames = false;
        for (int frame = 0; frame < frames; frame++)
        {
            window.PollEvents();
            Game.RunFrames(1);
            window.Present();
        }

        renderer.SkipsFrames = true;
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Plays frames that are drawn and shown until the condition holds, and fails if it does not within the limit.</summary>
    public void PlayOnScreenUntil(Func<bool> condition, float seconds, string what)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame * PlayedGame.FrameSeconds > seconds)
            {
                throw new PlaytestException($"Waited {seconds} s of play for {what}.");
            }

            PlayOnScreen(1);
        }
    }

    /// <summary>Plays frames that are drawn and shown while the window's keyboard, mouse and pads drive the game, as in a player's window.</summary>
    public void PlayByHand(int frames)
    {
        devices ??= new Devices(window);
        renderer.SkipsFrames = false;
        for (int frame = 0; frame < frames; frame++)
        {
            window.PollEvents();
            devices.Read(Game.World);
            Game.RunFrames(1);
            window.Present();
        }

        renderer.SkipsFrames = true;
    }

    /// <summary>The window as it looks now.</summary>
    public SKBitmap Look()
    {
        // Loads take a fixed number of frames here, so the art is baked now, on every core.
        Parallel.ForEach(Bakeable.UsedBy(Game.World.Roots.Where(root => root.Active)).Where(art => art is not AudioClip), art => art.Bake());
        var picture = renderer.Photograph();
        window.Present();
        window.PollEvents();
        return picture;
    }

    /// <summary>Writes the window as it looks now to NAME.png.</summary>
    public void Save(string name)
    {
        using var picture = Look();
        Save(name, picture);
        Saved[^1] = Saved[^1] with { Faults = LayoutAudit.Faults() };
    }

    /// <summary>Writes a picture put together from several looks to NAME.png.</summary>
    public void Save(string name, SKBitmap picture)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), png.ToArray());
        Saved.Add(new(name, renderer.DrawCalls, renderer.Triangles));
    }

    public void Dispose() => Game.Dispose();
}

/// <summary>A picture that was written, and what it took to draw.</summary>
public sealed record SavedShot(string Name, int DrawCalls, int Triangles)
{
    /// <summary>What is wrong with the texts in the picture.</summary>
    public List<string> Faults { get; init; } = [];
}

/*
 * Runs the built game as a separate process and judges it by its exit code, its terminal output
 * and the files it leaves. Start launches it with or without a display, and Finish collects the
 * result or ends it at the time limit. The first test class covers runs that end before a window
 * opens; the second opens one on the virtual display and asks the game to end. Nothing here builds
 * the game, so a Release build must exist beforehand.
 */
using System.Diagnostics;

namespace Corvantis.Tests.Desktop;

/// <summary>The built executable, run as a player would run it.</summary>
public static class Executable
{
    public static string Path =>
        System.IO.Path.Combine(Repository.Root, "src", "Corvantis.Desktop", "bin", "Release", "net10.0", "corvantis.dll");

    /// <summary>Starts the game; without a display name it has no display to open a window on.</summary>
    public static Process Start(string? display, params string[] words)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path);
        // Words are passed on one by one, so a path with spaces needs no quoting.
        words.ToList().ForEach(start.ArgumentList.Add);
        // The child inherits the environment of the test run, so both variables must go, or it
        // could open a window on the developer's own desktop.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }

        return Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
    }

    /// <summary>Waits for the end, and returns the exit code and what was written to the terminal.</summary>
    public static (int Code, string Output, string Errors) Finish(Process game, TimeSpan limit)
    {
        // Both reads must begin before the wait. A pipe holds only so much, and a game that filled
        // one with nobody reading would block and never exit.
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(limit))
        {
            // Once the process is gone its error stream closes, so the read can complete and its
            // text go into the exception.
            game.Kill();
            game.WaitForExit();
            throw new TimeoutException($"The game did not end within {limit}: {errors.Result}");
        }

        return (game.ExitCode, output.Result, errors.Result);
    }
}

public sealed class ExecutableTests : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_folder_in_use_gets_one_line_and_a_failure_before_any_window()
    {
        // The test process itself holds the lock while the game runs, so the game finds the folder
        // taken.
        using (DataFolderLock.Take(folder.Location))
        {
            var (code, output, errors) = Executable.Finish(Executable.Start(null, "--data-dir", folder.Location), Limit);

            Assert.Equal((1, ""), (code, output));
            Assert.Matches("^corvantis: Corvantis is already running on the data folder \"[^\"]+\"\\. .+\n$", errors);
        }

        // A refused start must not have written saves or settings into a folder that another game
        // is using.
        Assert.DoesNotContain(folder.FileNames, name => name.StartsWith("KVX") || name.StartsWith("settings"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gets_one_line_and_a_failure_before_any_window()
    {
        // A file stands where the parent folder would have to be, so the folder cannot be made
        // whatever rights the user has.
        File.WriteAllText(folder["file"], "");
        string inside = Path.Combine(folder["file"], "data");

        var (code, _, errors) = Executable.Finish(Executable.Start(null, "--data-dir", inside), Limit);

        Assert.Equal(1, code);
        Assert.Matches($"^corvantis: The data folder \"{inside}\" cannot be written: .+\n$", errors);
    }

    [Fact]
    public void The_version_it_prints_is_the_one_the_game_shows()
    {
        var (code, output, _) = Executable.Finish(Executable.Start(null, "--version"), Limit);

        Assert.Equal((0, $"Corvantis {VersionNumber.Build}\n"), (code, output));
        // Four numbers joined by dots; the check above only shows that the two agree.
        Assert.Matches(@"^\d+\.\d+\.\d+\.\d+$", VersionNumber.Build);
    }
}

/// <summary>The built executable in a window on the virtual display.</summary>
[Collection(WindowCollection.Name)]
public sealed class ExecutableWindowTests(VirtualDisplay display) : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>An exit code of 0 means that the game was disposed of, which writes every store (see the save tests).</summary>
    [Fact]
    public void Told_to_end_the_game_writes_its_saves_and_ends_in_good_order()
    {
        using var game = Executable.Start(display.Name, "--data-dir", folder.Location, "--size", "640x360");
        display.GameWindowId();
        // Gives the game time to run beyond the opening of its window before it is told to end.
        Thread.Sleep(TimeSpan.FromSeconds(2));

        // Process.Kill would end the game at once without a chance to save. SIGTERM can be
        // handled, which is what this test is about; it needs a system with a kill command.
        using (var signal = Process.Start("kill", ["-TERM", $"{game.Id}"]))
        {
            signal.WaitForExit();
        }

        var (code, _, errors) = Executable.Finish(game, TimeSpan.FromSeconds(60));
        Assert.True(code == 0, $"The game ended with {code}: {errors}");
        Assert.Contains(SaveFile.Ints, folder.FileNames);
        Assert.Contains("\"Version\"", File.ReadAllText(folder[SettingsStore.FileName]));
        Assert.Contains("ftueLandmark", File.ReadAllText(folder[AnalyticsJournal.FileName]));
        // An exit code of 0 does not rule out errors logged on the way. The spaces around each
        // word keep it from matching inside a longer one.
        Assert.DoesNotContain(File.ReadAllLines(folder["corvantis.log"]), line => line.Contains(" Error ") || line.Contains(" Crash "));
    }
}

/*
 * Checks how command line words become launch options, which message a bad one gets, and how the
 * log file limits its size. The option tests call the parser directly and start no game; the log
 * test writes to a scratch folder.
 */
using System.Net;
using Corvantis.Desktop.Hosting;

namespace Corvantis.Tests.Desktop;

/// <summary>What the executable makes of its command line, and the log it keeps in the data folder.</summary>
public sealed class CommandLineTests
{
    /// <summary>
    /// Records compare by value, so this also fixes the options that were not given at their
    /// defaults. The language comes out in lower case although it was typed in capitals.
    /// </summary>
    [Fact]
    public void Good_options_are_read_in_any_order()
    {
        var options = LaunchOptions.Parse(new(["--language", "ES", "--size", "1024x768", "--debug", "--data-dir", "/tmp/x"]));

        Assert.Equal(new LaunchOptions("/tmp/x", (1024, 768), "es", Debug: true), options);
    }

    /// <summary>
    /// The stage is found regardless of case and kept in its proper spelling, and the server is
    /// split into host and port.
    /// </summary>
    [Fact]
    public void A_duel_against_another_player_names_its_stage_and_server()
    {
        var options = LaunchOptions.Parse(new(["--room-duel", "roma", "--room-server", "localhost:47650"]));

        Assert.Equal("Roma", options.RoomDuel);
        Assert.Equal(new DnsEndPoint("localhost", 47650), options.RoomServer);
    }

    /// <summary>
    /// Only the start of the message is compared, so it may go on with more help. A size can have
    /// the right form and still be refused, as 100x100 is. After --data-dir, the word --debug is
    /// taken as the next option and not as a folder name.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--fast'", "--fast")]
    [InlineData("--room-duel needs one of Vancouver, Tokyo, Roma, not 'Paris'", "--room-duel", "Paris", "--room-server", "a:1")]
    [InlineData("--room-duel needs --room-server HOST:PORT", "--room-duel", "Roma")]
    [InlineData("--room-server needs HOST:PORT, not 'localhost'", "--room-server", "localhost")]
    [InlineData("--room-server needs HOST:PORT, not 'a:1/b'", "--room-server", "a:1/b")]
    [InlineData("--size needs a size like 1280x720", "--size", "1280")]
    [InlineData("--size needs a size like 1280x720", "--size", "100x100")]
    [InlineData("--size needs a size like 1280x720", "--size", "-1x720")]
    [InlineData("--language needs one of en, es, not 'xx'", "--language", "xx")]
    [InlineData("--data-dir needs a value", "--data-dir")]
    [InlineData("--data-dir needs a value", "--data-dir", "--debug")]
    [InlineData("--data-dir is given twice", "--data-dir", "a", "--data-dir", "b")]
    public void A_bad_option_is_named_in_one_line(string said, params string[] words)
    {
        var refusal = Assert.Throws<UsageException>(() => LaunchOptions.Parse(new(words)));

        Assert.StartsWith(said, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Fact]
    public void The_log_keeps_one_older_file_and_never_outgrows_its_bound()
    {
        using var folder = new ScratchFolder();
        var log = new LogFile(folder.Location, capacity: 4096);
        // Each entry takes at least 49 bytes with its line end, so a thousand come to over 49,000,
        // several times what two files of 4096 can hold. The log has to change files repeatedly.
        for (int i = 0; i < 1000; i++)
        {
            log.Write($"Entry {i} {new string('x', 40)}");
        }

        Assert.Equal(["corvantis.log", "corvantis.old.log"], folder.FileNames.Order());
        // The bound holds for each file by itself, and neither may be empty.
        Assert.All(folder.FileNames, name => Assert.InRange(new FileInfo(folder[name]).Length, 1, 4096));
        // The log has not been closed at this point, so an entry must be readable from the file as
        // soon as Write returns.
        Assert.EndsWith($"Entry 999 {new string('x', 40)}\n", File.ReadAllText(folder["corvantis.log"]));
    }
}

using System.Net;

namespace Corvantis.Desktop.Hosting;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions(string DataFolder, (int Width, int Height) Size, string? Language, bool Debug)
{
    /// <summary>The stage of a duel against another player, which starts once the menu opens.</summary>
    public string? RoomDuel { get; init; }

    /// <summary>Where the room server listens.</summary>
    public DnsEndPoint? RoomServer { get; init; }

    /// <summary>The languages that have a folder of texts, in the order the options list them.</summary>
    public static IReadOnlyList<string> Languages { get; } = [.. TextFiles.Tables.Languages.Keys.Order(StringComparer.Ordinal)];

    /// <summary>The stages that a duel against another player can be raced on.</summary>
    public static IReadOnlyList<string> Stages { get; } = [.. City.All.Select(city => city.Name)];

    public static string Help => $"""
        Usage: corvantis [options]

          --data-dir DIR    keep saves, settings and the log in DIR
          --size WxH        the window's size at first (1280x720)
          --language {string.Join('|', Languages),-6} the language of the texts (the system's)
          --debug           show the debug-mode button and keep the log on
          --room-duel STAGE race another player on STAGE ({string.Join(", ", Stages.SkipLast(1))} or {Stages[^1]});
                            alone after the wait, the race is against the computer
          --room-server HOST:PORT
                            the room server of such duels
          --version         print the version
          --help            print this text

        Drive with the arrows or W, A, S, D; Space is nitro, H the horn, Esc pauses, F11 fills the screen.
        """;

    public static LaunchOptions Parse(Arguments arguments)
    {
        var options = new LaunchOptions(
            arguments.Text("--data-dir") ?? DefaultDataFolder(),
            arguments.Size("--size") ?? GameWindow.DefaultSize,
            arguments.Choice("--language", [.. Languages]),
            arguments.Flag("--debug"))
        {
            RoomDuel = arguments.Choice("--room-duel", [.. Stages]),
            RoomServer = arguments.Text("--room-server") is { } address
                ? UdpRoomConnection.ParseAddress(address) ?? throw new UsageException($"--room-server needs HOST:PORT, not '{address}'.")
                : null,
        };
        arguments.Finish();
        if (options is { RoomDuel: not null, RoomServer: null })
        {
            throw new UsageException("--room-duel needs --room-server HOST:PORT.");
        }

        return options;
    }

    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Corvantis");
}

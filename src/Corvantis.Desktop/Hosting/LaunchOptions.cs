namespace Corvantis.Desktop.Hosting;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions(string DataFolder, (int Width, int Height) Size, string? Language, bool Debug)
{
    public const string Help = """
        Usage: corvantis [options]

          --data-dir DIR    keep saves, settings and the log in DIR
          --size WxH        the window's size at first (1280x720)
          --language en|es  the language of the texts (the system's)
          --debug           show the debug-mode button and keep the log on
          --version         print the version
          --help            print this text

        Drive with the arrows or W, A, S, D; Space is nitro, H the horn, Esc pauses, F11 fills the screen.
        """;

    public static LaunchOptions Parse(Arguments arguments)
    {
        var options = new LaunchOptions(
            arguments.Text("--data-dir") ?? DefaultDataFolder(),
            arguments.Size("--size") ?? GameWindow.DefaultSize,
            arguments.Choice("--language", "en", "es"),
            arguments.Flag("--debug"));
        arguments.Finish();
        return options;
    }

    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Corvantis");
}

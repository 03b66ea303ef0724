namespace Corvantis.Desktop.Hosting;

/// <summary>The log in the data folder. When it is full it replaces the one older file, so the two never outgrow a bound.</summary>
public sealed class LogFile(string folder, int capacity = 512 * 1024)
{
    private readonly Lock gate = new();

    public string Path { get; } = System.IO.Path.Combine(folder, "corvantis.log");

    public void Write(string message)
    {
        var entry = $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss}Z {message[..Math.Min(message.Length, capacity / 8)]}\n";
        lock (gate)
        {
            try
            {
                if (new FileInfo(Path) is { Exists: true } file && file.Length + entry.Length > capacity)
                {
                    file.MoveTo(System.IO.Path.ChangeExtension(Path, ".old.log"), overwrite: true);
                }

                File.AppendAllText(Path, entry);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the race; the entry still reaches whoever watches the terminal.
                Console.Error.Write(entry);
            }
        }
    }
}

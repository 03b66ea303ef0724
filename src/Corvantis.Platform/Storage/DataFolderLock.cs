namespace Corvantis.Platform.Storage;

/// <summary>Keeps a second copy of the game off a data folder. The operating system releases it if the game dies.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "corvantis.lock";

    private readonly FileStream held;

    private DataFolderLock(FileStream held) => this.held = held;

    /// <summary>Creates the folder if need be, makes sure that it can be written, and locks it.</summary>
    /// <exception cref="DataFolderException">It cannot be written, or another copy of the game has it.</exception>
    public static DataFolderLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            string probe = Path.Combine(folder, Path.GetRandomFileName());
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            if (!File.Exists(path))
            {
                File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite).Dispose();
            }
        }
        catch (Exception cause) when (DataFolder.IsRefusal(cause) || cause is ArgumentException)
        {
            throw new DataFolderException($"The data folder \"{folder}\" cannot be written: {cause.Message}", cause);
        }

        try
        {
            return new DataFolderLock(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (Exception cause) when (DataFolder.IsRefusal(cause))
        {
            throw new DataFolderException(
                $"Corvantis is already running on the data folder \"{folder}\". Close it, or choose another folder with --data-dir.",
                cause);
        }
    }

    public void Dispose() => held.Dispose();
}

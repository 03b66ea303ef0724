namespace Corvantis.Platform.Storage;

/// <summary>The folder that holds a player's files, with the operations that never leave one half written.</summary>
public sealed class DataFolder(string location, IFileSystem files)
{
    /// <summary>The operating system's per-user data folder for this game.</summary>
    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Corvantis");

    public string Location { get; } = location;

    /// <summary>Whether an exception means that the disk refused, rather than that the code is wrong.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Location, name);

    public bool Has(string name) => files.Exists(PathOf(name));

    /// <summary>The file's bytes, or null when there is no such file. A file that cannot be opened throws.</summary>
    public byte[]? Read(string name) => Has(name) ? files.Read(PathOf(name)) : null;

    /// <summary>Writes beside the file and renames over it: whatever fails, the file is the old one or the new one.</summary>
    public void Replace(string name, ReadOnlySpan<byte> bytes)
    {
        string draft = PathOf(name + ".tmp");
        files.Write(draft, bytes);
        files.Move(draft, PathOf(name));
    }

    /// <summary>For a journal, which may lose its last line but nothing before it.</summary>
    public void Append(string name, ReadOnlySpan<byte> bytes) => files.Append(PathOf(name), bytes);

    public long SizeOf(string name) => files.SizeOf(PathOf(name));

    /// <summary>Renames a file, replacing whatever has the new name.</summary>
    public void Rename(string name, string newName) => files.Move(PathOf(name), PathOf(newName));

    public void Delete(string name)
    {
        if (Has(name))
        {
            files.Delete(PathOf(name));
        }
    }

    /// <summary>Renames a file to a name that nothing ever overwrites, and returns that name.</summary>
    public string SetAside(string name, string reason)
    {
        string kept = UnusedName(name, reason);
        files.Move(PathOf(name), PathOf(kept));
        return kept;
    }

    /// <summary>Like <see cref="SetAside"/>, for a file that stays in use.</summary>
    public string KeepCopy(string name, string reason, ReadOnlySpan<byte> bytes)
    {
        string kept = UnusedName(name, reason);
        Replace(kept, bytes);
        return kept;
    }

    private string UnusedName(string name, string reason) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.{reason}-{number}").First(candidate => !Has(candidate));
}

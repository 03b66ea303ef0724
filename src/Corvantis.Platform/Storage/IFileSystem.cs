namespace Corvantis.Platform.Storage;

/// <summary>The few file operations that saving needs, so that a test can make any one of them fail.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or truncates the file, and returns once the bytes are on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step, replacing whatever is at the destination.</summary>
    void Move(string from, string to);

    void Delete(string path);

    /// <summary>Adds the bytes at the end, creating the file if need be.</summary>
    void Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>The file's size in bytes, or 0 when there is none.</summary>
    long SizeOf(string path);
}

/*
 * Carries out DataFolder's file operations through .NET's own file calls, keeping no state and
 * letting their exceptions reach the caller.
 */
namespace Corvantis.Platform.Storage;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => Path.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(bytes);
        // DataFolder.Replace renames this file over the real one next; without the flush, a power
        // cut could leave the new name on unwritten bytes.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        file.Write(bytes);
    }

    public long SizeOf(string path) => new FileInfo(path) is { Exists: true } file ? file.Length : 0;
}

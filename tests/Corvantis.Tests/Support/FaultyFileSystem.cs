namespace Corvantis.Tests;

/// <summary>The real disk, except that chosen operations fail. A write that fails leaves half of its bytes behind.</summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly DiskFileSystem disk = new();

    /// <summary>Asked before each operation, with its name and path.</summary>
    public Func<string, string, bool> Fails { get; set; } = (_, _) => false;

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path)
    {
        Check(nameof(Read), path);
        return disk.Read(path);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
        Check(nameof(Write), path);
        File.WriteAllBytes(path, bytes);
    }

    public void Move(string from, string to)
    {
        Check(nameof(Move), to);
        disk.Move(from, to);
    }

    public void Delete(string path)
    {
        Check(nameof(Delete), path);
        disk.Delete(path);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        Check(nameof(Append), path);
        disk.Append(path, bytes);
    }

    public long SizeOf(string path) => disk.SizeOf(path);

    private void Check(string operation, string path)
    {
        if (Fails(operation, path))
        {
            throw new IOException($"{operation} of {path} was refused.");
        }
    }
}

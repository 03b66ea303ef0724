namespace Corvantis.Tests;

/// <summary>A data folder that lasts for one test.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("corvantis-").FullName;

    /// <summary>A file's path.</summary>
    public string this[string name] => Path.Combine(Location, name);

    public IEnumerable<string> FileNames => Directory.GetFiles(Location).Select(path => Path.GetFileName(path));

    public void Dispose() => Directory.Delete(Location, recursive: true);
}

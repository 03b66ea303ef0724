namespace Corvantis.Content.Catalogues;

/// <summary>The data files that are built into this assembly.</summary>
public static class EmbeddedFiles
{
    /// <summary>Every file whose path begins with <paramref name="prefix"/>, by path.</summary>
    public static IEnumerable<(string Path, string Text)> Under(string prefix)
    {
        var assembly = typeof(EmbeddedFiles).Assembly;
        foreach (string name in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            // A build on Windows names them with its own separator.
            string path = name.Replace('\\', '/');
            if (path.StartsWith(prefix, StringComparison.Ordinal))
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                yield return (path, reader.ReadToEnd());
            }
        }
    }

    public static string Read(string path) => Under(path).Single().Text;
}

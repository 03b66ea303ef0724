using System.Text.Json;

namespace Corvantis.Content.Catalogues;

/// <summary>Merges the files of Texts/(language)/ into one table for each language.</summary>
public static class TextFiles
{
    public static TextTables Tables => field ??= Merge(EmbeddedFiles.Under("Texts/"));

    /// <exception cref="ContentException">A file is not a flat object of keys and texts, or a key is there twice.</exception>
    public static TextTables Merge(IEnumerable<(string Path, string Text)> files) =>
        new(files.GroupBy(file => file.Path.Split('/')[^2]).ToDictionary(language => language.Key, MergeLanguage));

    private static IReadOnlyDictionary<string, string> MergeLanguage(IEnumerable<(string Path, string Text)> files)
    {
        var texts = new Dictionary<string, string>();
        var homes = new Dictionary<string, string>();
        foreach (var (path, json) in files)
        {
            foreach (var entry in TableReader.ParseJson(path, json, JsonValueKind.Object).EnumerateObject())
            {
                if (!entry.Name.StartsWith('^') || entry.Value.ValueKind != JsonValueKind.String)
                {
                    throw new ContentException(path, entry.Name, "a key begins with ^ and its value is a text");
                }

                if (!homes.TryAdd(entry.Name, path))
                {
                    throw new ContentException(path, entry.Name, $"it is in {homes[entry.Name]} already");
                }

                texts[entry.Name] = entry.Value.GetString()!;
            }
        }

        return texts;
    }
}

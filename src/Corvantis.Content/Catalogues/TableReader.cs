/*
 * Turns JSON text into checked rows and reports bad data as a ContentException that names the file
 * and the place. Load fetches the embedded text for Parse, which has ParseJson check the outer
 * shape and ParseRow check each entry. The first bad entry ends the reading, so no partial table
 * is returned.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Corvantis.Content.Catalogues;

/// <summary>Reads a data table, a JSON list of rows, and checks each row.</summary>
public static class TableReader
{
    /// <summary>A file of Catalogues/Tables.</summary>
    public static IReadOnlyList<T> Load<T>(string file, JsonTypeInfo<T> rowType) where T : ITableRow =>
        Parse(file, EmbeddedFiles.Read("Tables/" + file), rowType);

    /// <exception cref="ContentException">The text is no list of such rows, or a row breaks one of its rules.</exception>
    public static IReadOnlyList<T> Parse<T>(string file, string json, JsonTypeInfo<T> rowType) where T : ITableRow
    {
        var root = ParseJson(file, json, JsonValueKind.Array);
        return [.. root.EnumerateArray().Select((entry, index) => ParseRow(file, $"entry {index}", entry, rowType))];
    }

    internal static JsonElement ParseJson(string file, string json, JsonValueKind expected)
    {
        try
        {
            var root = JsonElement.Parse(json);
            // TextFiles calls this too, expecting an object where tables expect an array.
            return root.ValueKind == expected ? root : throw new ContentException(file, "line 1", $"a JSON {expected} is expected");
        }
        catch (JsonException fault)
        {
            throw new ContentException(file, $"line {fault.LineNumber + 1}", fault.Message);
        }
    }

    private static T ParseRow<T>(string file, string place, JsonElement entry, JsonTypeInfo<T> rowType) where T : ITableRow
    {
        try
        {
            var row = entry.Deserialize(rowType) ?? throw new ContentException(file, place, "it is null");
            // Every broken rule of the row is gathered, so one message can list several problems.
            // This exception is no JsonException, so the catch below does not wrap it again.
            string[] broken = [.. row.Rules().Where(rule => !rule.Holds).Select(rule => rule.Otherwise)];
            return broken.Length == 0 ? row : throw new ContentException(file, place, string.Join("; ", broken));
        }
        catch (JsonException fault)
        {
            throw new ContentException(file, place, fault.Message);
        }
    }
}

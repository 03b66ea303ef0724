using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Corvantis.Platform.Storage;

/// <summary>A JSON object of plain values, one member a line: the text of the settings file and of every save file.</summary>
public static class FlatJson
{
    // Written by hand because the library's writer escapes more than the save format allows, and drops the ".0" of a float.
    public static string Write<T>(IEnumerable<KeyValuePair<string, T>> members, Func<T, string> format) =>
        "{\n" + string.Join(",\n", members.Select(member => $"  {Format(member.Key)}: {format(member.Value)}")) + "\n}";

    /// <summary>The members in their order, or null when the bytes are not a JSON object.</summary>
    public static List<KeyValuePair<string, JsonElement>>? Read(ReadOnlySpan<byte> utf8)
    {
        try
        {
            var root = JsonElement.Parse(utf8.StartsWith(Encoding.UTF8.Preamble) ? utf8[Encoding.UTF8.Preamble.Length..] : utf8);
            var members = root.EnumerateObject().Select(member => KeyValuePair.Create(member.Name, member.Value)).ToList();

            // Broken text inside a string only shows when the string is decoded.
            members.ForEach(member => member.Value.ToString());
            return members;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Format(bool value) => value ? "true" : "false";

    /// <summary>JSON has no number for infinity, the "no record yet" of a score, so it is spelled out in a string.</summary>
    public static string Format(float value)
    {
        string text = value.ToString("R", CultureInfo.InvariantCulture);
        if (!float.IsFinite(value))
        {
            return Format(text);
        }

        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }

    public static string Format(string value)
    {
        var text = new StringBuilder("\"");
        foreach (char character in value)
        {
            text.Append(character switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                '\b' => "\\b",
                '\f' => "\\f",
                < ' ' => $"\\u{(int)character:x4}",
                _ => character.ToString(),
            });
        }

        return text.Append('"').ToString();
    }

    /// <summary>Any JSON number, or what <see cref="Format(float)"/> writes for a value that is not finite.</summary>
    public static bool TryReadFloat(JsonElement element, out float value)
    {
        value = 0;
        return element.ValueKind switch
        {
            JsonValueKind.Number => element.TryGetSingle(out value),
            JsonValueKind.String =>
                float.TryParse(element.GetString(), CultureInfo.InvariantCulture, out value) && !float.IsFinite(value),
            _ => false,
        };
    }
}

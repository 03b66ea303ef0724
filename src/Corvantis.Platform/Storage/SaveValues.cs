using System.Text.Json;

namespace Corvantis.Platform.Storage;

/// <summary>Reads one JSON value as the type that a save file holds; false when it does not fit.</summary>
public delegate bool SaveValueReader<T>(JsonElement element, out T value);

/// <summary>What each save file accepts as a value.</summary>
internal static class SaveValues
{
    public static bool TryReadString(JsonElement element, out string value)
    {
        bool fits = element.ValueKind == JsonValueKind.String;
        value = fits ? element.GetString()! : "";
        return fits;
    }

    public static bool TryReadBool(JsonElement element, out bool value)
    {
        value = element.ValueKind == JsonValueKind.True;
        return value || element.ValueKind == JsonValueKind.False;
    }

    public static bool TryReadInt(JsonElement element, out int value)
    {
        double number = element.ValueKind == JsonValueKind.Number ? Math.Round(element.GetDouble()) : double.NaN;
        bool fits = number is >= int.MinValue and <= int.MaxValue;
        value = fits ? (int)number : 0;
        return fits;
    }
}

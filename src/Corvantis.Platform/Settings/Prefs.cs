using System.Globalization;

namespace Corvantis.Platform.Settings;

/// <summary>The current game's settings store. A value of another type than the one asked for counts as absent.</summary>
public static class Prefs
{
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    private static SettingsStore Store => PerGame.Get<SettingsStore>();

    public static bool HasKey(string key) => Store.Has(key);

    public static int? FindInt(string key) => Store.FindInt(key);

    public static int GetInt(string key, int absent = 0) => Store.FindInt(key) ?? absent;

    /// <summary>For a number that picks something from a list: outside the bounds, both included, it counts as absent.</summary>
    public static int GetInt(string key, int absent, int min, int max) =>
        Store.FindInt(key) is { } value && value >= min && value <= max ? value : absent;

    public static float GetFloat(string key, float absent = 0) => Store.FindFloat(key) ?? absent;

    public static string GetString(string key, string absent = "") => Store.FindString(key) ?? absent;

    /// <summary>A bool is stored as the int 1 or 0.</summary>
    public static bool GetBool(string key, bool absent = false) => GetInt(key, absent ? 1 : 0, 0, 1) == 1;

    /// <summary>Null when the key is absent or its text is no date.</summary>
    public static DateTime? GetDate(string key) => ParseDate(Store.FindString(key));

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetBool(string key, bool value) => Store.Set(key, value ? 1 : 0);

    public static void SetDate(string key, DateTime value) => Store.Set(key, FormatDate(value));

    public static void DeleteKey(string key) => Store.Remove(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Deletes every key, first keeping the old settings in a file of their own.</summary>
    public static void Retire() => Store.Retire();

    /// <summary>Whether changes are waiting to be written.</summary>
    public static bool IsDue => Store.IsDue;

    /// <summary>Writes any changes now, rather than within the next second.</summary>
    public static void Save() => Store.Flush();

    /// <summary>Year first, which every culture reads the same way, so that changing the system's region moves no timer.</summary>
    public static string FormatDate(DateTime value) => value.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads what <see cref="FormatDate"/> writes, or a date in the device's own culture.</summary>
    public static DateTime? ParseDate(string? text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out date)
            ? date
            : null;
}

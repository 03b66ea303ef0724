using System.Text;
using System.Text.Json;

namespace Corvantis.Platform.Settings;

/// <summary>The key-value store of small settings: one readable JSON file, with a last good copy to fall back on.</summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";
    public const string BackupName = "settings.backup.json";

    // An int, a float, a string, or the JsonElement of anything else found in the file, which is kept but never read.
    private readonly Dictionary<string, object> values = [];
    private PendingWrite? pending;
    private DataFolder? folder;

    // What the file held at the start, for an earlier version's settings to be kept as they were.
    private byte[]? loaded;

    /// <summary>Reads the store from a data folder and keeps it there; until then it lives in memory only.</summary>
    /// <remarks>A file that cannot be opened throws: it is not an empty store.</remarks>
    public void Open(DataFolder folder)
    {
        this.folder = folder;
        pending = new PendingWrite(FileName, () => Write(folder));
        if (!TryLoad(folder, FileName) && TryLoad(folder, BackupName))
        {
            Log.Notice($"{FileName} was lost or damaged; the settings come from {BackupName}.");
            pending.MarkDue();
        }
    }

    public bool Has(string key) => values.GetValueOrDefault(key) is int or float or string;

    public int? FindInt(string key) => values.GetValueOrDefault(key) as int?;

    /// <summary>A whole number counts too: JSON tools rewrite 1.0 as 1.</summary>
    public float? FindFloat(string key) => values.GetValueOrDefault(key) as float? ?? FindInt(key);

    public string? FindString(string key) => values.GetValueOrDefault(key) as string;

    public void Set(string key, int value)
    {
        if (FindInt(key) != value)
        {
            Store(key, value);
        }
    }

    public void Set(string key, float value)
    {
        if (values.GetValueOrDefault(key) as float? != value)
        {
            Store(key, value);
        }
    }

    public void Set(string key, string value)
    {
        if (FindString(key) != value)
        {
            Store(key, value);
        }
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
        {
            pending?.MarkDue();
        }
    }

    public void Clear()
    {
        values.Clear();
        pending?.MarkDue();
    }

    /// <summary>
    /// Starts empty, keeping the settings read at the start beside the file under a name that is never overwritten: they
    /// belong to an earlier version.
    /// </summary>
    /// <exception cref="IOException">The copy could not be written; nothing is cleared.</exception>
    public void Retire()
    {
        if (folder is not null && loaded is not null)
        {
            string kept = folder.KeepCopy(FileName, "old", loaded);
            loaded = null;
            Log.Notice($"The settings belong to another version of the game; they are kept as {kept}.");
        }

        Clear();
    }

    /// <summary>Writes the file if anything has changed.</summary>
    public bool IsDue => pending?.IsDue ?? false;

    public void Flush() => pending?.Flush();

    private void Store(string key, object value)
    {
        values[key] = value;
        pending?.MarkDue();
    }

    private bool TryLoad(DataFolder folder, string name)
    {
        if (folder.Read(name) is not { } bytes)
        {
            return false;
        }

        if (FlatJson.Read(bytes) is not { } members)
        {
            Log.Notice($"{name} is damaged; it is kept as {folder.SetAside(name, "damaged")}.");
            return false;
        }

        foreach (var (key, element) in members)
        {
            values[key] = ValueOf(element);
        }

        loaded = bytes;
        return true;
    }

    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number => element.GetSingle(),
        JsonValueKind.String => element.GetString()!,
        _ => element,
    };

    private static string Format(object value) => value switch
    {
        int whole => FlatJson.Format(whole),
        float number => FlatJson.Format(number),
        string text => FlatJson.Format(text),
        _ => ((JsonElement)value).GetRawText(),
    };

    private void Write(DataFolder folder)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(FlatJson.Write(values, Format) + "\n");
        folder.Replace(FileName, bytes);
        folder.Replace(BackupName, bytes);
    }
}

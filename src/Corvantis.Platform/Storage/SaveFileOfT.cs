/*
 * Keeps one save file's values in a dictionary and moves them to and from the disk as a whole.
 * Load hands the bytes to Parse, which unwraps the envelope, reads the JSON and keeps the members
 * whose type fits. Set only marks the file due; Flush then runs Write through the PendingWrite,
 * which stays due if the disk refuses. Load adds to the entries without clearing them, so a value
 * set earlier under the same key is overwritten.
 */
namespace Corvantis.Platform.Storage;

/// <summary>A dictionary of one value type and the save file that holds it.</summary>
public sealed class SaveFile<T> : SaveFile
{
    private readonly Dictionary<string, T> entries = [];
    private readonly DataFolder folder;
    private readonly string name;
    private readonly Func<T, string> format;
    private readonly SaveValueReader<T> tryRead;
    private readonly PendingWrite pending;

    internal SaveFile(DataFolder folder, string name, Func<T, string> format, SaveValueReader<T> tryRead)
    {
        this.folder = folder;
        this.name = name;
        this.format = format;
        this.tryRead = tryRead;
        pending = new PendingWrite(name, Write);
    }

    public T Get(string key, T absent) => entries.GetValueOrDefault(key, absent);

    public void Set(string key, T value)
    {
        entries[key] = value;
        MarkDue();
    }

    /// <summary>The removal reaches the disk with the next write; it does not cause one.</summary>
    public void Remove(string key) => entries.Remove(key);

    public void MarkDue() => pending.MarkDue();

    public override bool IsDue => pending.IsDue;

    public override void Flush() => pending.Flush();

    public override void Load()
    {
        switch (folder.Read(name))
        {
            case null:
                break;
            // Parse would set a zero-length file aside as damaged, but it has no bytes worth
            // keeping.
            case []:
                folder.Delete(name);
                break;
            case var bytes:
                Parse(bytes);
                break;
        }
    }

    public override void Retire()
    {
        if (folder.Has(name))
        {
            Log.Notice($"{name} belongs to another version of the game; it is kept as {folder.SetAside(name, "old")}.");
        }
    }

    private void Parse(byte[] bytes)
    {
        // SetAside runs inside the message, so removing the notice would also leave the damaged
        // file in place.
        if (SaveEnvelope.Unwrap(bytes) is not { } json || FlatJson.Read(json) is not { } members)
        {
            Log.Notice($"{name} is damaged; it is kept as {folder.SetAside(name, "damaged")}.");
            return;
        }

        var unfit = new List<string>();
        foreach (var (key, element) in members)
        {
            if (tryRead(element, out T value))
            {
                entries[key] = value;
            }
            else
            {
                unfit.Add(key);
            }
        }

        // With {"a":1,"b":"x"} in the file of ints, a is loaded and b is listed here. The copy is
        // made before MarkDue, because the next Flush replaces the file without b.
        if (unfit.Count > 0)
        {
            string kept = folder.KeepCopy(name, "damaged", bytes);
            Log.Notice($"{name} holds values that do not fit ({string.Join(", ", unfit)}); a copy is kept as {kept}.");
            MarkDue();
        }
    }

    private void Write()
    {
        if (entries.Count == 0)
        {
            folder.Delete(name);
        }
        else
        {
            folder.Replace(name, SaveEnvelope.Wrap(FlatJson.Write(entries, format)));
        }
    }
}

namespace Corvantis.Platform.Storage;

/// <summary>One of the four save files, whatever the type of its values.</summary>
public abstract class SaveFile
{
    public const string Strings = "KVXdata1.pso";
    public const string Ints = "KVXdata2.pso";
    public const string Bools = "KVXdata3.pso";
    public const string Floats = "KVXdata4.pso";

    public static IReadOnlyList<string> Names { get; } = [Strings, Ints, Bools, Floats];

    public static SaveFile<string> OfStrings(DataFolder folder) => new(folder, Strings, FlatJson.Format, SaveValues.TryReadString);

    public static SaveFile<int> OfInts(DataFolder folder) => new(folder, Ints, FlatJson.Format, SaveValues.TryReadInt);

    public static SaveFile<bool> OfBools(DataFolder folder) => new(folder, Bools, FlatJson.Format, SaveValues.TryReadBool);

    public static SaveFile<float> OfFloats(DataFolder folder) => new(folder, Floats, FlatJson.Format, FlatJson.TryReadFloat);

    /// <summary>Reads the file. Damaged bytes are kept under another name; a disk that refuses throws.</summary>
    public abstract void Load();

    /// <summary>Starts empty, keeping the file of an earlier version under another name.</summary>
    public abstract void Retire();

    /// <summary>Whether the file is behind its contents in memory.</summary>
    public abstract bool IsDue { get; }

    /// <summary>Writes the file if it is due.</summary>
    public abstract void Flush();
}

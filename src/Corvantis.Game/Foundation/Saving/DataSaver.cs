namespace Corvantis.Game.Foundation;

/// <summary>The save store: typed progress in memory, written to four files about once a second.</summary>
public sealed partial class DataSaver : PersistentSingleton<DataSaver>
{
    private SaveFile<string> hashtable = null!;
    private SaveFile<int> intDictionary = null!;
    private SaveFile<bool> boolDictionary = null!;
    private SaveFile<float> floatDictionary = null!;

    public int GetInt(string key, int absent = 0) => intDictionary.Get(key, absent);

    /// <summary>For a level: below the least it counts as absent, above the cap it is the cap, as a cap lowered since it was stored asks.</summary>
    public int GetLevel(string key, int absent, int least, int cap) =>
        GetInt(key, absent) is var value && value >= least ? Math.Min(value, cap) : absent;

    /// <summary>For a number that picks something from a list: outside the bounds, both included, it counts as absent.</summary>
    public int GetInt(string key, int absent, int min, int max) =>
        GetInt(key, absent) is var value && value >= min && value <= max ? value : absent;

    public bool GetBool(string key, bool absent = false) => boolDictionary.Get(key, absent);

    public float GetFloat(string key, float absent = 0) =>
        floatDictionary.Get(key, absent) is var value && float.IsNaN(value) ? absent : value;

    public string GetString(string key, string absent = "") => hashtable.Get(key, absent);

    /// <summary>Null when the key is absent or its text is no date.</summary>
    public DateTime? GetDate(string key) => Prefs.ParseDate(GetString(key));

    public void UpdateInt(string key, int value) => intDictionary.Set(key, value);

    public void UpdateBool(string key, bool value) => boolDictionary.Set(key, value);

    public void UpdateFloat(string key, float value) => floatDictionary.Set(key, value);

    public void UpdateString(string key, string value) => hashtable.Set(key, value);

    public void UpdateDate(string key, DateTime value) => UpdateString(key, Prefs.FormatDate(value));

    /// <summary>The removal reaches the file with the next update of any int.</summary>
    public void RemoveInt(string key) => intDictionary.Remove(key);
}

namespace Corvantis.Game.Foundation;

public sealed partial class DataSaver
{
    private const string LandmarkKey = "LastFTUE";

    /// <summary>The files that may be written: none in a duplicate, and none when one of them could not be read.</summary>
    private SaveFile[] writable = [];

    /// <summary>Deletes the four files. What is in memory stays.</summary>
    public static void DeleteData()
    {
        foreach (string name in SaveFile.Names)
        {
            Host.Get<DataFolder>().Delete(name);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsDestroyed)
        {
            return;
        }

        Load(Host.Get<DataFolder>(), VersionNumber.Instance.OrNull());
        StartRoutine(DirtyCheck());
    }

    protected override void OnApplicationPause(bool paused) => Save();

    protected override void OnApplicationQuit() => Save();

    // Once more, for whatever other objects have stored while they were being destroyed.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Save();
    }

    private void Load(DataFolder folder, VersionNumber? version)
    {
        hashtable = SaveFile.OfStrings(folder);
        intDictionary = SaveFile.OfInts(folder);
        boolDictionary = SaveFile.OfBools(folder);
        floatDictionary = SaveFile.OfFloats(folder);
        ReadFiles([hashtable, intDictionary, boolDictionary, floatDictionary], wipe: version is { resetData: true });

        if (version is { resetRecords: true })
        {
            foreach (var stage in QV_PlayerStages.Instance.stages)
            {
                floatDictionary.Remove(stage.ScoreKey);
            }

            floatDictionary.MarkDue();
        }

        if (Prefs.FindInt(LandmarkKey) is { } landmark)
        {
            UpdateInt(LandmarkKey, landmark);
            Prefs.DeleteKey(LandmarkKey);
        }

        version?.resetData = false;
    }

    private void ReadFiles(SaveFile[] files, bool wipe)
    {
        try
        {
            foreach (var file in files)
            {
                if (wipe)
                {
                    file.Retire();
                }
                else
                {
                    file.Load();
                }
            }

            writable = files;
        }
        catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
        {
            Log.Notice($"The saved game cannot be read just now, so it is left as it is and this run is not saved. {refusal.Message}");
        }
    }

    private IEnumerator<Wait> DirtyCheck()
    {
        while (true)
        {
            Save();
            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>Writes every change now, and tells whether all of it is on the disk.</summary>
    public bool SaveNow()
    {
        Save();
        return writable.Length > 0 && !writable.Any(file => file.IsDue) && !Prefs.IsDue;
    }

    // The settings go first: they name the version that the save files belong to.
    private void Save()
    {
        PerGame.Get<PlatformSystem>().Flush();
        foreach (var file in writable)
        {
            file.Flush();
        }
    }
}

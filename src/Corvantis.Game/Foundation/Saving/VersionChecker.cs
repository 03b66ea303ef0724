namespace Corvantis.Game.Foundation;

/// <summary>Decides, once a run and before the save store starts, what becomes of the progress of another build.</summary>
public sealed class VersionChecker : Component
{
    private const string VersionKey = "Version";

    public required VersionNumber version;

    /// <summary>Start afresh when the version has changed.</summary>
    public bool resetData;

    /// <summary>Drop the stages' best scores when the version has changed.</summary>
    public bool resetOldRecords;

    public bool versionIsDifferent;

    protected override void Awake()
    {
        if (VersionNumber.Instantiated)
        {
            return;
        }

        string stored = Prefs.GetString(VersionKey);

        // Players of builds from before the guided tutorial are spared it.
        if (!stored.Contains("4.6"))
        {
            TutorialLadder.Set(TutorialLadder.Over);
        }

        versionIsDifferent = stored != version.Version;
        if (resetData && versionIsDifferent && RetireSettings())
        {
            Prefs.SetString(VersionKey, version.Version);
            version.resetData = true;
        }

        if (resetOldRecords && versionIsDifferent)
        {
            version.resetRecords = true;
        }
    }

    // Without a copy of the old settings the old progress could not be put back whole, so then nothing is wiped this time.
    private static bool RetireSettings()
    {
        try
        {
            Prefs.Retire();
            return true;
        }
        catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
        {
            Log.Notice($"The saved game of another version could not be set aside, so it is used as it is this time. {refusal.Message}");
            return false;
        }
    }
}

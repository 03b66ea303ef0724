namespace Corvantis.Game.Foundation;

/// <summary>The build's version, the version check's decisions for the save store, and the label that shows the version.</summary>
public sealed class VersionNumber : PersistentSingleton<VersionNumber>
{
    /// <summary>Changing this retires every player's saved game: see <see cref="VersionChecker"/>.</summary>
    public const string Build = "4.6.6975.25255";

    public required Text label;
    public bool ShowVersionInformation;
    public bool ShowVersionDuringTheFirst20Seconds = true;
    public bool resetData;
    public bool resetRecords;

    public string Version => Build;

    protected override void Start()
    {
        label.Value = $"v{Version}";
        if (ShowVersionDuringTheFirst20Seconds)
        {
            ShowVersionInformation = true;
            CallAfter(20, Remove);
        }
    }

    protected override void LateUpdate() => label.Enabled = ShowVersionInformation;

    protected override void OnDisable() => label.Enabled = false;
}

namespace Corvantis.Game.Foundation;

/// <summary>The build's version, the version check's decisions for the save store, and the label that shows the version.</summary>
public sealed partial class VersionNumber : PersistentSingleton<VersionNumber>
{
    /// <summary>Changing this retires every player's saved game: see <see cref="VersionChecker"/>.</summary>
    public const string Build = "4.6.6975.25255";

    public bool resetData;
    public bool resetRecords;

    public string Version => Build;
}

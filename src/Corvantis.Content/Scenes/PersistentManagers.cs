namespace Corvantis.Content.Scenes;

/// <summary>The managers that the first scene makes and that last for the whole run.</summary>
public static class PersistentManagers
{
    /// <summary>In the order they must wake: each reads those before it.</summary>
    public static IEnumerable<SceneObject> Create()
    {
        var version = new VersionNumber();
        var inventory = LootContent.Inventory();
        var services = Host.Get<ServiceSettings>();
        return
        [
            // Without resetData the check would never store the version, and would skip the tutorial at every start.
            new("Version Checker") { new VersionChecker { version = version, resetData = true } },
            new("Version Number") { version },
            new("Data Saver") { new DataSaver() },
            new("Inventory") { inventory },
            new("Analytics") { new AnalyticsHelper { softCoin = inventory.softCoin, hardCoin = inventory.hardCoin } },
            new("Ad Manager") { new AdManager { androidID = services.AndroidAdId, iOsID = services.IosAdId } },
        ];
    }
}

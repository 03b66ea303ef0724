namespace Corvantis.Content.Scenes;

/// <summary>The managers that the first scene makes and that last for the whole run.</summary>
public static class PersistentManagers
{
    /// <summary>In the order they must wake: each reads those before it.</summary>
    public static IEnumerable<SceneObject> Create()
    {
        var label = new Lettering("", Theme.Body with { Wraps = false }, Color.Hex(0x808080));
        var version = new VersionNumber { label = label.Text, ShowVersionDuringTheFirst20Seconds = Host.IsDebug, leftMargin = 8 };
        var inventory = LootContent.Inventory();
        var services = Host.Get<ServiceSettings>();
        return
        [
            // Without resetData the check would never store the version, and would skip the tutorial at every start.
            new("Version Checker") { new VersionChecker { version = version, resetData = true } },
            new ScreenCanvas("Version Number", ScreenLayer.Service) { label.Place(Anchor.BottomLeft), version },
            new("Data Saver") { new DataSaver() },
            new("Inventory") { inventory },
            new("Analytics") { new AnalyticsHelper { softCoin = inventory.softCoin, hardCoin = inventory.hardCoin } },
            new("Ad Manager") { new AdManager { androidID = services.AndroidAdId, iOsID = services.IosAdId } },
            new("Check Internet") { new CheckInternet() },

            // The mirror floors' ripples and the splash ray's flicker run on while the game is paused.
            new("Unscaled Timer") { new unscaledTimer() },
            SpotScreen.Create(),
            StoreDialogScreen.Create(),
            VinylSheet.CreateCamera(),
        ];
    }
}

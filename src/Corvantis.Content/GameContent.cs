namespace Corvantis.Content;

/// <summary>Everything authored, as the assets and scenes of the current game.</summary>
public static class GameContent
{
    /// <summary>The scene that every run starts in.</summary>
    public const string FirstScene = "Boot";

    public static void Register()
    {
        CatalogueContent.Register();
        SoundLibrary.Register();
        CarContent.Register();
        VehicleContent.Register();
        ShowroomContent.Register();
        BootScenes.Register();
        RaceScene.Register();
        MenuScene.Register();
        SearchScreen.Register();
        RoomDuelContent.Register();
    }
}

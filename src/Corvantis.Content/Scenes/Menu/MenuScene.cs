namespace Corvantis.Content.Scenes;

/// <summary>The main menu, where every race starts and ends. Each screen is one builder in the list.</summary>
public static class MenuScene
{
    /// <remarks>The showroom builds its cars once the menu is in, and shows the one in use at once: its materials are got ready
    /// during the load, under the showroom's air too, which the first frames would otherwise wait for.</remarks>
    public static void Register() => SceneLoader.Register(new(BootScenes.MenuScene, Build)
    {
        Number = 1,
        Materials = () => QV_PlayerCars.Instance.cars[QV_PlayerCars.Instance.carInUseIndex].playerCar.Materials(),
    });

    /// <summary>Last, so that it wakes once the hub and the search screen are in place.</summary>
    private static SceneObject RoomDuelMatchmaker()
    {
        var connect = new Connect();
        return new("Room Duel") { connect, new RoomDuelStart { connect = connect } };
    }

    private static IEnumerable<SceneObject> Build()
    {
        Tunes.LetGoOfCities();
        var menu = new MenuSet();
        var missions = MissionsMenu.Build(menu).ToList();
        return
        [
            .. menu.Objects,
            MainMenuScreen.Build(menu),
            MenuNotifications.Build(menu.Roulette),
            .. EconomyMenu.Build(menu),

            // Above the shop and the roulette, whose chests open over them.
            new ScreenCanvas("Chests", ScreenLayer.Popup) { ChestPopUp.Build(menu) },
            .. missions,
            menu.Hub.pvPLoadingScreen = SearchScreen.Build(),
            menu.Hub.panelDatosUsuario = ProfileScreen.Build(),
            menu.Hub.optionsMenu = OptionsScreen.Build(),

            // Once the buttons that it leads through are all built.
            MenuGuide.Build(menu, missions[^1]),
            RoomDuelMatchmaker(),
        ];
    }
}

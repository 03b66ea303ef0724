/*
 * Registers the menu with the scene loader as number 1 and hands it Build as the source of its
 * objects. Build aims the camera at a new showroom and parks the car in use there. One hub serves
 * both the menu object and the missions, and one music source is both played from that object and
 * given to its opening.
 */
namespace Corvantis.Content.Scenes;

/// <summary>The main menu, where every race ends: for now the showroom with the car in use, and the menu's music.</summary>
public static class MenuScene
{
    public static void Register() => SceneLoader.Register(new(BootScenes.MenuScene, Build) { Number = 1 });

    private static IEnumerable<SceneObject> Build()
    {
        var camera = new Camera();
        var mount = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        mount.Add(camera);
        var showroom = new ShowroomSet();
        showroom.Aim(camera);

        var roster = QV_PlayerCars.Instance;
        // One index picks both the roster entry and the model, so CarModels.Player must keep the
        // roster's order.
        int index = roster.carInUseIndex;
        var car = roster.cars[index];
        showroom.CarSpot.Object.Add(CarDisplay.Build(CarModels.Player[index], car.CurrentColorIndex, car.CurrentWheelIndex));

        var hub = new QV_MainMenuHandler();
        var music = new AudioSource { Group = MasterMixer.Group(AudioMixer.MusicGroup), IgnoreListenerPause = true };
        return
        [
            new("Menu") { hub, music, new MenuOpening { music = music } },
            showroom.Root,
            mount,
            MenuNotifications.Build(),
            .. MissionsMenu.Build(hub, openMissions: true),
            SearchScreen.Build(),
            ProfileScreen.Build(),
            OptionsScreen.Build(),
        ];
    }
}

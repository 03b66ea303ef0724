namespace Corvantis.Content.Screens;

/// <summary>What the main menu holds of missions and progress: the level plate, the missions screen and the opening messages.</summary>
public static class MissionsMenu
{
    /// <param name="openMissions">Opens the missions screen with the menu, while nothing else leads to it.</param>
    public static IEnumerable<SceneObject> Build(QV_MainMenuHandler hub, bool openMissions = false)
    {
        var particles = MissionsLevel.Particles();
        hub.particulasExp = particles;
        return
        [
            new("Messages") { new GestorMensajes { mainMenuHandler = hub }, new EmpezarBarraNivel() },
            Particles(particles),
            MissionsScreen.Build(openMissions),
        ];
    }

    private static SceneObject Particles(ParticleSystem particles)
    {
        var burst = new SceneObject("Experience Particles") { particles };
        burst.Transform.Position = new(0, 1.2f, 0);
        return burst;
    }
}

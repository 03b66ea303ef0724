namespace Corvantis.Content.Screens;

/// <summary>What the main menu holds of missions and progress: the level plate, the missions screen and the opening messages.</summary>
public static class MissionsMenu
{
    public static IEnumerable<SceneObject> Build(MenuSet menu)
    {
        var hub = menu.Hub;
        var particles = MissionsLevel.Particles();
        hub.particulasExp = particles;
        return
        [
            // The level bar starts once the car pictures are done, when the hub hears it from the renderer.
            new("Messages") { new GestorMensajes { mainMenuHandler = hub, botones = menu.HeldButtons, promo = menu.Promo } },
            Particles(particles),
            MissionsScreen.Build(),
        ];
    }

    private static SceneObject Particles(ParticleSystem particles)
    {
        var burst = new SceneObject("Experience Particles") { particles };
        burst.Transform.Position = new(0, 1.2f, 0);
        return burst;
    }
}

/*
 * Runs the game from its start to the menu with a renderer that draws nothing, and checks that the
 * shaders of the car in use were prepared for the showroom. The renderer is provided as the game
 * starts, so the requests made during loading land in its list, which the test reads afterwards.
 */
namespace Corvantis.Tests;

/// <summary>What the menu's load gets ready ahead of the menu's first frames.</summary>
public sealed class MenuLoadTests
{
    [Fact]
    public void The_menu_gets_the_materials_of_the_car_in_use_ready_under_the_showroom_air_before_it_shows()
    {
        var device = new AskedRenderer();
        using var game = new PlayedGame(MenuStart.After(() => DataSaver.Instance.UpdateInt("PlayerLevel", 2), onStart: world => world.Provide<IRenderer>(device)));

        game.RunUntilScene(BootScenes.MenuScene);

        var car = QV_PlayerCars.Instance.cars[QV_PlayerCars.Instance.carInUseIndex].playerCar.Materials().Select(material => material.Shader).ToHashSet();
        // Requests without an air that has the studio parameter do not count, so a shader prepared
        // only for another air fails the test.
        var underStudio = device.Asked.Where(asked => asked.Airs.Any(air => air.Parameters.Has("_Studio"))).Select(asked => asked.Material.Shader).ToHashSet();
        // Guards the next check, which an empty set of car shaders would pass.
        Assert.Contains("Car", car);
        // Other shaders may have been prepared as well; only a missing one fails.
        Assert.Superset(car, underStudio);
    }

    /// <summary>Draws nothing, and tells which materials a load asked it to get ready, under which airs.</summary>
    private sealed class AskedRenderer : IRenderer
    {
        public List<(Material Material, IReadOnlyList<Atmosphere> Airs)> Asked { get; } = [];

        public void DrawFrame()
        {
        }

        public void Render(Camera camera)
        {
        }

        public void Blit(Texture source, RenderTexture? destination, Material? material)
        {
        }

        public void Capture(string path, int scale)
        {
        }

        public bool Prepare(Material material, IReadOnlyList<Atmosphere> airs)
        {
            Asked.Add((material, airs));
            return true;
        }
    }
}

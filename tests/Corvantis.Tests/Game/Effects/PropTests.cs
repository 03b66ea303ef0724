/*
 * Tests two ways in which scenery is made cheaper: a mesh swap after a delay, and a projector
 * switched by its distance from the main camera. The first two tests build a small world by hand
 * and play it for a set time. The last opens the whole menu and clicks through to a stage, to
 * check the distance rule against a camera other than the showroom's.
 */
namespace Corvantis.Tests;

public sealed class PropTests
{
    /// <summary>
    /// The first two cases stand just either side of five seconds; the third waits 30 in the menu
    /// to show that the swap is held off there and not merely late.
    /// </summary>
    [Theory]
    [InlineData(false, 4.9f, false)]
    [InlineData(false, 5.1f, true)]
    [InlineData(true, 30f, false)]
    public void The_low_model_takes_over_five_seconds_into_a_scene_that_is_not_the_menu(bool inMenu, float seconds, bool swapped)
    {
        using var world = new World();
        world.MakeCurrent();
        if (inMenu)
        {
            new SceneObject("Menu") { new MenuStandIn() }.Spawn();
        }

        var (full, low) = (Mesh.Built(mesh => mesh.Box(Vector3.Zero, Vector3.One)), Mesh.Built(mesh => mesh.Box(Vector3.Zero, Vector3.One)));
        var prop = new SceneObject("Seaplane") { Scaled = new(2, 2, 2) };
        var renderer = prop.Add(new MeshRenderer(full, new Material("Lit")));
        prop.Add(new ModelSwap { modeloLow = low, materialLow = new Material("Unlit") });
        prop.Spawn();
        world.Play(seconds);

        Assert.Equal(swapped ? low : full, renderer.Mesh);
        // The swap must leave the scale that the prop was given.
        Assert.Equal(new Vector3(2), prop.Transform.LocalScale);
    }

    /// <summary>
    /// The limit itself is outside: exactly 40 switches the projector off.
    /// </summary>
    [Theory]
    [InlineData(40f, false)]
    [InlineData(39.9f, true)]
    public void A_projector_is_drawn_only_while_the_root_of_its_tree_is_within_forty_units(float distance, bool drawn)
    {
        using var world = new World();
        world.MakeCurrent();
        new SceneObject("Eye") { Tag = Camera.MainTag }.Spawn().Add(new Camera());
        var piece = new SceneObject("Piece") { At = new(0, 0, distance) };
        // With the root at 40 the lamp pool stands at (0, 8, 10), about 13 units from the eye.
        // Measuring from the projector itself would leave it on and fail the first case.
        var projector = piece.Add(new SceneObject("Lamp pool") { At = new(0, 8, -30) }).Add(new Projector());
        projector.Object.Add(new DistanciaProyector());
        piece.Spawn();
        world.Play();

        Assert.Equal(drawn, projector.Enabled);
    }

    /// <summary>The menu's Tokyo street is drawn by the stage camera, far from the showroom's: its lamp pool follows the camera that shows it.</summary>
    [Fact]
    public void The_menus_tokyo_lamp_pool_shows_while_the_stage_camera_looks_at_that_street()
    {
        using var game = MenuGame.Open();
        // Single also checks that the menu holds exactly one such projector; it is looked up while
        // its stage may still be inactive.
        var pool = game.World.FindAll<DistanciaProyector>(includeInactive: true).Single().Object.Require<Projector>();
        game.Click("Compete");
        game.Click("Next Stage");
        game.Run(1);
        // Confirms that the clicks led to Tokyo, so that the next check speaks of the right
        // street.
        Assert.Equal("Tokyo", QV_PlayerStages.Instance.stages[QV_MainMenuHandler.Instance.stageIndex].playerStage.Name);
        Assert.True(pool.Enabled);
    }
}

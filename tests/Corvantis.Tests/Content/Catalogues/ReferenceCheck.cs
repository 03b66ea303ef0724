/*
 * Checks that what the tables and catalogues point at exists: assets, car models, scenes, pictures
 * and looks. Each test compares two lists that are kept apart, by position where an index links
 * them and otherwise as sets, sorted names or counts. The scene test goes deepest: it builds the
 * registered scenes and uses Named and Fields to find scene references in their components by
 * reflection. A started game stands behind each test, since the catalogues are reached through
 * their instances.
 */
using System.Collections;
using System.Reflection;

namespace Corvantis.Tests;

/// <summary>The content check's rules for what the tables point at.</summary>
[Trait("Category", "ContentCheck")]
public sealed class ReferenceCheck : IDisposable
{
    private readonly ManagersGame game = new ManagersGame().Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Assert.All tries the whole list before it fails, so one run names all the assets that cannot
    /// be made.
    /// </summary>
    [Fact]
    public void Every_asset_can_be_made() => Assert.All(Assets.Paths.ToList(), path => Assets.Load<object>(path));

    /// <summary>
    /// Compares the names as sequences, so the same cars in another order fail too.
    /// </summary>
    [Fact]
    public void Every_car_of_the_roster_has_its_model_in_the_same_place() =>
        Assert.Equal(Tables.Cars.Select(row => row.Name), CarModels.Player.Select(model => model.Name));

    [Fact]
    public void Every_car_has_a_template_that_knows_its_place_in_the_roster() => Assert.All(
        QV_PlayerCars.Instance.cars,
        car => Assert.Equal(car.carIndex, car.playerCar.Build().Require<QV_ModApplier>().carIndex));

    /// <summary>
    /// Except leaves the scene names that no registered scene bears; stages still to come are
    /// excused.
    /// </summary>
    [Fact]
    public void Every_stage_that_can_be_reached_has_its_scene() => Assert.Empty(
        Tables.Stages.Where(stage => !stage.ComingSoon).Select(stage => stage.Scene).Except(SceneLoader.All.Select(scene => scene.Name)));

    [Fact]
    public void Every_scene_that_content_names_or_numbers_is_registered()
    {
        var names = SceneLoader.All.Select(scene => scene.Name).ToHashSet();
        // OfType drops the scenes that have no number.
        var numbers = SceneLoader.All.Select(scene => scene.Number).OfType<int>().ToHashSet();
        // Two sources of names: the fields of components in the built scenes, and the stages that
        // are not marked as coming soon.
        var named = SceneLoader.All
            .SelectMany(scene => scene.Build().SelectMany(root => Named(root, scene.Name)))
            .Concat(QV_PlayerStages.Instance.stages.Index().Where(stage => !stage.Item.comingSoon)
                .Select(stage => (Where: $"stage {stage.Index}", Scene: stage.Item.playerStage.Name)));
        (string Where, int Number)[] numbered = [("the race's way back to the menu", QV_GamePlayHandler.MenuScene)];

        // Gathers all faults into one text, so that a single run shows them together. Distinct
        // folds references that would read the same, such as two from equally named objects in one
        // scene.
        string report = string.Join('\n', named.Where(reference => !names.Contains(reference.Scene))
            .Select(reference => $"{reference.Where}: there is no scene named \"{reference.Scene}\"")
            .Concat(numbered.Where(reference => !numbers.Contains(reference.Number))
                .Select(reference => $"{reference.Where}: there is no scene number {reference.Number}"))
            .Distinct());
        Assert.True(report == "", report);
    }

    [Fact]
    public void Every_element_has_a_picture() => Assert.All(LootElement.All, element => Assert.NotNull(element.Imagen));

    [Fact]
    public void The_looks_that_are_sold_are_those_that_a_car_can_wear()
    {
        // The paint count and the materials are both held to the same number of "Color" items, so
        // a new paint has to be added in all three places.
        Assert.Equal(QV_PlayerCars.PaintCount, Tables.CountLooks("Color"));
        Assert.Equal(MaterialsBox.Instance!.materials.Length, Tables.CountLooks("Color"));
        Assert.Equal(QV_Wheels.Instance!.wheels.Length, Tables.CountLooks("Wheel"));
        Assert.Equal(ListaColoresRuedas.Instance!.materiales.Length, Tables.CountLooks("ColorRueda"));
        Assert.Equal(Neon.Instance!.col.Length, Tables.CountLooks("Neon"));
        Assert.Equal(TrailList.Instance!.trails.Length, Tables.CountLooks("Trail"));
        // Vinyls are matched by name and not by count. Both sides are sorted, so their order is
        // free, but a name that is missing or doubled on one side fails.
        Assert.Equal(
            ListaVinilos.Instance!.vinilos.Select(vinyl => vinyl.nombre).Order(),
            Tables.CarItems.Select(item => item.Name).Where(name => name.StartsWith("Vinilo")).Order());
    }

    /// <summary>Every scene that the components of a tree point at, with where they are.</summary>
    private static IEnumerable<(string Where, string Scene)> Named(SceneObject root, string scene) =>
        from component in root.GetAllInChildren<Component>(includeInactive: true)
        from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        from reference in Fields(field.GetValue(component))
        select ($"scene {scene}, {component.Object.Name}, {component.GetType().Name}.{field.Name}", reference.Name);

    /// <summary>
    /// Takes a scene reference held directly or as an element of a collection. A string is also
    /// enumerable, but holds only characters, so it is passed over; null falls to the last case and
    /// gives nothing.
    /// </summary>
    private static IEnumerable<SceneField> Fields(object? value) => value switch
    {
        SceneField field => [field],
        IEnumerable many and not string => many.OfType<SceneField>(),
        _ => [],
    };
}

/*
 * Builds the meshes of the player cars, wheels and traffic cars and holds each one to a triangle
 * limit and to its own bounds. Both tests hand their built trees to AssertSound, which looks at
 * one renderer at a time, so a limit applies to a single mesh and not to a whole car.
 */
namespace Corvantis.Tests;

public sealed class CarModelTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts its own game before it
    /// reads the catalogues.
    /// </summary>
    private readonly ManagersGame game = new ManagersGame().Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Player_cars_bake_soundly_and_within_budget()
    {
        foreach (var car in QV_PlayerCars.Instance.cars)
        {
            AssertSound(car.playerCar.Build().FindDeep("Body")!, triangles: 13_000);
        }

        foreach (var wheel in QV_Wheels.Instance!.wheels)
        {
            AssertSound(wheel.wheel.Build(), triangles: 1_200);
        }
    }

    [Fact]
    public void Traffic_bakes_soundly_and_fits_its_lane()
    {
        foreach (var model in CarModels.Traffic)
        {
            var parts = new TrafficCarParts(model);
            AssertSound(parts.Root, triangles: 4_500);
            // This body lies within the tree checked above, but has to meet a tighter limit as
            // well.
            AssertSound(parts.Root.FindDeep("Distant Body")!, triangles: 1_400);
            Assert.InRange(model.Width, 1.5f, 2.1f);
        }
    }

    /// <summary>A lamp that misses the body leaves an empty mesh; a vertex outside the promised bounds is culled too early.</summary>
    private static void AssertSound(SceneObject root, int triangles)
    {
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            // One percent of slack in size keeps a vertex on the very edge from failing through
            // rounding.
            var (data, room) = (renderer.Mesh!.Data, Bounds.Around(renderer.Mesh.Bounds.Center, renderer.Mesh.Bounds.Size * 1.01f));
            string name = $"{root.Transform.Root.Name}: {renderer.Object}";
            Assert.True(data.Indices.Length > 0
                && data.Indices.Length / 3 <= triangles, $"{name} has {data.Indices.Length / 3} triangles.");
            // A normal with a NaN or infinite part has a squared length that is not finite. Three
            // examples are enough for the message.
            Assert.Empty(data.Vertices.Where(vertex =>
                !room.Contains(vertex.Position) || !float.IsFinite(vertex.Normal.LengthSquared()))
                .Select(vertex => $"{name} at {vertex.Position:F2}").Take(3).ToList());
        }
    }
}

using Corvantis.Desktop.Drawing;
using Corvantis.Desktop.Windowing;
using SkiaSharp;

namespace Corvantis.Tests.Desktop;

/// <summary>The showroom's polished floor, drawn in the real window, shows the car upside down beneath it.</summary>
[Collection(WindowCollection.Name)]
public sealed class MirrorWindowTests(VirtualDisplay display)
{
    private const int Width = 1280, Height = 720;

    [Fact]
    public void The_showroom_floor_shows_the_cars_mirror_image()
    {
        _ = display;
        using var window = new GameWindow(Width, Height, waitForDisplay: false);
        using var session = new PhotoSession(window, new(), Quality.Low, Path.GetTempPath());
        session.Game.RunFrames(1);
        var camera = new Camera();
        var model = CarModels.Player[12];
        Transform spot = null!;
        session.Show(() =>
        {
            var mount = new SceneObject("Eye") { Tag = Camera.MainTag };
            mount.Add(camera);
            var showroom = new ShowroomSet();
            showroom.Aim(camera);
            spot = showroom.CarSpot;

            // A red car on a floor of dark blue: any red beneath the car can only be its reflection.
            spot.Object.Add(CarDisplay.Build(model, paint: 4));
            return [showroom.Root, mount];
        });
        session.PlayOnScreen(3);
        using var picture = session.Look();

        // The footprint's corners, in picture pixels from the top left; the lowest of them is where the floor meets the car.
        Vector2[] corners = [.. new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) }.Select(corner =>
        {
            var seen = camera.WorldToViewport(spot.TransformPoint(new(corner.Item1 * model.Width / 2, 0, corner.Item2 * model.Length / 2)));
            return new Vector2(seen.X * picture.Width, (1 - seen.Y) * picture.Height);
        })];
        int floorLine = (int)corners.Max(corner => corner.Y);
        var (left, right) = ((int)corners.Min(corner => corner.X), (int)corners.Max(corner => corner.X));
        var middle = camera.WorldToViewport(spot.Position + Vector3.UnitY * 0.6f);
        int body = (int)((1 - middle.Y) * picture.Height);
        int car = RedPixels(picture, left, right, body - 40, body + 40, deep: true);
        int mirrored = RedPixels(picture, left, right, floorLine + 10, floorLine + 70, deep: false);

        Assert.True(car > 5000, $"The car itself was hardly drawn: {car} red pixels round row {body}, {left} to {right}.");
        Assert.True(mirrored > 3000, $"Only {mirrored} reddish pixels below the floor line at {floorLine}, against {car} in the car.");
    }

    /// <summary>
    /// The floor camera's picture is a quarter of the screen's size, so a car on it takes its distant model at a quarter of the
    /// distance at which the screen does; up close both draw the same.
    /// </summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(25, true)]
    public void A_soft_mirror_draws_a_car_in_its_distant_model_from_a_quarter_of_the_usual_distance(float ahead, bool distantInMirror)
    {
        _ = display;
        using var window = new GameWindow(Width, Height, waitForDisplay: false);
        using var session = new PhotoSession(window, new(), Quality.High, Path.GetTempPath());
        session.Game.RunFrames(1);
        int near = 0, distant = 0;
        session.Show(() =>
        {
            var viewer = new Camera();
            var eye = new SceneObject("Eye") { Tag = Camera.MainTag, At = new(0, 1.5f, 0) };
            eye.Add(viewer);
            var floor = new SceneObject("Floor")
            {
                new MeshRenderer(Mesh.Built(mesh => mesh.Quad(new Vector3(-20, 0, -5), new(-20, 0, 80), new(20, 0, 80), new(20, 0, -5))),
                    new Material("Unlit")),
            }.WithSoftMirror(viewer);
            var car = new TrafficCarParts(CarModels.Traffic[0]).Root;
            foreach (var part in car.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.SwapsByDetail))
            {
                int triangles = part.Mesh!.Data.Indices.Length / 3;
                (near, distant) = part.VisibleRange.Near > 0 ? (near, distant + triangles) : (near + triangles, distant);
            }

            car.Transform.LocalPosition = new(0, 0, ahead);
            return [eye, floor, car];
        });
        session.PlayOnScreen(2);
        var passes = session.Renderer.Times = new PassTimes();
        session.PlayOnScreen(1);
        session.Renderer.Times = null;

        int seen = passes.Passes[("Eye", "scene")].Triangles, mirrored = passes.Passes[("Floor camera", "scene")].Triangles;
        Assert.True(seen >= near && near > distant, $"The screen drew {seen} triangles; the near model has {near}, the distant {distant}.");
        Assert.Equal(distantInMirror ? distant : near, mirrored);
    }

    /// <param name="deep">The paint itself; else red seen through the floor's blue, which is dimmer and bluer.</param>
    private static int RedPixels(SKBitmap picture, int left, int right, int top, int bottom, bool deep)
    {
        int count = 0;
        for (int y = Math.Max(0, top); y < Math.Min(picture.Height, bottom); y++)
        {
            for (int x = Math.Max(0, left); x < Math.Min(picture.Width, right); x++)
            {
                var pixel = picture.GetPixel(x, y);
                bool red = deep ? pixel.Red > 60 && pixel.Red > 2 * pixel.Green && pixel.Red > 2 * pixel.Blue
                    : pixel.Red > 40 && pixel.Red > 1.3f * pixel.Green && pixel.Red > 0.7f * pixel.Blue;
                count += red ? 1 : 0;
            }
        }

        return count;
    }
}

namespace Corvantis.Content.Cars;

/// <summary>The visible pieces of a player car, and a standing car made of them for scenery and pictures.</summary>
public static class CarDisplay
{
    /// <summary>The distance at which a vehicle is swapped for its distant model, which has its wheels built in.</summary>
    internal const float DetailRange = 42;

    // The shadow shader reads the car's size from the object's scale and spreads this square well beyond it.
    private static readonly Mesh ShadowSquare = Mesh.Built(
        mesh => mesh.Quad(new Vector3(-.5f, 0, -.5f), new(-.5f, 0, .5f), new(.5f, 0, .5f), new(.5f, 0, -.5f)),
        Bounds.Around(Vector3.Zero, new(3, .1f, 2)));

    /// <summary>A car with no physics that stands on y = 0. Looks are catalogue indices; a neon of -1 is none.</summary>
    public static SceneObject Build(CarModel model, int paint, int wheel = 1, int wheelColour = 0, int neon = -1)
    {
        var car = new SceneObject(model.Name) { Body(model, MaterialsBox.Instance!.materials[paint]) };
        var shadow = car.Add(Shadow(model));
        if (neon >= 0)
        {
            shadow.Require<MeshRenderer>().Material = CarLooks.NeonMaterial(CarLooks.Neons[neon]);
        }

        foreach (var (side, axle) in new[] { (-1, model.FrontAxle), (1, model.FrontAxle), (-1, model.RearAxle),
            (1, model.RearAxle) })
        {
            car.Add(Wheel(model, side, wheel, wheelColour))
                .Transform.LocalPosition = new(side * model.Track / 2, model.TyreRadius, axle);
        }

        return car;
    }

    internal static SceneObject Body(CarModel model, Material paint) =>
        new("Body") { new MeshRenderer(model.Body(CarDetail.Full), paint, CarMaterials.Glass) { CastsShadow = true } };

    internal static SceneObject Wheel(CarModel model, int side, int style = 0, int colour = 0)
    {
        var wheel = new SceneObject("Wheel") { Scaled = new Vector3(side, 1, 1) * model.TyreRadius };
        wheel.Add(new MeshRenderer(CarLooks.WheelMeshes[style], ListaColoresRuedas.Instance!.materiales[colour]));
        return wheel;
    }

    /// <summary>Limits a body and its wheels to the near range, and returns the model that stands in for them beyond it.</summary>
    internal static SceneObject DistantBody(CarModel model, MeshRenderer body, MeshRenderer[] wheels)
    {
        (body.VisibleRange, body.SwapsByDetail) = ((0, DetailRange), true);
        foreach (var wheel in wheels)
        {
            // A wheel's range is measured to its own hub, and must not end before the body's.
            (wheel.VisibleRange, wheel.SwapsByDetail) = ((0, DetailRange + model.Length / 2), true);
        }

        var distant = new MeshRenderer(model.Body(CarDetail.Far), body.Material!)
        {
            VisibleRange = (DetailRange, float.PositiveInfinity),
            SwapsByDetail = true,
        };
        return new("Distant Body") { distant, new BodyFollowers { body = body, distantBody = distant, wheels = wheels } };
    }

    internal static SceneObject Shadow(CarModel model)
    {
        var shadow = new SceneObject("Shadow")
        {
            At = new(0, .02f, 0),
            Scaled = new(model.Width, model.Height, model.Length),
            Layer = PlanarRealtimeReflection.UnmirroredLayer,
        };
        shadow.Add(new MeshRenderer(ShadowSquare, CarMaterials.Shadow));
        return shadow;
    }
}

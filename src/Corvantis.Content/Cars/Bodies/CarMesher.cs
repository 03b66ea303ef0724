namespace Corvantis.Content.Cars;

/// <summary>Mirrors a finished half into a whole body. At full detail the windows are a second part, to be seen through.</summary>
internal static class CarMesher
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    public static MeshData Body(Coachwork car)
    {
        var shape = car.Shape;
        var mesher = new SkinMesher
        {
            Openness = position => .42f + .58f * Profile.Fade(shape.Floor - .3f, shape.Floor + .7f, position.Y),
            Uv = (panel, position) => VinylSheet.Uv(shape, panel, position),
        };
        mesher.Builder.Vertices.Capacity = car.Skin.Facets.Count * 4;

        bool Clear(Finish finish) => car.Skin.Detail == CarDetail.Full && ReferenceEquals(finish, Finish.Glass);
        void AddBothHalves(Func<Finish, bool> only) => mesher.Add(car.Skin, Matrix4x4.Identity, only).Add(car.Skin, Mirror, only);

        AddBothHalves(finish => !Clear(finish));
        mesher.Add(car.Unmirrored, Matrix4x4.Identity);
        if (car.Skin.Detail == CarDetail.Full)
        {
            mesher.Builder.NextPart();
            AddBothHalves(Clear);
        }

        // From afar nobody sees the wheels turn, so they cost no draws of their own.
        if (car.Skin.Detail == CarDetail.Far)
        {
            AddAxle(mesher, shape, CarDetail.Far, new(0, shape.TyreRadius, shape.FrontAxle));
            AddAxle(mesher, shape, CarDetail.Far, new(0, shape.TyreRadius, shape.RearAxle));
        }

        return mesher.Builder.ToData();
    }

    /// <summary>Two plain wheels that turn as one.</summary>
    public static MeshData Axle(BodyShape shape) =>
        AddAxle(new() { Openness = _ => .8f }, shape, CarDetail.Near, Vector3.Zero).Builder.ToData();

    private static SkinMesher AddAxle(SkinMesher mesher, BodyShape shape, CarDetail detail, Vector3 centre)
    {
        var wheel = new WheelMaker(detail).Plain().Skin;
        var right = Matrix4x4.CreateScale(shape.TyreRadius)
            * Matrix4x4.CreateTranslation(centre with { X = shape.Track / 2 - .025f });
        return mesher.Add(wheel, right).Add(wheel, right * Mirror);
    }
}

namespace Corvantis.Content.Cars;

/// <summary>Mirrors a finished half into a whole body.</summary>
internal static class CarMesher
{
    public static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    public static MeshData Body(Coachwork car)
    {
        var shape = car.Shape;
        var mesher = new SkinMesher
        {
            Openness = position => .5f + .5f * Profile.Fade(shape.Floor - .25f, shape.Floor + .6f, position.Y),
            Uv = (panel, position) => VinylSheet.Uv(shape, panel, position),
        };
        mesher.Add(car.Skin, Matrix4x4.Identity).Add(car.Skin, Mirror).Add(car.Lettering, Matrix4x4.Identity);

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

    static SkinMesher AddAxle(SkinMesher mesher, BodyShape shape, CarDetail detail, Vector3 centre)
    {
        var wheel = new WheelMaker(detail).Plain().Skin;
        var right = Matrix4x4.CreateScale(shape.TyreRadius) * Matrix4x4.CreateTranslation(centre with { X = shape.Track / 2 - .015f });
        return mesher.Add(wheel, right).Add(wheel, right * Mirror);
    }
}

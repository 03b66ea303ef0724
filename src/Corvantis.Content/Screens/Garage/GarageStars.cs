namespace Corvantis.Content.Screens;

/// <summary>How the garage weighs a car's stats into stars, and how many stars each car can reach.</summary>
public static class GarageStars
{
    /// <summary>The most stars any car reaches.</summary>
    public const int Slots = 6;

    private const float Speed = 1.3f, Handling = 1, Braking = 0.8f, Nitro = 0.2f;

    public static void Wire(CarsStars stars, Image[] images)
    {
        (stars.pesoMotor, stars.pesoManejo, stars.pesoFreno, stars.pesoNitro) = (Speed, Handling, Braking, Nitro);
        stars.sprites = [Art.HollowStar, Art.GoldStar];
        stars.starsImage.images = images;

        // The cars' top stats are in the table, so the top stars are worked out from it rather than from built cars.
        stars.maxPuntos = [.. Tables.Cars.Select(car => Speed * CarsStars.VelocidadMapeada(car.MaxSpeed)
            + Handling * CarsStars.ValorMapeado(car.MaxHandling) + Braking * CarsStars.ValorMapeado(car.MaxBraking) + 20)];
        stars.maxStars = [.. stars.maxPuntos.Select(points => (int)MathF.Floor(points / CarsStars.PointsPerStar))];
    }
}

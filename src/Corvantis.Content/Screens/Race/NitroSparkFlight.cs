namespace Corvantis.Content.Screens;

/// <summary>The sparks that a near miss sends from the car to the nitro bar, on the dashboard.</summary>
public static class NitroSparkFlight
{
    private static readonly Picture Spark = new Drawing(32, 32, canvas => canvas.DrawCircle(16, 16, 15, Pen.Radial(new(16, 16), 15,
        Pen.Rgb(0xFFFFFF), Pen.Rgb(0xB8F0FF, 0.9f), Pen.Rgb(0x40C8FF, 0))));

    /// <param name="bar">The nitro bar that the sparks land on.</param>
    public static Element Build(Transform bar)
    {
        var system = new ParticleSystem
        {
            MaxParticles = 48,
            PlayOnEnable = false,
            EmissionEnabled = false,
            Rate = 0,
            Lifetime = (0.75f, 1),
            Speed = (40, 140),
            ConeAngle = 70,
            BirthBox = new(60, 14, 0),
            Size = (14, 24),
            ColorOverLife = new((0, Color.White), (0.8f, Color.White), (1, Color.White.WithAlpha(0))),

            // Window pixels, as the dashboard's own places are, so that the flight can aim at the bar.
            WorldSpace = true,
        };
        var flight = new MoverParticulasHacia { Objetivo = bar, parabolaXY = true, angulo = 58, tiempoEspera = 0.12f };

        // Just above the car's roof; the camera keeps the car near the middle, but not quite, so the sparks slide with it.
        var emitter = new Element("Nitro Sparks") { system, flight, new MoverParticulasUI { proporcion = 20 } }.Size(0);
        emitter.Add(new ParticleView(system, Spark));
        emitter.Add(new NitroSparks { sparks = system, flight = flight });
        return emitter.Place(Anchor.Bottom, 0, 270);
    }
}

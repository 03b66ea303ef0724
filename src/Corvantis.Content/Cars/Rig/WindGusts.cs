namespace Corvantis.Content.Cars;

/// <summary>
/// Gusts of sea spray that blow across the road round a car while it crosses a bridge. Gates in the road switch them on
/// and off as the car's little sensor passes them.
/// </summary>
public static class WindGusts
{
    private static readonly Gradient Wisp = new(
        (0, Color.White.WithAlpha(0)), (0.25f, Color.White), (0.7f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <param name="centre">The middle of the car's body, where the sensor sits well inside the car's own collider.</param>
    public static SceneObject Build(Vector3 centre)
    {
        // Far ahead: at racing speed the car is on a gust within two seconds of its birth.
        var spray = new SceneObject("Spray") { At = new(-11, 1.4f, 80) };
        spray.Add(new ParticleSystem
        {
            Material = CarEffects.Look("Spray", CarEffects.Puff, Blend.Alpha),
            MaxParticles = 120,
            PlayOnEnable = false,
            Rate = 55,
            Lifetime = (1.6f, 2.4f),
            Speed = (0.5f, 2),
            ConeAngle = 180,
            BirthBox = new(6, 0.8f, 70),
            Size = (2.5f, 5),
            SizeOverLife = Curve.Smooth((0, 0.5f), (1, 1.4f)),
            Rotation = (0, 360),
            Spin = (-30, 30),

            // The wind comes off the water on the left. High enough that no puff is cut by the road.
            Acceleration = new(9, 0.4f, 0),
            Drag = 0.4f,
            Color = Color.Hex(0xF4FAFF, 0.55f),
            ColorOverLife = Wisp,
            WorldSpace = true,
        });

        // Small enough to stay inside the car's body, so that it changes nothing of how the car hits things; on a layer
        // of its own, so that neither the rays that find the ground nor a driver feeling for cars ever meets it.
        var sensor = new SceneObject("Wind Sensor") { At = centre, Layer = RaceLayers.EffectCarriers };
        sensor.Add(new BoxCollider { Size = new(0.2f) });
        sensor.Add(spray);
        sensor.Add(new ControlEfectos());
        return sensor;
    }
}

namespace Corvantis.Content.Scenes;

/// <summary>The traffic's templates: how fast and how common each kind of vehicle is, and what makes its model drive.</summary>
public static class TrafficFleet
{
    /// <summary>Any contact is a crash, so the colliders float clear of the road.</summary>
    private const float Clearance = 0.12f;

    /// <summary>Near misses are felt for at a height of 1.2.</summary>
    private const float LowestRoof = 1.4f;

    /// <summary>Metres a second and share of the pool, in the order of the models. Close speeds keep the waves from bunching.</summary>
    private static readonly (float Speed, int Frequency, bool Heavy)[] Rows =
    [
        (22, 5, false), (23, 5, false), (23, 3, false), (22.5f, 4, false), (21.5f, 3, false), (22, 3, false), (20.5f, 1, true), (20.5f, 1, true),
    ];

    public static QV_TrafficPooling.TrafficCars[] Kinds(bool lampsOn) =>
    [
        .. CarModels.Traffic.Zip(Rows, (model, row) =>
            new QV_TrafficPooling.TrafficCars(new(model.Name, () => Build(model, row.Speed, row.Heavy, lampsOn)), row.Frequency)),
    ];

    private static SceneObject Build(CarModel model, float speed, bool heavy, bool lampsOn)
    {
        var parts = new TrafficCarParts(model);
        parts.HeadLights.Active = lampsOn;

        float height = MathF.Max(model.Height, LowestRoof) - Clearance;
        var body = new BoxCollider { Center = new(0, Clearance + height / 2, 0), Size = new(model.Width - 0.06f, height, model.Length - 0.1f) };
        var horn = new AudioSource
        {
            Clip = heavy ? CarSounds.LorryHorn : CarSounds.TrafficHorn,
            SpatialBlend = 1,
            MinDistance = 10,
            MaxDistance = 120,
        };
        var car = new QV_TrafficCar
        {
            maximumSpeed = speed,
            bodyCollider = body,
            FuerzaExplosion = new(heavy ? 0.1f : 0.22f, 0, 0),
            particulasExplosion = RaceEffects.Explosion(),
            particulasChispas = RaceEffects.Sparks(),
            meshRenderer = parts.BodyRenderer,
            sombra = [parts.Shadow],
            wheelModels = parts.Wheels,
            headLights = parts.HeadLights,
            brakeLights = parts.BrakeLights,
            signalLights = parts.SignalLights,
            playerMixer = MasterMixer.Group(MasterMixer.Traffic),
            engineSound = heavy ? EngineSounds.Diesel : EngineSounds.Traffic,
            windSpeedSound = CarSounds.PassBy,
            hornSoundSource = horn,
            hornProbability = 20,
        };

        // Lighter than they look, so that a hit costs the player speed rather than the race.
        return new()
        {
            new RigidBody { Mass = heavy ? 1100 : 600, UseGravity = false, CenterOfMass = new(0, 0.55f, 0) },
            body,
            horn,
            car,
            new MaterialesTrafico { malla = parts.BodyRenderer, colores = model.Colours },
            parts.Root,
            car.particulasExplosion.Object,
            car.particulasChispas.Object,
        };
    }
}

namespace Corvantis.Game.Garage;

/// <summary>Turns the stats that a showroom car reports into stars, and draws the stars of the car shown.</summary>
/// <remarks>Every car reports while its thumbnail is made, so drawing the last report would show the roster's last car.</remarks>
public sealed class CarsStars : SingletonBehaviour<CarsStars>
{
    /// <summary>The row of star images of the car panel.</summary>
    public sealed class StarsImage
    {
        public Image[] images = [];
    }

    /// <summary>Points that make one star.</summary>
    public const float PointsPerStar = 35;

    public float pesoMotor = 0.4f, pesoManejo = 0.25f, pesoFreno = 0.15f, pesoNitro = 0.2f;
    public float[] motor = [], manejo = [], freno = [], nitro = [], puntos = [];
    public int[] stars = [];

    /// <summary>The stars each car reaches at its top level, which is also how many slots it shows.</summary>
    public int[] maxStars = [];

    public float[] maxPuntos = [];
    public float[] minPuntos = [];

    /// <summary>An empty star and a filled one.</summary>
    public Sprite?[] sprites = [null, null];

    public StarsImage starsImage = new();

    public int cantidadCoches => QV_PlayerCars.Instance.cars.Length;

    public IReadOnlyList<QV_ModApplier> carsModAppliers => QV_MainMenuHandler.Instance.OrNull()?.currentModAppliers ?? [];

    public IReadOnlyList<ZWK_CarControllerV3> carControllers => QV_MainMenuHandler.Instance.OrNull()?.currentCarControllers ?? [];

    /// <summary>A top speed of 170 or less scores 10 and one of 267.5 or more scores 100.</summary>
    public static float VelocidadMapeada(float v) => Brelvo.Utils.ClampedMap((v - 140) / 15, 2, 8.5f, 10, 100);

    /// <summary>A helper of 2 or less scores 10 and one of 10 or more scores 100.</summary>
    public static float ValorMapeado(float v) => Brelvo.Utils.ClampedMap(v, 2, 10, 10, 100);

    /// <summary>Rates the car that reported (car index, top speed, steering, braking, nitro) and draws its stars.</summary>
    public void ActualizarValores(float[] values)
    {
        int c = (int)values[0];
        motor[c] = VelocidadMapeada(values[1]);
        manejo[c] = ValorMapeado(values[2]);
        freno[c] = ValorMapeado(values[3]);
        nitro[c] = ValorMapeado(values[4]);
        puntos[c] = pesoMotor * motor[c] + pesoManejo * manejo[c] + pesoFreno * freno[c] + pesoNitro * nitro[c];
        stars[c] = (int)MathF.Floor(puntos[c] / PointsPerStar);
        Mostrar(QV_MainMenuHandler.Instance.OrNull()?.carIndex ?? c);
    }

    /// <summary>Draws a car's stars: as many slots as its top level reaches, filled up to its current stars.</summary>
    public void Mostrar(int car)
    {
        for (int k = 0; k < starsImage.images.Length; k++)
        {
            var star = starsImage.images[k];
            star.Object.Active = k < maxStars.ElementAtOrDefault(car);
            if (star.Object.Active)
            {
                star.Sprite = sprites[k < stars.ElementAtOrDefault(car) ? 1 : 0];
            }
        }
    }

    /// <summary>Works out the stars of every car at its top level, with a fixed 20 for the nitro.</summary>
    public void PuntuacionesMaximas()
    {
        var cars = QV_PlayerCars.Instance.cars;
        maxPuntos = new float[cars.Length];
        maxStars = new int[cars.Length];
        for (int i = 0; i < cars.Length; i++)
        {
            var applier = cars[i].playerCar.Build().Require<QV_ModApplier>();
            maxPuntos[i] = pesoMotor * VelocidadMapeada(applier.maxUpgradeSpeed) + pesoManejo * ValorMapeado(applier.maxUpgradeHandling)
                + pesoFreno * ValorMapeado(applier.maxUpgradeBrake) + 20;
            maxStars[i] = (int)MathF.Floor(maxPuntos[i] / PointsPerStar);
        }
    }

    /// <summary>Works out the points of every car as authored, without nitro.</summary>
    public void CalcularMinimos()
    {
        var cars = QV_PlayerCars.Instance.cars;
        minPuntos = new float[cars.Length];
        for (int i = 0; i < cars.Length; i++)
        {
            var car = cars[i].playerCar.Build().Require<ZWK_CarControllerV3>();
            minPuntos[i] = pesoMotor * VelocidadMapeada(car.maxspeed) + pesoManejo * ValorMapeado(car.highwaySteeringHelper)
                + pesoFreno * ValorMapeado(car.highwayBrakingHelper);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        int count = cantidadCoches;
        (motor, manejo, freno, nitro, puntos, stars) = (new float[count], new float[count], new float[count], new float[count], new float[count], new int[count]);
        foreach (var applier in carsModAppliers)
        {
            applier.StatsUpdated += ActualizarValores;
        }

        QV_MainMenuHandler.Instance.OrNull()?.ChangeCar += Mostrar;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        QV_MainMenuHandler.Instance.OrNull()?.ChangeCar -= Mostrar;
    }
}

namespace Corvantis.Game.Foundation;

/// <summary>The car roster, in showroom order, and which car the player drives.</summary>
public sealed partial class QV_PlayerCars
{
    public const string AssetPath = "QV_Assets/QV_PlayerCars";

    /// <summary>Where each car's template is registered, under the car's name.</summary>
    public const string TemplateFolder = "Player Vehicles/";

    public const int PaintCount = 10;

    public readonly Cars[] cars;
    public int carInUseIndex;

    /// <summary>Reads what is stored about each car, so the save store should exist by now.</summary>
    public QV_PlayerCars(Cars[] cars, int wheelCount, int trailCount)
    {
        this.cars = cars;
        foreach (var car in cars)
        {
            car.Load(wheelCount, trailCount);
        }

        LoadCar();
    }

    public static QV_PlayerCars Instance => Assets.Load<QV_PlayerCars>(AssetPath);

    /// <summary>The car of the Bomb race type.</summary>
    public Template bombedVehicleForBombMode => cars[0].playerCar;

    public void LoadCar() => carInUseIndex = Prefs.GetInt("CurrentCar", 0, 0, cars.Length - 1);

    public void SaveCar() => Prefs.SetInt("CurrentCar", carInUseIndex);

    /// <summary>Gives every car the paint that it starts with.</summary>
    public void SetColor()
    {
        for (int i = 0; i < cars.Length; i++)
        {
            cars[i].CurrentColorIndex = i % PaintCount;
        }
    }
}

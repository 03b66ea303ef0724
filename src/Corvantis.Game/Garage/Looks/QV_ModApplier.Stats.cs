namespace Corvantis.Game.Garage;

// The driving stats that the car's level yields.
public sealed partial class QV_ModApplier
{
    /// <summary>The stats at level 1, taken once from the controller so that updates never compound.</summary>
    public float defMaxSpeed, defHandling, defMaxBrake, defMaxNoS;

    /// <summary>The stats at the top level.</summary>
    public float maxUpgradeSpeed = 220, maxUpgradeHandling = 4, maxUpgradeBrake = 4, maxUpgradeNoS = 100;

    public delegate void UpdateStat(float newValue);

    public delegate void Stats(float[] stats);

    /// <summary>The new nitro capacity of a player's car.</summary>
    public event UpdateStat? UpdatedNos;

    /// <summary>Car index, top speed, steering help, braking help and nitro capacity of a player's car.</summary>
    public event Stats? StatsUpdated;

    public void UpdateStats()
    {
        bool computer = HasComputerDriver;
        int level = Look.Level, top = TopLevel;

        // A computer's car draws each stat's level around the player's. A car with a single level keeps its base stats.
        float AtLevel(float first, float last) =>
            Scalar.Lerp(first, last, Scalar.InverseLerp(1, top, computer ? Brelvo.Utils.Around(level, 2, 1, top) : level));

        var car = carController;
        car.maxspeed = AtLevel(defMaxSpeed, maxUpgradeSpeed);
        car.highwaySteeringHelper = AtLevel(defHandling, maxUpgradeHandling);
        car.highwayBrakingHelper = AtLevel(defMaxBrake, maxUpgradeBrake);
        if (!computer)
        {
            car.NoS = car.maxNoS = AtLevel(defMaxNoS, maxUpgradeNoS);
            UpdatedNos?.Invoke(car.maxNoS);
        }

        maxUpgradeNoS = MathF.Max(maxUpgradeNoS, car.maxNoS);
        ChangeWheels();
        if (!computer)
        {
            InvokeStatsUpdated();
        }

        car.iniMaxSpeed = car.maxspeed;
    }

    public void InvokeStatsUpdated() => StatsUpdated?.Invoke(
        [carIndex, carController.maxspeed, carController.highwaySteeringHelper, carController.highwayBrakingHelper,
            carController.maxNoS]);

    private void TakeBaseStats()
    {
        maxUpgradeNoS = 100;
        (defMaxSpeed, defMaxNoS) = (carController.maxspeed, carController.maxNoS);
        (defHandling, defMaxBrake) = (carController.highwaySteeringHelper, carController.highwayBrakingHelper);
    }
}

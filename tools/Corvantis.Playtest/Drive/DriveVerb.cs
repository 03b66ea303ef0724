namespace Corvantis.Playtest;

/// <summary>Measures how every car drives at its lowest and highest level, and fails when one drives badly.</summary>
internal static class DriveVerb
{
    public static object Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed") ?? 1;
        arguments.Finish();

        var cars = new List<DriveFigures>();
        for (int index = 0; index < Tables.Cars.Count; index++)
        {
            cars.Add(DriveTrial.Run(index, topLevel: false, seed));
            cars.Add(DriveTrial.Run(index, topLevel: true, seed));
        }

        string[] faults = [.. cars.SelectMany(car => car.Faults()), .. DriveFigures.OrderFaults(cars)];
        return faults.Length == 0 ? new { Cars = cars } : throw new PlaytestException(string.Join('\n', faults));
    }
}

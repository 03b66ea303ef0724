namespace Corvantis.Playtest;

/// <summary>How one car at one level drives. Times are seconds and speeds km/h.</summary>
/// <param name="Name">The car.</param>
/// <param name="Level">Its car level.</param>
/// <param name="ZeroTo100">From a standstill.</param>
/// <param name="TopSpeed">The speed that it holds on an empty road.</param>
/// <param name="Limit">The top speed that its stats promise.</param>
/// <param name="LaneChange">From pressing the key at top speed until it is one lane over.</param>
/// <param name="Straighten">From letting go of that key until it runs straight again.</param>
/// <param name="Spins">How often it spun or overturned in a minute of random driving.</param>
/// <param name="Tunnels">How many walls and oncoming cars it passed through at 350.</param>
public sealed record DriveFigures(
    string Name, int Level, float ZeroTo100, float TopSpeed, float Limit, float LaneChange, float Straighten, int Spins, int Tunnels)
{
    /// <summary>What is wrong with the way that the car drives, if anything.</summary>
    public IEnumerable<string> Faults()
    {
        (bool Holds, string Fault)[] rules =
        [
            (TopSpeed >= 0.97f * Limit, $"reaches only {TopSpeed} of {Limit} km/h"),
            (ZeroTo100 is >= 3 and <= 8, $"takes {ZeroTo100} s to 100 km/h"),
            (LaneChange < 1, $"takes {LaneChange} s to change lanes"),
            (Straighten < 1, "does not straighten by itself"),
            (Spins == 0, $"spun {Spins} times"),
            (Tunnels == 0, $"passed through {Tunnels} obstacles"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => $"{Name} at level {Level} {rule.Fault}.");
    }

    /// <summary>
    /// Where a car in the list is no faster than the one before it at the same kind of level: each must promise and hold a
    /// higher top speed, and reach 100 km/h no later, give or take the clock's grain.
    /// </summary>
    /// <param name="cars">Every car at its lowest and at its highest level, in the order of the car table.</param>
    public static IEnumerable<string> OrderFaults(IEnumerable<DriveFigures> cars)
    {
        foreach (var rank in cars.GroupBy(car => car.Level == 1))
        {
            DriveFigures? previous = null;
            foreach (var car in rank)
            {
                if (previous is not null && !(car.Limit > previous.Limit && car.TopSpeed > previous.TopSpeed
                    && car.ZeroTo100 <= previous.ZeroTo100 + 0.05f))
                {
                    yield return $"{car.Name} at level {car.Level} is no faster than {previous.Name} at level {previous.Level}.";
                }

                previous = car;
            }
        }
    }
}

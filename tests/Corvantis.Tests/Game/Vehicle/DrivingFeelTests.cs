/*
 * Puts each car of the table through a driving trial at both ends of its upgrades and compares the
 * figures, then tests that comparison itself on invented cars.
 */
namespace Corvantis.Tests;

public class DrivingFeelTests
{
    [Fact]
    public void Every_car_drives_well_and_is_faster_than_the_one_before_it_at_both_levels_and_once_upgraded()
    {
        var cars = new List<DriveFigures>();
        for (int index = 0; index < Tables.Cars.Count; index++)
        {
            var (stock, upgraded) = (DriveTrial.Run(index, topLevel: false), DriveTrial.Run(index, topLevel: true));
            Assert.Empty(stock.Faults().Concat(upgraded.Faults()));
            Assert.True(upgraded.TopSpeed > stock.TopSpeed && upgraded.ZeroTo100 < stock.ZeroTo100, $"{upgraded} after {stock}");
            // The stock figures go in before the upgraded ones, car by car in table order, since
            // OrderFaults judges a car against the one before it.
            cars.AddRange([stock, upgraded]);
        }

        Assert.Empty(DriveFigures.OrderFaults(cars));
    }

    [Fact]
    public void A_car_that_only_ties_the_one_before_it_is_a_fault_at_either_level()
    {
        DriveFigures Car(string name, int level, float speed, float zeroTo100 = 5) =>
            new(name, level, zeroTo100, speed, speed, 0.5f, 0.4f, 0, 0);

        Assert.Empty(DriveFigures.OrderFaults([Car("A", 1, 200), Car("A", 10, 230), Car("B", 1, 204), Car("B", 10, 234)]));
        // C gains top speed over B at level 1, 210 to 204, but needs 5.2 s against 5 to reach 100;
        // B only ties A's 230 at level 10. The faults come level by level, not in the order of the
        // list.
        Assert.Equal(
            ["C at level 1 is no faster than B at level 1.", "B at level 10 is no faster than A at level 10."],
            DriveFigures.OrderFaults(
                [Car("A", 1, 200), Car("A", 10, 230), Car("B", 1, 204), Car("B", 10, 230), Car("C", 1, 210, 5.2f), Car("C", 10, 240)]));
    }
}

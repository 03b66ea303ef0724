namespace Corvantis.Tests;

public class DrivingFeelTests
{
    [Fact]
    public void Every_car_drives_well_and_is_no_slower_than_the_one_before_it_and_faster_once_upgraded()
    {
        DriveFigures? previous = null;
        for (int index = 0; index < Tables.Cars.Count; index++)
        {
            var (stock, upgraded) = (DriveTrial.Run(index, topLevel: false), DriveTrial.Run(index, topLevel: true));
            Assert.Empty(stock.Faults().Concat(upgraded.Faults()));
            Assert.True(upgraded.TopSpeed > stock.TopSpeed && upgraded.ZeroTo100 < stock.ZeroTo100, $"{upgraded} after {stock}");
            Assert.False(stock.Limit < previous?.Limit || stock.ZeroTo100 > previous?.ZeroTo100 + 0.05f, $"{stock} after {previous}");
            previous = stock;
        }
    }
}

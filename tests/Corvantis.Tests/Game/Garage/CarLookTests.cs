namespace Corvantis.Tests;

/// <summary>The look of the other player's car, as it comes over the line: only what this game can show is kept.</summary>
public sealed class CarLookTests
{
    private static readonly CarLook Limits = new(Level: 5, Paint: 8, Wheel: 6, WheelColour: 4, Trail: 3, Neon: 2);

    public static TheoryData<CarLook, CarLook> Looks => new()
    {
        // Every value at either end of its catalogue is kept; none of trail and neon is a choice too.
        { new(5, 7, 5, 3, 2, 1), new(5, 7, 5, 3, 2, 1) },
        { new(1, 0, 0, 0, -1, -1), new(1, 0, 0, 0, -1, -1) },

        // A value past either end is taken as absent, and only that value.
        { new(6, 7, 5, 3, 2, 1), new(1, 7, 5, 3, 2, 1) },
        { new(0, 8, -1, 4, 3, 2), new(1, 0, 0, 0, -1, -1) },
        { new(3, -1, 6, -1, -2, -2), new(3, 0, 0, 0, -1, -1) },
        { new(int.MinValue, int.MaxValue, 2, 2, 1, 0), new(1, 0, 2, 2, 1, 0) },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_value_outside_its_catalogue_counts_as_absent(CarLook sent, CarLook shown) => Assert.Equal(shown, sent.Within(Limits));

    [Fact]
    public void A_look_is_read_back_from_its_values_and_from_nothing_else()
    {
        var look = new CarLook(3, 2, 1, 0, -1, 1);
        Assert.Equal(look, CarLook.Read(look.ToValues()));
        Assert.All(
            new object[][] { [], [3, 2, 1, 0, -1], [3, 2, 1, 0, -1, 1, 0], [3, 2f, 1, 0, -1, 1], [3, 2, 1, 0, "-1", 1] },
            values => Assert.Null(CarLook.Read(values)));
    }
}

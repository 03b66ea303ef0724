namespace Corvantis.Tests;

/// <summary>How the copy of the other player's car follows the states that its owner sends.</summary>
public sealed class CarStreamTests
{
    private static readonly Vector3 Reported = new(1, 0, 100);
    private static readonly Vector3 Forward30 = new(0, 0, 30);

    [Theory]
    // 0.1 s after the last state, the copy heads for where the car will be by the next.
    [InlineData(0.1f, 0, 103, 0, 0)]

    // Pings of 80 and 120 ms: half their sum projects the start 0.1 s ahead.
    [InlineData(0.1f, 200, 103, 3, 0)]

    // Halfway between states, the copy stands halfway.
    [InlineData(0.04f, 0, 101.2f, 0, 1)]

    // Two states in one frame: the copy stands at once where the newer leads.
    [InlineData(0, 0, 100, 0, 1)]
    public void The_copy_glides_from_its_place_to_where_the_car_is_bound(float sinceLast, float lag, float endZ, float startAhead, int frames)
    {
        using var test = new TestCar();
        var car = test.Car;
        car.rigid.Velocity = Vector3.Zero;
        var here = car.rigid.Position;
        car.lastSynchronizationTime = 5;

        car.Follow(Reported, Forward30, lag, now: 5 + sinceLast);
        Near.Equal(new(1, 0, endZ), car.syncEndPosition);
        Near.Equal(here + new Vector3(0, 0, startAhead), car.syncStartPosition);
        Assert.Equal(Forward30, car.rigid.Velocity);

        if (frames > 0)
        {
            // One frame of 0.02 s: half of a 0.04 s gap.
            car.SyncedMovement();
            var expected = sinceLast > 0 ? Vector3.Lerp(car.syncStartPosition, car.syncEndPosition, 0.5f) : car.syncEndPosition;
            Near.Equal(expected, car.rigid.Position);
        }
    }

    private static readonly object[] Whole = [Reported, Forward30, 120f, 3, 1f, 0f, -0.25f, 1f, 40];

    private static object[] WholeWith(int index, object value) => [.. Whole[..index], value, .. Whole[(index + 1)..]];

    public static TheoryData<string, object[]> Malformed => new()
    {
        { "short", Whole[..8] },
        { "long", [.. Whole, 7] },
        { "gear as a number", WholeWith(3, 3f) },
        { "out of order", [Forward30, Reported, 120f, 3, 1f, 0f, -0.25f, 1f, "40"] },
        { "gear below first", WholeWith(3, -1) },
        { "gear past the gearbox", WholeWith(3, 6) },
        { "speed not finite", WholeWith(2, float.NaN) },
        { "speed far past the car's top", WholeWith(2, 900f) },
        { "velocity far past the car's top", WholeWith(1, new Vector3(0, 0, 1e6f)) },
        { "velocity backwards, as fast", WholeWith(1, new Vector3(-130, 0, 0)) },
        { "gas past full", WholeWith(4, 1.5f) },
        { "gas not finite", WholeWith(4, float.NaN) },
        { "brake below none", WholeWith(5, -0.5f) },
        { "steer past full lock", WholeWith(6, -3f) },
        { "steer not finite", WholeWith(6, float.PositiveInfinity) },
        { "boost below none", WholeWith(7, 0f) },
        { "boost past nitro", WholeWith(7, 40f) },
        { "ping below zero", WholeWith(8, -1) },
        { "ping that would overflow", WholeWith(8, int.MaxValue) },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_state_that_is_not_the_whole_list_in_order_and_in_range_changes_nothing(string fault, object[] values)
    {
        using var test = new TestCar();
        var car = test.Car;
        Assert.Equal(6, car.totalGears);
        (car.speed, car.steerInput, car.lastSynchronizationTime) = (50, 0.5f, 3);

        car.OnNetworkSerialize(new(values));
        Assert.True((50f, 0.5f, 3f) == (car.speed, car.steerInput, car.lastSynchronizationTime), fault);

        car.OnNetworkSerialize(new(Whole));
        Assert.Equal((120f, 3, -0.25f), (car.speed, car.currentGear, car.steerInput));
    }

    [Fact]
    public void A_state_farther_from_the_last_than_the_car_could_have_driven_is_dropped_until_time_allows_it()
    {
        using var test = new TestCar();
        var car = test.Car;
        car.OnNetworkSerialize(new(Whole));
        float taken = car.lastSynchronizationTime;

        // A reset onto the road is a short hop; a kilometre at once is no drive.
        object[] At(Vector3 position) => [position, .. Whole[1..]];
        car.OnNetworkSerialize(new(At(Reported + new Vector3(-8, 2, 0))));
        Assert.Equal(Reported + new Vector3(-8, 2, 0), car.lastReportedPosition);
        var far = Reported + new Vector3(0, 0, 1000);
        car.OnNetworkSerialize(new(At(far)));
        Assert.NotEqual(far, car.lastReportedPosition);

        // At twice its top speed, nitro lit, the car covers it in about eight seconds.
        test.Run(9);
        car.OnNetworkSerialize(new(At(far)));
        Assert.Equal(far, car.lastReportedPosition);
        Assert.True(car.lastSynchronizationTime > taken);
    }
}

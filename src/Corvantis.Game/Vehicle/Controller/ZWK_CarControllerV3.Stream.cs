namespace Corvantis.Game.Vehicle;

// The other player's car: its owner writes its state at the room's tick, and the copy here glides between the last two.
public sealed partial class ZWK_CarControllerV3
{
    /// <summary>A ping above this is no line a race can be driven on; the number is a lie or a fault.</summary>
    public const int LongestPing = 5000;

    /// <summary>How many times its own top speed a copy may be said to go before the state is taken for a lie.</summary>
    /// <remarks>Wide enough for a bump from behind or a long fall, far short of what would fling the other car.</remarks>
    public const float FastestReported = 2;

    /// <summary>Game time of the last state read, in seconds.</summary>
    public float lastSynchronizationTime;

    /// <summary>Seconds between the last two states.</summary>
    public float syncDelay;

    /// <summary>Seconds since the last state.</summary>
    public float syncTime;

    public Vector3 syncStartPosition;
    public Vector3 syncEndPosition;

    /// <summary>Where the last state taken put the car; for the other player's copy, until the first state, where it was
    /// spawned, so that even the first state must be one the car could have driven to.</summary>
    public Vector3? lastReportedPosition;

    /// <summary>The round trip that the last state taken said its sender had, in milliseconds.</summary>
    public int lastReportedPing;

    /// <summary>How far beyond its fastest a car may seem to have moved between two states: a reset onto the road, or
    /// states that bunch up on the line.</summary>
    public const float LongestSlip = 25;

    public override void OnNetworkSerialize(RoomStream stream)
    {
        if (stream.IsWriting)
        {
            stream.Write(
                rigidbody.Position, rigidbody.Velocity, speed, currentGear, gasInput, brakeInput, steerInput, boostInput, RoomService.Ping);
        }
        else if (stream.Values is
            [Vector3 position, Vector3 velocity, float carSpeed, int gear, float gas, float brake, float steer, float boost, int ping]
            && IsSane(velocity, carSpeed, gear, gas, brake, steer, boost, ping) && IsWithinReach(position, Time.SinceSceneLoad))
        {
            (speed, currentGear, gasInput, brakeInput, steerInput, boostInput) = (carSpeed, gear, gas, brake, steer, boost);
            (lastReportedPosition, lastReportedPing) = (position, ping);
            Follow(position, velocity, lagMilliseconds: ping + RoomService.Ping, now: Time.SinceSceneLoad);
        }
    }

    // A place the car could not have driven to since the last state would drop the copy onto this player's car, or
    // anywhere; the time since that state lets a true one through again, however long the line was quiet.
    private bool IsWithinReach(Vector3 position, float now) =>
        lastReportedPosition is not { } last
        || Vector3.Distance(last, position) <= FastestReported * TopSpeed / 3.6f * MathF.Max(0, now - lastSynchronizationTime) + LongestSlip;

    // The gear indexes the gearbox's tables and the inputs reach the motor and the steering unclamped, and the
    // velocity goes into a body that meets this player's car, so a value no driver could produce here would break or
    // fling the copy, or the car it hits; such a state is dropped whole.
    private bool IsSane(Vector3 velocity, float carSpeed, int gear, float gas, float brake, float steer, float boost, int ping) =>
        MathF.Abs(carSpeed) <= FastestReported * TopSpeed && velocity.Length() <= FastestReported * TopSpeed / 3.6f
        && gear >= 0 && gear < totalGears && InRange(gas, 0, 1) && InRange(brake, 0, 1)
        && InRange(steer, -1, 1) && InRange(boost, 1, 2.5f) && ping is >= 0 and <= LongestPing;

    /// <summary>A copy starts from the place that its spawn gave it.</summary>
    private void RememberTheSpawn()
    {
        if (!IsMine)
        {
            lastReportedPosition = Transform.Position;
        }
    }

    private static bool InRange(float value, float least, float most) => value >= least && value <= most;

    /// <summary>Takes a state in: the copy will glide from where it is, moved on by half the lag, to where the car will be by the next state.</summary>
    public void Follow(Vector3 position, Vector3 velocity, float lagMilliseconds, float now)
    {
        syncTime = 0;
        syncDelay = now - lastSynchronizationTime;
        lastSynchronizationTime = now;
        syncEndPosition = position + velocity * syncDelay;
        syncStartPosition = rigidbody.Position + velocity * (lagMilliseconds / 2000);
        rigidbody.Velocity = velocity;
    }

    /// <summary>Moves the copy on between states; with two states in one frame it stands at once where the newer leads.</summary>
    public void SyncedMovement()
    {
        syncTime += Time.Delta;
        float progress = syncDelay > 0 ? Scalar.Clamp01(syncTime / syncDelay) : 1;
        rigidbody.Position = Vector3.Lerp(syncStartPosition, syncEndPosition, progress);
    }
}

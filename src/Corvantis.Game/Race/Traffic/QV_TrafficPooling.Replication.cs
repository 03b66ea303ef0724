namespace Corvantis.Game.Race;

// In a duel against another player the master's traffic is the traffic: the guest's pool mirrors it, car by car.
public sealed partial class QV_TrafficPooling
{
    /// <summary>The ids in the scene's block that both sides give the pool and each of its cars.</summary>
    public const int PoolViewId = 1, FirstCarViewId = 100;

    /// <summary>The next car whose state the room stream carries.</summary>
    public int syncIndex;

    /// <summary>On the master: one car's state a tick, all the pool in turn. On the guest: that car put right.</summary>
    public override void OnNetworkSerialize(RoomStream stream)
    {
        if (_trafficCars.Count == 0)
        {
            return;
        }

        if (stream.IsWriting && Leads)
        {
            var car = _trafficCars[syncIndex];
            stream.Write(syncIndex, car.Transform.Position, car.desiredSpeed, car.currentLine, car.rigid.Velocity, car.Object.Active, ColourOf(car));
            syncIndex = (syncIndex + 1) % _trafficCars.Count;
        }
        else if (!stream.IsWriting && !Leads
            && stream.Values is [int id, Vector3 position, float speed, int line, Vector3 velocity, bool active, int colour]
            && IsCar(id) && IsLane(line) && IsColour(_trafficCars[id], colour))
        {
            syncIndex = id;
            Mirror(_trafficCars[id], position, speed, line, velocity, active, colour);
        }
    }

    /// <summary>What the guest takes from the master; anything else, or from anyone else, is ignored.</summary>
    public override void OnRemoteCall(RemoteCall call)
    {
        if (!call.FromMaster)
        {
            return;
        }

        switch (call.Name, call.Arguments)
        {
            case ("RealignCar", [int index, float z, Quaternion rotation, int line, float maxSpeed, int colour])
                when !Leads && IsCar(index) && IsLane(line) && maxSpeed >= 0 && IsColour(_trafficCars[index], colour):
                RealignCar(index, z, rotation, line, maxSpeed, colour);
                break;

            // The master hears its own call back, so that both roads lose the car at once.
            case ("DeactivateCar", [int index]) when IsCar(index):
                DeactivateCar(index);
                break;
        }
    }

    /// <summary>Puts a car where the master placed it, in the colour it gave it. The guest keeps no queues: it never recycles.</summary>
    public void RealignCar(int index, float z, Quaternion rotation, int line, float maxSpeed, int colour)
    {
        // Before this side's own car is on the road a placement has no speed to take; the stream brings the car on later.
        if (player is null)
        {
            return;
        }

        var car = _trafficCars[index];
        car.currentLine = line;
        if (!car.Object.Active)
        {
            car.Object.Active = true;
            Log.Info($"Car id {car.myID} activated: RealignCar");
        }

        car.oppositeWay = IsTwoWay && LaneX(line) <= 0;
        car.Transform.SetPose(new(LaneX(line), car.Transform.Position.Y, z), rotation);
        car.OnReAligned(maxSpeed);
        Paints(car)?.Pinta(colour);
        if (CheckIfClipping(car.triggerCollider))
        {
            car.Object.Active = false;
        }
        else
        {
            // As on the master: a car placed standing would count as a wreck at its next step.
            car.SetSpeed(head.Object.Require<RigidBody>().Velocity.Length());
        }
    }

    public void DeactivateCar(int index) => _trafficCars[index].Deactivate();

    private bool IsCar(int id) => id >= 0 && id < _trafficCars.Count;

    private bool IsLane(int line) => line >= 0 && line < lines.Length;

    // Each side would draw its own colour for a car as it comes on the road; the master's goes with its word.
    private static MaterialesTrafico? Paints(QV_TrafficCar car) => car.Object.Get<MaterialesTrafico>();

    private static int ColourOf(QV_TrafficCar car) => Paints(car)?.indice ?? 0;

    private static bool IsColour(QV_TrafficCar car, int colour) => Paints(car) is { } paints ? paints.HasColour(colour) : colour == 0;

    private static void Mirror(QV_TrafficCar car, Vector3 position, float speed, int line, Vector3 velocity, bool active, int colour)
    {
        if (active && !car.Object.Active)
        {
            // A car that the guest had lost, to a crash of its own, is back on the master's word.
            car.Object.Active = true;
            car.OnReAligned(car.maximumSpeed);
        }

        car.Transform.Position = position;
        car.desiredSpeed = speed;
        car.currentLine = line;
        car.rigid.Velocity = velocity;
        car.Object.Active = active;
        if (colour != ColourOf(car))
        {
            Paints(car)?.Pinta(colour);
        }
    }
}

namespace Corvantis.Playtest;

/// <summary>Folds every car's place in every frame into one number, so that two runs can be told apart or proved alike.</summary>
public sealed class RaceDigest
{
    private ulong hash = 14695981039346656037;

    /// <summary>Whether every position and velocity seen so far was a finite number.</summary>
    public bool AllFinite { get; private set; } = true;

    public void Take(QV_GamePlayHandler race)
    {
        Add(race.player.Transform.Position);
        Add(race.playerHandler.rigid.Velocity);
        Add(race.carCamera.Transform.Position);
        Add(race.opponent?.Transform.Position ?? default);
        Add(new(race.playerHandler.score, race.playerHandler.timeLeft, race.carController.NoS));
        foreach (var car in race.trafficPooling._trafficCars)
        {
            if (car.Object.Active)
            {
                Add(car.Transform.Position);
            }
        }
    }

    public override string ToString() => hash.ToString("x16");

    private void Add(Vector3 vector)
    {
        AllFinite &= float.IsFinite(vector.LengthSquared());
        for (int axis = 0; axis < 3; axis++)
        {
            hash = (hash ^ BitConverter.SingleToUInt32Bits(vector[axis])) * 1099511628211;
        }
    }
}

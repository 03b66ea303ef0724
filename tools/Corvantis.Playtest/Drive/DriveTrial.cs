/*
 * Takes one car at one level through a single continuous drive and returns its figures. Run sets
 * the car level in the save through the Progress callback, puts the car on a ProvingGround and
 * hands over to Measure. The tests share that car and its held keys, so each begins in the state
 * that the one before left, and their order matters.
 */
namespace Corvantis.Playtest;

/// <summary>Puts a car through its paces with the keys, one test after another in a single drive.</summary>
public sealed class DriveTrial
{
    private const float LaneWidth = 3.5f;

    private readonly ProvingGround ground;

    private DriveTrial(ProvingGround ground) => this.ground = ground;

    private ZWK_CarControllerV3 Car => ground.Car;

    private PlayedGame Game => ground.Game;

    public static DriveFigures Run(int carIndex, bool topLevel, int seed = 1)
    {
        int level = 1;
        using var game = new PlayedGame(new()
        {
            Seed = seed,
            Progress = () =>
            {
                var item = Inventory.Instance.GetItem(carIndex, "Coche")!;
                // Also sets the captured local, so the level reported is the one stored, provided
                // this callback has run before Measure is called.
                item.CurrentLevel = level = topLevel ? item.MaxLevel : 1;
                item.SaveData();
            },
        });
        return new DriveTrial(new ProvingGround(game, carIndex)).Measure(level);
    }

    private DriveFigures Measure(int level)
    {
        Game.Hold(Key.Up);
        float zeroTo100 = ground.SecondsUntil(() => Car.speed >= 100, 30);
        // Up stays held from here through the lane change, so that both it and the straightening
        // are timed at top speed.
        Game.Run(20);
        float topSpeed = Car.speed;

        float lane = Car.Transform.Position.X;
        Game.Hold(Key.Right);
        // A car that never gets across scores the limit, 5, which fails the rule of under 1 second
        // in Faults.
        float laneChange = ground.SecondsUntil(() => Car.Transform.Position.X - lane >= LaneWidth, 5);
        Game.Release(Key.Right);
        float straighten = ground.SecondsUntil(() => ground.Heading < 0.5f && MathF.Abs(Car.rigid.Velocity.X) < 0.5f, 5);

        return new(
            Car.Name, level, MathF.Round(zeroTo100, 2), MathF.Round(topSpeed, 1), Car.iniMaxSpeed,
            MathF.Round(laneChange, 2), MathF.Round(straighten, 2), CountSpins(), CountTunnels());
    }

    private int CountSpins()
    {
        (Key Key, float Odds)[] fingers = [(Key.Left, 0.4f), (Key.Right, 0.4f), (Key.Up, 0.85f), (Key.Down, 0.15f), (Key.Space, 0.4f)];
        var (spins, wasSpinning) = (0, false);
        for (float end = Time.Elapsed + 60; Time.Elapsed < end;)
        {
            Array.ForEach(fingers, finger => ground.SetKey(finger.Key, Chance.Value < finger.Odds));
            Car.NoS = Car.maxNoS;
            for (int frames = Chance.Range(4, 60); frames > 0; frames--)
            {
                Game.RunFrames(1);
                bool spinning = ground.Heading > 45 || Car.Transform.Up.Y < 0.7f;
                // Counts only the frame on which a spin begins, so one lasting 40 frames adds 1.
                spins += spinning && !wasSpinning ? 1 : 0;
                wasSpinning = spinning;
            }
        }

        Array.ForEach(fingers, finger => Game.Release(finger.Key));
        Game.Run(1);
        return spins;
    }

    /// <summary>Thin walls and oncoming cars by turns, each met at another moment of a physics step.</summary>
    private int CountTunnels() => Enumerable.Range(0, 10).Count(attempt =>
    {
        // Each attempt starts again from the origin, upright and at about 97 m/s.
        Car.Transform.SetPose(Vector3.Up * PlayerCarRig.OriginHeight, Quaternion.Identity);
        (Car.rigid.Velocity, Car.rigid.AngularVelocity) = (Vector3.Forward * (350 / 3.6f), Vector3.Zero);

        bool isWall = attempt % 2 == 0;
        var obstacle = new SceneObject("Obstacle") { At = new(0, 1.1f, 15 + attempt * 0.23f) };
        obstacle.Add(new BoxCollider { Size = isWall ? new(20, 2, 0.1f) : new(1.8f, 1.6f, 4) });
        if (!isWall)
        {
            obstacle.Add(new RigidBody { Mass = 1000, UseGravity = false, Velocity = Vector3.Forward * -30 });
        }

        obstacle.Spawn();
        // In 0.3 s an unhindered car covers some 29 m, beyond the farthest obstacle at 15 + 9 *
        // 0.23 = 17.07 m.
        bool passed = Game.TryRunUntil(() => Car.Transform.Position.Z > obstacle.Transform.Position.Z, 0.3f);
        obstacle.DestroyNow();
        return passed;
    });
}

namespace Corvantis.Tests;

/// <summary>The base of tests that play one race in the real scene.</summary>
public abstract class RaceTest : IDisposable
{
    protected PlayedGame Game { get; private set; } = null!;

    protected RaceTrial Trial { get; private set; } = null!;

    protected QV_GamePlayHandler Race => Trial.Race;

    protected QV_PlayerHandler Player => Race.playerHandler;

    protected QV_TrafficPooling Traffic => Race.trafficPooling;

    protected IEnumerable<QV_TrafficCar> CarsOnRoad => Traffic._trafficCars.Where(car => car.Object.Active);

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Loads a race and plays its first frame.</summary>
    protected void Enter(RaceEntry entry, Robot? driver = null, GameSetup? setup = null)
    {
        Game?.Dispose();
        Trial = new(Game = new(setup), entry, driver);
    }

    /// <summary>Plays the first mission of a type to the end of its countdown.</summary>
    protected void Start(TipoCarrera type, Robot? driver = null, GameSetup? setup = null)
    {
        Enter(RaceEntry.FirstOf(type), driver, setup);
        Game.RunUntil(() => Race.gameStarted);
    }

    /// <summary>Starts a race in which the only traffic is what the test places.</summary>
    protected void StartOnEmptyRoad(TipoCarrera type = TipoCarrera.Contrarreloj, Robot? driver = null)
    {
        Enter(RaceEntry.FirstOf(type), driver);
        Traffic.Enabled = false;
        Game.RunUntil(() => Race.gameStarted);
    }

    protected QV_TrafficCar PlaceCar(int lane, float metresAhead, float speed = 20)
    {
        var car = Traffic._trafficCars.First(idle => !idle.Object.Active);
        car.Transform.Position = new(Traffic.LaneX(lane), 0, Player.Transform.Position.Z + metresAhead);
        car.currentLine = lane;
        car.OnReAligned(speed);
        car.Object.Active = true;
        car.SetSpeed(speed);
        return car;
    }

    /// <summary>Sets the player's car going straight ahead at that place across the road.</summary>
    protected void Launch(float x, float metresPerSecond)
    {
        Player.Transform.Position = Player.Transform.Position with { X = x };
        for (int frame = 0; frame < 30; frame++)
        {
            // Held for a moment, so that the wheels come up to speed too.
            Player.rigid.Velocity = new(0, 0, metresPerSecond);
            Game.RunFrames(1);
        }
    }
}

/*
 * Builds the player's car and, in a duel outside a room, the computer's. SpawnCar is the common
 * path: it hands over to SpawnInRoom or SpawnOffline, then gives the car its rolling speed and, on
 * dark stages, its lights. SpawnPlayer also stores the player's components in the shared fields
 * and hooks the car's nitro events to relays, so a listener can subscribe to this controller
 * before any car exists.
 */
namespace Corvantis.Game.Race;

// The race cars, and the relay of the player's nitro events to a screen that is there before the car is.
public sealed partial class QV_GamePlayHandler
{
    private const float OpponentOffset = -3;
    private const int StreakForBetterCars = 6;
    private const int StreakPerSkillLevel = 3;
    private const int PlayerSkill = 5;

    public event Action<ZWK_CarControllerV3>? NoSATope;

    public event Action<ZWK_CarControllerV3>? UsandoNoS;

    public event Action<ZWK_CarControllerV3>? PulsaNoS;

    public event Action<ZWK_CarControllerV3>? SueltaNoS;

    /// <summary>A car that suits the player's level, or any car when none does.</summary>
    public static int RandomEnemyCar()
    {
        int level = DataSaver.Instance.GetInt("PlayerLevel", 1);
        // Integer division rounds down: at level 10 the cars bought at levels 7 to 10 suit, and at
        // level 1 those of 0 and 1.
        int lowest = level * 7 / 10;
        var cars = QV_PlayerCars.Instance.cars;
        var suitable = Brelvo.Utils.FindAll(cars, car => car.buyingLevel >= lowest && car.buyingLevel <= level);
        return Brelvo.Utils.PickRandom(suitable.Length > 0 ? suitable : cars).carIndex;
    }

    public SceneObject SpawnCar(int carIndex, bool isPlayer, int level)
    {
        // In a room the level and isPlayer go unused, since each side spawns only its own car.
        var car = InRoom ? SpawnInRoom(carIndex) : SpawnOffline(carIndex, isPlayer, level);
        car.Require<RigidBody>().Velocity = new(0, 0, minimumSpeed / 1.75f);
        if (IsDark)
        {
            car.Require<ZWK_CarControllerV3>().lowBeamHeadLightsOn = true;
        }

        return car;
    }

    public void UpdateNoSValue(float newValue)
    {
        NOSSlider.Value = newValue;
        // The second slider mirrors the first, so a value of 30 shows as 30 and 70 and the two add
        // up to 100.
        maxNoSSlider.Value = 100 - newValue;
    }

    private SceneObject SpawnOffline(int carIndex, bool isPlayer, int level)
    {
        var roster = QV_PlayerCars.Instance;
        var car = (mode == Mode.Bomb ? roster.bombedVehicleForBombMode : roster.cars[carIndex].playerCar).Build();
        car.Transform.SetPose(spawnLocation.Position, Quaternion.Identity);

        // Known before the car announces itself, so that the camera, the traffic and the screen can tell the two apart.
        var handler = car.Require<QV_PlayerHandler>();
        handler.isAIPlayer = !isPlayer;
        car.Spawn();

        var applier = car.Require<QV_ModApplier>();
        // Only the opponent gets a random paint, and it must be set before UpdateMaterials applies
        // it. Without any paints the car keeps the material it has.
        if (!isPlayer && MaterialsBox.Instance is { materials.Length: > 0 } paints)
        {
            applier.bodyMaterial = Brelvo.Utils.PickRandom(paints.materials);
        }

        applier.UpdateMaterials();
        applier.UpdateStats();
        if (!isPlayer)
        {
            // The driver comes last: the opponent gets the player's level of that car and a full tank.
            opponentHandler = handler;
            car.Add(new AI_CarController { level = level });
        }

        return car;
    }

    private void SpawnOpponent()
    {
        int streak = DatosPerfil.Instance.ContadorVictorias;
        var start = spawnLocation.Position;
        // SpawnOffline places a car at spawnLocation, so the point is moved aside for this one
        // spawn and put back afterwards; otherwise the player's car would start on the same spot.
        spawnLocation.Position = start + new Vector3(OpponentOffset, 0, 0);
        // A streak of 0 to 5 wins meets car 0 at level 0 or 1; a streak of 7 meets a car picked by
        // RandomEnemyCar at level 7 / 3 = 2.
        opponent = SpawnCar(streak < StreakForBetterCars ? 0 : RandomEnemyCar(), isPlayer: false, streak / StreakPerSkillLevel);
        spawnLocation.Position = start;
    }

    private void SpawnPlayer()
    {
        player = SpawnCar(selectedCarIndex, isPlayer: true, PlayerSkill);
        playerHandler = player.Require<QV_PlayerHandler>();
        playerHandler.roadPooling = roadPooling;
        playerHandler.UIDashboardDisplay = UIDashboardDisplay;
        playerHandler.NoSATope += OnPlayerNoSMax;

        carController = player.Require<ZWK_CarControllerV3>();
        carController.roadPooling = roadPooling;
        carController.UsandoNoS += OnPlayerUsandoNoS;
        carController.PulsoNos += OnPlayerPulsaNoS;
        carController.SueltoNoS += OnPlayerSueltaNoS;
    }

    /// <summary>
    /// The relays read the event when they are called, so listeners that join after the car was
    /// spawned are reached too; EmptyPlayerNitro calls two of them directly, without the car
    /// raising anything.
    /// </summary>
    private void OnPlayerNoSMax(ZWK_CarControllerV3 car) => NoSATope?.Invoke(car);

    private void OnPlayerUsandoNoS(ZWK_CarControllerV3 car) => UsandoNoS?.Invoke(car);

    private void OnPlayerPulsaNoS(ZWK_CarControllerV3 car) => PulsaNoS?.Invoke(car);

    private void OnPlayerSueltaNoS(ZWK_CarControllerV3 car) => SueltaNoS?.Invoke(car);
}

namespace Corvantis.Game.Race;

// A duel against another player in a room: the cars, the start handshake, and what happens when the line fails.
public sealed partial class QV_GamePlayHandler : IRoomListener
{
    /// <summary>Room properties: each side writes its own once both cars stand on its road.</summary>
    public const string MasterReadyKey = "masterReady", ClientReadyKey = "clientReady";

    /// <summary>Room properties written with the ready flags: each side's player level, for the other side's name plate.</summary>
    public const string MasterLevelKey = "masterLevel", ClientLevelKey = "clientLevel";

    /// <summary>The guest's car starts where the computer's would offline, beside the master's, so that the two never overlap.</summary>
    private const float GuestSeatOffset = OpponentOffset;

    /// <summary>How long, in real seconds from the race's start, this side waits for the other's car and its word that
    /// it is ready: long enough for a slow machine to load the stage, short enough that nobody gives up on the game.</summary>
    public const float LongestWaitForTheOther = 30;

    /// <summary>How far from its seat on the start grid the other car may be spawned: the two games build the same road.</summary>
    private const float GridTolerance = 1;

    public bool masterReady;
    public bool clientReady;

    /// <summary>Whether this race is a duel against another player. Kept from the start: a dropped line leaves the room at once.</summary>
    public bool InRoom { get; private set; }

    /// <summary>The other player's level, as its side told it; none until then.</summary>
    public int? OtherPlayerLevel { get; private set; }

    /// <summary>The other car of a duel: the computer's, or the copy of the other player's, once it has come.</summary>
    public SceneObject? Rival => opponent.OrNull() ?? opponentHandler.OrNull()?.Object;

    /// <summary>A flag counts by its key alone, and one that came before this side was ready is kept.</summary>
    public void OnRoomPropertiesChanged(IReadOnlyDictionary<string, object> properties)
    {
        masterReady |= properties.ContainsKey(MasterReadyKey);
        clientReady |= properties.ContainsKey(ClientReadyKey);
        if (properties.TryGetValue(RoomService.IsMaster ? ClientLevelKey : MasterLevelKey, out object? level) && level is int number)
        {
            OtherPlayerLevel = number;
        }

        if (InRoom && otherFinishTime is null
            && properties.TryGetValue(RoomService.IsMaster ? ClientFinishKey : MasterFinishKey, out object? time) && time is float seconds)
        {
            TakeTheirTime(seconds);
        }
    }

    public void OnDisconnected() => LoseTheOtherPlayer();

    public void OnPlayerDisconnected(RoomPlayer other) => LoseTheOtherPlayer();

    private void LoseTheOtherPlayer()
    {
        // Once the player's race is over, the other one may leave as they please.
        if (InRoom && !(playerHandler.OrNull()?.gameOver ?? false))
        {
            GiveUpTheDuel("The other player is gone");
        }
    }

    /// <summary>Tells the player that the duel cannot go on, and takes them back to the menu.</summary>
    private void GiveUpTheDuel(string why)
    {
        Log.Warning($"{why}; the duel cannot go on");
        InRoom = false;
        RoomDuel.Abandon();
    }

    /// <summary>Whether this side still waits for the other's car or its word that it is ready.</summary>
    public bool WaitsForTheOther => InRoom && !(players > 1 && masterReady && clientReady);

    /// <summary>The player would rather not wait for the other any longer: back to the menu, with nothing to tell.</summary>
    public void LeaveTheWait()
    {
        if (WaitsForTheOther)
        {
            Log.Info("The player left the duel before the other player was ready");
            InRoom = false;
            RoomDuel.Leave();
        }
    }

    /// <summary>A peer that never gets ready, or never sends its car, would hold this player on the loading screen for ever.</summary>
    private IEnumerator<Wait> AwaitTheOtherInTime()
    {
        yield return Wait.RealSeconds(LongestWaitForTheOther);
        if (WaitsForTheOther)
        {
            GiveUpTheDuel($"The other player was not ready within {LongestWaitForTheOther} s");
        }
    }

    /// <summary>Both games build the same road, so the other car must stand on its own seat of the start grid: one spawned
    /// anywhere else would start its race ahead.</summary>
    private bool StandsOnItsSeat(QV_PlayerHandler copy)
    {
        var seat = spawnLocation.Position + (RoomService.IsMaster ? new Vector3(GuestSeatOffset, 0, 0) : Vector3.Zero);
        return Vector3.Distance(copy.Transform.Position, seat) <= GridTolerance;
    }

    /// <summary>Each side makes its own car, and the other side gets a copy that follows it.</summary>
    private SceneObject SpawnInRoom(int carIndex)
    {
        var seat = RoomService.IsMaster ? Vector3.Zero : new Vector3(GuestSeatOffset, 0, 0);
        string template = QV_PlayerCars.TemplateFolder + QV_PlayerCars.Instance.cars[carIndex].Name;
        // Only this side knows its car's looks and upgrades, so they go with the car to the other side's copy.
        var look = QV_ModApplier.StoredLook(carIndex);
        var car = RoomService.Spawn(template, spawnLocation.Position + seat, Quaternion.Identity, look.ToValues());
        var applier = car.Require<QV_ModApplier>();
        applier.UpdateMaterials();
        applier.UpdateStats();
        return car;
    }

    /// <summary>Writes this side's flag and waits, frame by frame, for the other's.</summary>
    private IEnumerator<Wait> AwaitTheOtherPlayer()
    {
        bool master = RoomService.IsMaster;
        RoomService.SetRoomProperties(new Dictionary<string, object>
        {
            [master ? MasterReadyKey : ClientReadyKey] = true,
            [master ? MasterLevelKey : ClientLevelKey] = DatosPerfil.Instance.nivelUsuario,
        });
        masterReady |= master;
        clientReady |= !master;
        while (!(masterReady && clientReady))
        {
            yield return Wait.Frame;
        }
    }

    /// <summary>The room is left with the race, so that a replay or the menu starts clean.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (RoomService.InRoom)
        {
            RoomService.Disconnect();
        }
    }
}

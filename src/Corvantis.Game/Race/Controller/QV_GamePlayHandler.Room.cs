namespace Corvantis.Game.Race;

// A duel against another player in a room: the cars, the start handshake, and what happens when the line fails.
public sealed partial class QV_GamePlayHandler : IRoomListener
{
    /// <summary>Room properties: each side writes its own once both cars stand on its road.</summary>
    public const string MasterReadyKey = "masterReady", ClientReadyKey = "clientReady";

    /// <summary>The guest's car starts where the computer's would offline, beside the master's, so that the two never overlap.</summary>
    private const float GuestSeatOffset = OpponentOffset;

    /// <summary>Room properties: each side's race time at the finish line, or at the moment it conceded the line.</summary>
    public const string MasterFinishKey = "masterFinish", ClientFinishKey = "clientFinish";

    public bool masterReady;
    public bool clientReady;

    /// <summary>This side's time at the line, once reported.</summary>
    public float? ownFinishTime;

    /// <summary>The other side's, once its report has come.</summary>
    public float? otherFinishTime;

    /// <summary>Whether this race is a duel against another player. Kept from the start: a dropped line leaves the room at once.</summary>
    public bool InRoom { get; private set; }

    /// <summary>The other car of a duel: the computer's, or the copy of the other player's, once it has come.</summary>
    public SceneObject? Rival => opponent.OrNull() ?? opponentHandler.OrNull()?.Object;

    /// <summary>A flag counts by its key alone, and one that came before this side was ready is kept.</summary>
    public void OnRoomPropertiesChanged(IReadOnlyDictionary<string, object> properties)
    {
        masterReady |= properties.ContainsKey(MasterReadyKey);
        clientReady |= properties.ContainsKey(ClientReadyKey);
        if (InRoom && properties.TryGetValue(RoomService.IsMaster ? ClientFinishKey : MasterFinishKey, out object? time)
            && time is float seconds and >= 0)
        {
            otherFinishTime = seconds;
        }
    }

    /// <summary>Reports this side's time at the line, once: when it crosses, or when it learns that it came too late.</summary>
    private RoomFinish.Outcome JudgeFinishInRoom()
    {
        float now = playerHandler.raceTime;
        var outcome = RoomFinish.Judge(ownFinishTime, otherFinishTime, now);
        if (ownFinishTime is null && (PlayerZ > FinishZ || outcome == RoomFinish.Outcome.Lose))
        {
            ownFinishTime = now;
            RoomService.SetRoomProperties(new Dictionary<string, object> { [RoomService.IsMaster ? MasterFinishKey : ClientFinishKey] = now });
            outcome = RoomFinish.Judge(ownFinishTime, otherFinishTime, now);
        }

        return outcome;
    }

    public void OnDisconnected() => LoseTheOtherPlayer();

    public void OnPlayerDisconnected(RoomPlayer other) => LoseTheOtherPlayer();

    private void LoseTheOtherPlayer()
    {
        // Once the player's race is over, the other one may leave as they please.
        if (InRoom && !(playerHandler.OrNull()?.gameOver ?? false))
        {
            Log.Warning("The other player is gone; the duel cannot go on");
            InRoom = false;
            RoomDuel.Abandon();
        }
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
        RoomService.SetRoomProperties(new Dictionary<string, object> { [master ? MasterReadyKey : ClientReadyKey] = true });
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

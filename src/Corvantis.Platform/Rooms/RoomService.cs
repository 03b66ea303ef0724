namespace Corvantis.Platform.Rooms;

/// <summary>The current game's side of the room service. Answers come to every <see cref="IRoomListener"/>.</summary>
public static class RoomService
{
    public static bool IsConnected => Client.Status == ConnectionStatus.Open;

    public static bool InRoom => Client.Me != 0;

    public static bool IsMaster => InRoom && Client.Me == Client.Master;

    public static int PlayerCount => Client.PlayerCount;

    /// <summary>The round trip to the server, in milliseconds.</summary>
    public static int Ping => Client.Connection?.Ping ?? 0;

    /// <summary>What peers may name. Until it is set, this game follows no scene load and spawns nothing for them.</summary>
    public static RoomRules Rules { get => Client.Rules; set => Client.Rules = value; }

    /// <summary>The least serious news of the room that goes to the log: joins, leaves and what a peer sent that was dropped.</summary>
    public static LogLevel LogLevel { get => Client.LogLevel; set => Client.LogLevel = value; }

    private static RoomClient Client => RoomClient.Current;

    /// <summary>Only games of the same version meet.</summary>
    public static void Connect(string gameVersion) => Client.Connect(gameVersion);

    public static void Disconnect() => Client.Disconnect();

    public static void JoinRandomRoom(IReadOnlyDictionary<string, object> expected, int maxPlayers) =>
        Client.Send(new(MessageKind.JoinRandom, [maxPlayers, .. RoomMessage.Flatten(expected)]));

    /// <param name="listed">The room's first properties, which random joins can ask for.</param>
    public static void CreateRoom(IReadOnlyDictionary<string, object> listed, int maxPlayers) =>
        Client.Send(new(MessageKind.CreateRoom, [maxPlayers, .. RoomMessage.Flatten(listed)]));

    public static void LeaveRoom()
    {
        Client.Send(new(MessageKind.Leave));
        Client.ForgetRoom();
    }

    /// <summary>For the master: whether others may join the room, and whether a random join finds it.</summary>
    public static void SetRoomFlags(bool open, bool visible) => Client.Send(new(MessageKind.SetFlags, open, visible));

    public static void SetRoomProperties(IReadOnlyDictionary<string, object> properties) =>
        Client.Send(new(MessageKind.Properties, [.. RoomMessage.Flatten(properties)]));

    /// <summary>For the master: loads a scene here and for everybody in the room.</summary>
    public static void LoadScene(string name)
    {
        Client.Send(new(MessageKind.LoadScene, name));
        Client.Load(name);
    }

    /// <summary>Spawns the template at an asset path here and for everybody in the room. This game owns the copies.</summary>
    /// <param name="data">What every copy is to know of this game's object as it wakes: its <see cref="RoomComponent.InstantiationData"/>.</param>
    public static SceneObject Spawn(string path, Vector3 position, Quaternion rotation, params object[] data)
    {
        int id = ViewIds.Of(Client.Me, Client.Views.CountSpawnedBy(Client.Me));
        var spawn = new RoomMessage(MessageKind.Spawn, [id, path, position, rotation, .. data]);
        if (!RoomCodec.Fits(spawn))
        {
            throw new ArgumentException($"The spawn of '{path}' carries too much to reach the other player.");
        }

        Client.Send(spawn);
        return Client.Spawn(id, path, position, rotation, data);
    }
}

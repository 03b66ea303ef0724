namespace Corvantis.Game.Services;

/// <summary>Pairs two players of one race scene in a room; when nobody comes in time, the race is run offline.</summary>
public sealed class Connect : Component, IRoomListener
{
    /// <summary>The one room property, and the one that random joins ask for.</summary>
    public const string MapKey = "map";

    /// <summary>How long, in real seconds, a player who joined a full room waits for its master to start the race.</summary>
    public const float LongestWaitForTheRace = 15;

    public byte maxPlayersPerRoom = 2;
    public LogLevel logLevel = LogLevel.Info;

    /// <summary>Only games of the same version meet.</summary>
    public string gameVersion = "1";

    public bool isConnecting;
    public string sceneToLoad = "";

    /// <summary>The last one made, if any.</summary>
    public static Connect? Instance => PerGame.Get<Latest>().instance.OrNull();

    private Dictionary<string, object> Map => new() { [MapKey] = sceneToLoad };

    public void ConnectToServer(string Level)
    {
        (isConnecting, sceneToLoad) = (true, Level);
        if (RoomService.IsConnected)
        {
            RoomService.JoinRandomRoom(Map, maxPlayersPerRoom);
        }
        else
        {
            RoomService.Connect(gameVersion);
        }
    }

    public void OnConnectedToMaster()
    {
        Log.Info("Connected to the room server");
        if (isConnecting)
        {
            RoomService.JoinRandomRoom(Map, maxPlayersPerRoom);
        }
    }

    public void OnRandomJoinFailed()
    {
        Log.Info($"No room waits for {sceneToLoad}; opening one");
        RoomService.CreateRoom(Map, maxPlayersPerRoom);
    }

    public void OnJoinedRoom()
    {
        Log.Info($"In a room of {RoomService.PlayerCount}");
        if (RoomService.PlayerCount == 1)
        {
            StartRoutine(KeepSearching());
        }
        else
        {
            StartRoutine(AwaitTheRace());
        }
    }

    public void OnPlayerConnected(RoomPlayer other)
    {
        Log.Info($"{other.NickName} came in");
        if (!RoomService.IsMaster)
        {
            return;
        }

        Log.Info($"Master: {RoomService.IsMaster}, players: {RoomService.PlayerCount}");
        if (RoomService.PlayerCount == maxPlayersPerRoom)
        {
            RoomService.SetRoomFlags(open: false, visible: false);
            isConnecting = false;
            RoomService.LoadScene(sceneToLoad);
        }
    }

    /// <summary>The server could not be reached, or the line dropped while the room was being made: the player is told.</summary>
    public void OnDisconnected()
    {
        Log.Warning("The room server is out of reach");
        if (isConnecting)
        {
            isConnecting = false;
            StopRoutine(nameof(KeepSearching));
            RoomDuel.Abandon();
        }
    }

    /// <summary>The other player went before the race was loaded: this one would wait for ever.</summary>
    public void OnPlayerDisconnected(RoomPlayer other)
    {
        Log.Warning($"{other.NickName} left before the race");
        if (isConnecting)
        {
            isConnecting = false;
            RoomDuel.Abandon();
        }
    }

    /// <summary>A master that never starts the race would keep this player searching for ever; the race's load ends this
    /// routine with the menu.</summary>
    public IEnumerator<Wait> AwaitTheRace()
    {
        yield return Wait.RealSeconds(LongestWaitForTheRace);
        if (isConnecting && !SceneLoader.IsLoading)
        {
            Log.Warning($"The room's master did not start the race within {LongestWaitForTheRace} s");
            isConnecting = false;
            RoomDuel.Abandon();
        }
    }

    public IEnumerator<Wait> KeepSearching()
    {
        yield return Wait.Seconds(2 * Chance.Range(2, 6));
        if (RoomService.InRoom && RoomService.PlayerCount == 1)
        {
            RoomService.SetRoomFlags(open: false, visible: false);
            RoomService.LeaveRoom();
            isConnecting = false;
            RoomService.Disconnect();
            SceneLoader.Load(sceneToLoad);
        }
    }

    protected override void Awake()
    {
        PerGame.Get<Latest>().instance = this;
        RoomService.LogLevel = logLevel;
    }

    private sealed class Latest
    {
        public Connect? instance;
    }
}

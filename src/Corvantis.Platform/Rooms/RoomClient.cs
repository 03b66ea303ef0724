namespace Corvantis.Platform.Rooms;

/// <summary>Works the line to the room server once a frame: takes what has come, and sends the owned states.</summary>
internal sealed partial class RoomClient : EngineSystem
{
    private const float TickSeconds = 1 / 30f;

    private readonly Queue<RoomMessage> inbox = [];
    private float sinceTick;
    private int tick;
    private bool loading;

    /// <summary>Whether the room's stage has been loaded: the one scene load that the room makes.</summary>
    private bool raceLoaded;

    public static RoomClient Current => PerGame.Get<RoomClient>();

    public IRoomConnection? Connection { get; private set; }

    public ConnectionStatus Status { get; private set; }

    public RoomRules Rules { get; set; } = RoomRules.Nothing;

    public RoomViews Views { get; } = new();

    public LogLevel LogLevel { get; set; } = LogLevel.Warning;

    /// <summary>This player's number; 0 outside a room.</summary>
    public int Me { get; private set; }

    public int Master { get; private set; }

    public int PlayerCount { get; private set; }

    /// <summary>Remembered after the room is left, so that the other player's car never turns into one's own.</summary>
    private int Seat { get; set; }

    public bool Owns(int viewId) => ViewIds.IsSceneView(viewId) ? Me == Master : ViewIds.OwnerOf(viewId, Master) == Seat;

    public void Connect(string gameVersion)
    {
        Connection = Host.Find<IRoomConnection>();
        Connection?.Open(gameVersion);
        Status = ConnectionStatus.Opening;
    }

    public void Disconnect()
    {
        Connection?.Close();
        Status = ConnectionStatus.Closed;
        inbox.Clear();
        ForgetRoom();
    }

    public void ForgetRoom()
    {
        (Me, Master, PlayerCount, raceLoaded) = (0, 0, 0, false);
        Views.Clear();
    }

    public void Send(RoomMessage message) => Connection?.Send(message);

    public void Load(string scene)
    {
        Views.Clear();
        SceneLoader.Load(scene);
        (loading, raceLoaded) = (true, true);
    }

    public SceneObject Spawn(int id, string path, Vector3 position, Quaternion rotation, object[] data)
    {
        var copy = Assets.Load<Template>(path).Build();
        copy.Transform.SetPose(position, rotation);
        RoomComponent[] shared = [.. copy.Components.OfType<RoomComponent>()];
        Array.ForEach(shared, component => component.InstantiationData = data);
        Views.Add(id, shared);
        return copy.Spawn();
    }

    public override void BeginFrame()
    {
        if (Status == ConnectionStatus.Closed)
        {
            return;
        }

        Connection?.Poll(inbox);
        var status = Connection?.Status ?? ConnectionStatus.Closed;
        if (!Inbox.TryTrim(inbox, Log.Warning))
        {
            inbox.Clear();
            Connection?.Close();
            status = ConnectionStatus.Closed;
        }

        if (status == ConnectionStatus.Open && Status == ConnectionStatus.Opening)
        {
            Status = status;
            Tell(listener => listener.OnConnectedToMaster());
        }

        // What follows a scene load is meant for the new scene, so it waits until that has had its first frame.
        while (!loading && inbox.TryDequeue(out var message))
        {
            Receive(message);
        }

        if (status == ConnectionStatus.Closed && Status != ConnectionStatus.Closed && !loading)
        {
            Disconnect();
            Tell(listener => listener.OnDisconnected());
        }

        loading &= SceneLoader.IsLoading;
    }

    public override void BeforeDraw()
    {
        sinceTick += Time.RealDelta;
        if (Me != 0 && sinceTick >= TickSeconds)
        {
            sinceTick %= TickSeconds;
            foreach (var state in Views.WriteStates(Owns, ++tick))
            {
                Send(state);
            }
        }
    }

    private void Note(string news)
    {
        if (LogLevel == LogLevel.Info)
        {
            Log.Info(news);
        }
    }

    private static void Tell(Action<IRoomListener> news) => World.Current.FindAll<IRoomListener>().ForEach(news);
}

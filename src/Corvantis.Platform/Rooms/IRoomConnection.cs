namespace Corvantis.Platform.Rooms;

/// <summary>How far a connection to the room server has come.</summary>
public enum ConnectionStatus { Closed, Opening, Open }

/// <summary>A line to the room server.</summary>
public interface IRoomConnection : IDisposable
{
    ConnectionStatus Status { get; }

    /// <summary>The round trip to the server, in milliseconds.</summary>
    int Ping { get; }

    void Open(string gameVersion);

    void Close();

    void Send(RoomMessage message);

    /// <summary>Brings <see cref="Status"/> up to date and adds what has arrived to the inbox.</summary>
    void Poll(Queue<RoomMessage> inbox);
}

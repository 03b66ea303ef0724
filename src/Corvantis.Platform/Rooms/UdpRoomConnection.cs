using System.Net;
using LiteNetLib;

namespace Corvantis.Platform.Rooms;

/// <summary>The line to a room server over UDP. It opens no socket until it is asked to connect.</summary>
public sealed class UdpRoomConnection : IRoomConnection
{
    private readonly DnsEndPoint server;
    private readonly NetManager manager;
    private Queue<RoomMessage>? inbox;
    private NetPeer? peer;

    public UdpRoomConnection(DnsEndPoint server)
    {
        this.server = server;
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => request.RejectForce();
        listener.PeerConnectedEvent += _ => Status = ConnectionStatus.Open;
        listener.PeerDisconnectedEvent += (_, _) => Status = ConnectionStatus.Closed;
        listener.NetworkReceiveEvent += (_, reader, _, _) =>
        {
            if (reader.ReadMessage() is { } message)
            {
                inbox?.Enqueue(message);
            }
        };
        manager = RoomTransport.NewManager(listener);
    }

    public ConnectionStatus Status { get; private set; }

    public int Ping => peer?.RoundTripTime ?? 0;

    /// <summary>Reads "HOST:PORT"; null if that is not what the text is.</summary>
    public static DnsEndPoint? ParseAddress(string text) =>
        Uri.TryCreate("udp://" + text, UriKind.Absolute, out var uri) && uri is { Port: > 0, PathAndQuery: "/", UserInfo: "" }
            ? new(uri.DnsSafeHost, uri.Port)
            : null;

    public void Open(string gameVersion)
    {
        Close();

        // An unknown host gives no peer, which reads as a connection that was refused.
        peer = manager.Start() ? manager.Connect(server.Host, server.Port, RoomTransport.Greeting + gameVersion) : null;
        Status = peer is null ? ConnectionStatus.Closed : ConnectionStatus.Opening;
    }

    public void Close()
    {
        manager.Stop(sendDisconnectMessages: true);
        (peer, Status) = (null, ConnectionStatus.Closed);
    }

    public void Send(RoomMessage message)
    {
        peer?.Send(message);
        manager.TriggerUpdate();
    }

    public void Poll(Queue<RoomMessage> inbox)
    {
        this.inbox = inbox;
        manager.PollEvents();
    }

    public void Dispose() => Close();
}

using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Corvantis.RoomServer;

/// <summary>Puts a <see cref="Lobby"/> on a UDP port.</summary>
public sealed class RelayServer : IDisposable
{
    private const int MostClients = 2000;
    private const int LongestGreeting = 40;

    /// <summary>A client with this many unacknowledged messages is being flooded or does not listen; either would eat memory.</summary>
    private const int LongestBacklog = 2000;

    private readonly NetManager manager;

    private RelayServer()
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += Admit;
        listener.PeerDisconnectedEvent += (peer, _) =>
        {
            if (peer.Tag is Member member)
            {
                Lobby.Leave(member);
            }
        };
        listener.NetworkReceiveEvent += (peer, reader, _, _) =>
        {
            if (peer.Tag is Member member && reader.ReadMessage() is { } message)
            {
                Lobby.Receive(member, message);
            }
        };
        manager = RoomTransport.NewManager(listener);
    }

    public Lobby Lobby { get; } = new();

    public int Port => manager.LocalPort;

    /// <summary>Null if the address cannot be listened on.</summary>
    public static RelayServer? TryStart(IPEndPoint address)
    {
        var server = new RelayServer();
        bool six = address.AddressFamily == AddressFamily.InterNetworkV6;
        server.manager.IPv6Enabled = six;
        return server.manager.Start(six ? IPAddress.Loopback : address.Address, six ? address.Address : IPAddress.IPv6Loopback, address.Port)
            ? server
            : null;
    }

    /// <summary>Handles what has arrived, on the calling thread.</summary>
    public void Poll()
    {
        manager.PollEvents();
        manager.TriggerUpdate();
    }

    public void Run(CancellationToken stop)
    {
        while (!stop.WaitHandle.WaitOne(manager.ConnectedPeersCount > 0 ? 2 : 50))
        {
            Poll();
        }
    }

    public void Dispose() => manager.Stop(sendDisconnectMessages: true);

    private static void Deliver(NetPeer peer, RoomMessage message)
    {
        if (peer.GetPacketsCountInReliableQueue(ordered: true) > LongestBacklog)
        {
            peer.Disconnect();
        }
        else
        {
            peer.Send(message);
        }
    }

    private void Admit(ConnectionRequest request)
    {
        if (manager.ConnectedPeersCount < MostClients && request.Data.AvailableBytes <= LongestGreeting
            && request.Data.TryGetString(out string greeting) && greeting.StartsWith(RoomTransport.Greeting, StringComparison.Ordinal))
        {
            if (request.Accept() is { } peer)
            {
                peer.Tag = new Member(greeting[RoomTransport.Greeting.Length..], message => Deliver(peer, message));
            }
        }
        else
        {
            request.RejectForce();
        }
    }
}

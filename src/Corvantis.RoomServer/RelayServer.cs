using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Corvantis.RoomServer;

/// <summary>Puts a <see cref="Lobby"/> on a UDP port.</summary>
public sealed class RelayServer : IDisposable
{
    private const int MostClients = 2000;

    /// <summary>A household or a café behind one address stays far below this; a burst of requests from one address
    /// beyond it would only hold places that newcomers from elsewhere need.</summary>
    public const int MostClientsPerAddress = 32;

    /// <summary>A client with this many unacknowledged messages is being flooded or does not listen; either would eat memory.</summary>
    private const int LongestBacklog = 2000;

    private readonly NetManager manager;
    private readonly Action<string> warn;
    private readonly Dictionary<IPAddress, int> clientsPerAddress = [];
    private long lastUpdate = Stopwatch.GetTimestamp();

    private RelayServer(Lobby? lobby, Action<string>? warn, Func<EventBasedNetListener, NetManager>? transport)
    {
        this.warn = warn ?? Console.Error.WriteLine;
        Lobby = lobby ?? new(warn: this.warn);
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => Guard(null, () => Admit(request), request.RejectForce);
        listener.PeerDisconnectedEvent += (peer, _) => Guard(peer, () => Forget(peer));
        listener.NetworkReceiveEvent += (peer, reader, _, _) => Guard(peer, () =>
        {
            if (peer.Tag is Member member && reader.ReadMessage() is { } message)
            {
                Lobby.Receive(member, message);
            }
        });
        manager = RoomTransport.NewManager(listener, transport);
    }

    public Lobby Lobby { get; }

    public int Port => manager.LocalPort;

    /// <summary>Null if the address cannot be listened on.</summary>
    /// <param name="lobby">The rooms to serve; new ones when none is given.</param>
    /// <param name="warn">Where the faults of single clients are told; the error stream when none is given.</param>
    /// <param name="transport">Makes the UDP manager of another kind, as a test's that is slow on purpose; a plain one when
    /// none is given.</param>
    public static RelayServer? TryStart(
        IPEndPoint address, Lobby? lobby = null, Action<string>? warn = null, Func<EventBasedNetListener, NetManager>? transport = null)
    {
        var server = new RelayServer(lobby, warn, transport);
        bool six = address.AddressFamily == AddressFamily.InterNetworkV6;
        server.manager.IPv6Enabled = six;

        // No thread of the library's own reads the socket: one that did could read the first datagrams of a client just let
        // in before the manager had noted it, and answer them as a stranger's, which closes the client's line. Here the
        // datagrams that come meanwhile wait in the socket until the client is known.
        return server.manager.StartInManualMode(
            six ? IPAddress.Loopback : address.Address, six ? address.Address : IPAddress.IPv6Loopback, address.Port)
            ? server
            : null;
    }

    /// <summary>Reads and handles what has arrived, and sends what is due, on the calling thread.</summary>
    public void Poll()
    {
        manager.PollEvents();
        long now = Stopwatch.GetTimestamp();
        manager.ManualUpdate((float)Stopwatch.GetElapsedTime(lastUpdate, now).TotalMilliseconds);
        lastUpdate = now;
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

    /// <summary>A fault met while serving one client costs that client its line, never the others theirs.</summary>
    private void Guard(NetPeer? peer, Action handle, Action? refuse = null)
    {
        try
        {
            handle();
        }
        catch (Exception fault)
        {
            warn($"A client's datagram could not be handled, and the client is let go: {fault}");
            refuse?.Invoke();
            peer?.Disconnect();
        }
    }

    private void Admit(ConnectionRequest request)
    {
        var from = request.RemoteEndPoint.Address;
        int already = clientsPerAddress.GetValueOrDefault(from);
        if (manager.ConnectedPeersCount < MostClients && already < MostClientsPerAddress
            && Greeting.VersionIn(request.Data.GetRemainingBytesSpan()) is { } version && request.Accept() is { } peer)
        {
            clientsPerAddress[from] = already + 1;
            peer.Tag = new Member(version, message => Deliver(peer, message));
        }
        else
        {
            request.RejectForce();
        }
    }

    private void Forget(NetPeer peer)
    {
        if (peer.Tag is not Member member)
        {
            return;
        }

        peer.Tag = null;
        var from = peer.Address;
        if (--clientsPerAddress[from] == 0)
        {
            clientsPerAddress.Remove(from);
        }

        Lobby.Leave(member);
    }
}

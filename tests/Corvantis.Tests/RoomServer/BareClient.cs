using System.Net;
using LiteNetLib;
using LiteNetLib.Utils;

namespace Corvantis.Tests;

/// <summary>A client of the room server without threads of its own, so that hundreds fit into one test.</summary>
public sealed class BareClient
{
    private long lastPump = Environment.TickCount64;

    /// <param name="greeting">The bytes that open the connection; the game's own greeting when none is given.</param>
    /// <param name="from">The loopback address to send from.</param>
    public BareClient(int port, byte[]? greeting = null, string from = "127.0.0.1")
    {
        var listener = new EventBasedNetListener();
        listener.NetworkReceiveEvent += (_, reader, _, _) => Heard.Add(reader.ReadMessage()!);
        listener.PeerDisconnectedEvent += (_, info) => (Gone, WhyGone) = (true, info.Reason);
        Manager = RoomTransport.NewManager(listener);
        Manager.IPv6Enabled = false;
        Manager.StartInManualMode(IPAddress.Parse(from), IPAddress.IPv6Loopback, 0);
        var opening = new NetDataWriter();
        opening.Put(RoomTransport.Greeting + "1");
        if (greeting is not null)
        {
            opening = new NetDataWriter();
            opening.Put(greeting);
        }

        Peer = Manager.Connect(new IPEndPoint(IPAddress.Loopback, port), opening)!;
    }

    public NetManager Manager { get; }

    public NetPeer Peer { get; }

    public List<RoomMessage> Heard { get; } = [];

    /// <summary>Whether the line has closed, or the server turned it down.</summary>
    public bool Gone { get; private set; }

    /// <summary>Why the line closed, once it has.</summary>
    public DisconnectReason? WhyGone { get; private set; }

    /// <summary>How the library frames a text: its length in bytes, plus one, then the bytes.</summary>
    public static byte[] Framed(byte[] text) => [.. BitConverter.GetBytes((ushort)(text.Length + 1)), .. text];

    /// <summary>The longest wait between two pumps, in milliseconds: a line that times out after a long one was starved by the test.</summary>
    public long LongestGap { get; private set; }

    public void Pump()
    {
        long now = Environment.TickCount64;
        LongestGap = Math.Max(LongestGap, now - lastPump);
        Manager.ManualUpdate(now - lastPump);
        Manager.PollEvents();
        lastPump = now;
    }
}

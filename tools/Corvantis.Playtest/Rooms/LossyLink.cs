using System.Net;
using System.Net.Sockets;

namespace Corvantis.Playtest;

/// <summary>A UDP relay on loopback between one client and the room server, which loses and holds back datagrams both ways.</summary>
public sealed class LossyLink : IDisposable
{
    private readonly UdpClient front = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly UdpClient back = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly IPEndPoint server;
    private readonly float loss;
    private readonly TimeSpan delay;
    private readonly Random random;
    private readonly PriorityQueue<(UdpClient From, byte[] Bytes, IPEndPoint To), DateTime> held = new();
    private readonly CancellationTokenSource stop = new();
    private readonly Thread[] threads;
    private IPEndPoint? client;

    /// <param name="loss">The share of datagrams lost, from 0 to 1, in each direction.</param>
    /// <param name="delay">How long each datagram is held, in each direction.</param>
    public LossyLink(int serverPort, float loss, TimeSpan delay, int seed)
    {
        (server, this.loss, this.delay, random) = (new(IPAddress.Loopback, serverPort), loss, delay, new(seed));
        threads = [new(() => Carry(front, toServer: true)), new(() => Carry(back, toServer: false)), new(Deliver)];
        foreach (var thread in threads)
        {
            thread.IsBackground = true;
            thread.Start();
        }
    }

    /// <summary>The port that the client is to connect to instead of the server's.</summary>
    public int Port => ((IPEndPoint)front.Client.LocalEndPoint!).Port;

    public void Dispose()
    {
        stop.Cancel();
        front.Dispose();
        back.Dispose();
        Array.ForEach(threads, thread => thread.Join());
        stop.Dispose();
    }

    private void Carry(UdpClient socket, bool toServer)
    {
        var from = new IPEndPoint(IPAddress.Any, 0);
        while (!stop.IsCancellationRequested)
        {
            byte[] bytes;
            try
            {
                bytes = socket.Receive(ref from);
            }
            catch (Exception gone) when (gone is SocketException or ObjectDisposedException)
            {
                // A refused datagram comes back as an error on Linux; only a closed socket ends the relay.
                if (stop.IsCancellationRequested || gone is ObjectDisposedException)
                {
                    return;
                }

                continue;
            }

            if (toServer)
            {
                client = from;
            }

            lock (held)
            {
                if (random.NextSingle() >= loss && (toServer ? server : client) is { } to)
                {
                    held.Enqueue((toServer ? back : front, bytes, to), DateTime.UtcNow + delay);
                }
            }
        }
    }

    private void Deliver()
    {
        while (!stop.IsCancellationRequested)
        {
            var due = new List<(UdpClient From, byte[] Bytes, IPEndPoint To)>();
            lock (held)
            {
                while (held.TryPeek(out var datagram, out var time) && time <= DateTime.UtcNow)
                {
                    due.Add(held.Dequeue());
                }
            }

            foreach (var (from, bytes, to) in due)
            {
                try
                {
                    from.Send(bytes, bytes.Length, to);
                }
                catch (Exception gone) when (gone is SocketException or ObjectDisposedException)
                {
                    // Lost, as on a real network.
                }
            }

            Thread.Sleep(1);
        }
    }
}

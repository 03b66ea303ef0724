using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Corvantis.RoomServer;
using LiteNetLib;
using Xunit.Abstractions;

namespace Corvantis.Tests;

/// <summary>The built server, attacked over loopback by clients that do not keep to the protocol. Each attack is bounded
/// in datagrams and in time, and tells what it tried, what the server passed on and what the server's memory did.</summary>
[Collection(RoomFloodCollection.Name)]
public sealed class HostileServerTests(ITestOutputHelper output) : IDisposable
{
    private readonly ServerProcess server = new();
    private readonly List<BareClient> clients = [];

    [Fact]
    public void Only_the_greeting_and_a_plain_version_open_a_line()
    {
        (string What, byte[] Greeting, bool Accepted)[] greetings =
        [
            ("the game's own", Framed("corvantis/1"), true),
            ("a longer version", Framed("corvantis/4.6-rc2"), true),
            ("a byte that is no UTF-8", Framed([.. Encoding.ASCII.GetBytes("corvantis/"), 0xC3, 0x28]), false),
            ("a NUL after the prefix", Framed("corvantis/1\0"), false),
            ("a letter beyond ASCII", Framed("corvantis/é"), false),
            ("a space", Framed("corvantis/1 2"), false),
            ("no version", Framed("corvantis/"), false),
            ("another prefix", Framed("CORVANTIS/1"), false),
            ("too long", Framed("corvantis/" + new string('1', 40)), false),
            ("a frame longer than its text", [20, 0, .. Encoding.ASCII.GetBytes("corvantis/1")], false),
            ("nothing", [], false),
        ];

        // All at once: a refused client hears nothing, and learns it only when its attempts run out.
        var tried = greetings.Select(greeting => (greeting.What, greeting.Accepted, Client: Connect(greeting.Greeting))).ToList();
        PumpUntil(() => tried.TrueForAll(one => one.Client.Peer.ConnectionState == ConnectionState.Connected || one.Client.Gone));

        Assert.All(tried, one => Assert.True(one.Accepted == (one.Client.Peer.ConnectionState == ConnectionState.Connected), one.What));
        Assert.False(server.Process.HasExited, server.Errors);
    }

    [Fact]
    public void Thirty_thousand_mutated_and_random_datagrams_leave_the_server_running_and_an_honest_room_relaying()
    {
        var (master, guest) = Pair("Roma");
        var vandal = Join(Connect(), MessageKind.CreateRoom, "Tokyo");
        long memoryBefore = server.MemoryKiB;
        byte[] request = CapturedConnectRequest();
        RoomMessage[] honest =
        [
            new(MessageKind.State, 1000, 5, Vector3.One, 2f), new(MessageKind.Call, 1, "RealignCar", true, 3, Quaternion.Identity),
            new(MessageKind.Properties, "masterReady", true), new(MessageKind.Spawn, 1000, "Car", Vector3.One, Quaternion.Identity),
            new(MessageKind.CreateRoom, 2, "map", "Tokyo"), new(MessageKind.JoinRandom, 2, "map", "Roma"), new(MessageKind.Leave),
            new(MessageKind.LoadScene, "Tokyo"), new(MessageKind.SetFlags, false, false),
        ];
        var sockets = Enumerable.Range(0, 64).Select(_ => new UdpClient(new IPEndPoint(IPAddress.Loopback, 0))).ToList();
        var random = new Random(23);
        int tried = 0;
        try
        {
            for (; tried < 30_000; tried += 3)
            {
                // A connection request with a byte changed, as from a stranger; most changes fall into the greeting.
                byte[] mutant = [.. request];
                mutant[random.Next(2) == 0 ? random.Next(mutant.Length) : random.Next(mutant.Length - 13, mutant.Length)] = (byte)random.Next(256);
                var socket = sockets[random.Next(sockets.Count)];
                socket.Send(mutant, mutant.Length, new IPEndPoint(IPAddress.Loopback, server.Port));

                byte[] noise = new byte[random.Next(1, 600)];
                random.NextBytes(noise);
                socket.Send(noise, noise.Length, new IPEndPoint(IPAddress.Loopback, server.Port));

                // A message of the game's from a member, with a byte changed.
                byte[] message = RoomCodec.Encode(honest[random.Next(honest.Length)]);
                message[random.Next(message.Length)] = (byte)random.Next(random.Next(2) == 0 ? 16 : 256);
                vandal.Peer.Send(message, DeliveryMethod.Unreliable);
                if (tried % 150 == 0)
                {
                    Pump();
                }
            }
        }
        finally
        {
            sockets.ForEach(socket => socket.Dispose());
        }

        master.Peer.Send(new RoomMessage(MessageKind.LoadScene, "Roma"));
        PumpUntil(() => guest.Heard.Count > 0);

        Report(tried, $"{master.Heard.Count + guest.Heard.Count} messages to the honest room", memoryBefore);
        Assert.False(server.Process.HasExited, server.Errors);
        Assert.Equal([MessageKind.LoadScene], guest.Heard.Select(heard => heard.Kind));
        Assert.Empty(master.Heard);
    }

    [Fact]
    public void Floods_of_car_states_and_of_messages_are_cut_to_the_senders_budget_and_the_honest_player_keeps_up()
    {
        var (master, guest) = Pair("Roma");
        long memoryBefore = server.MemoryKiB;
        int tried = 0, honest = 0;
        var flood = Stopwatch.StartNew();
        for (; flood.Elapsed < TimeSpan.FromSeconds(3) && tried < 60_000; tried += 21)
        {
            for (int i = 0; i < 20; i++)
            {
                guest.Peer.Send(new RoomMessage(MessageKind.State, ViewIds.Of(2, 0), tried + i, Vector3.One));
            }

            guest.Peer.Send(new RoomMessage(MessageKind.Call, ViewIds.Of(2, 0), "Horn", false));

            // The master streams its car at a race's pace.
            if (flood.Elapsed.TotalSeconds * 30 > honest)
            {
                master.Peer.Send(new RoomMessage(MessageKind.State, ViewIds.Of(1, 0), ++honest, Vector3.One));
            }

            Pump();
        }

        double seconds = flood.Elapsed.TotalSeconds;
        PumpFor(TimeSpan.FromSeconds(1));
        int states = master.Heard.Count(heard => heard.Kind == MessageKind.State);
        int calls = master.Heard.Count(heard => heard.Kind == MessageKind.Call);

        Report(tried, $"{states} car states and {calls} calls of the flood, and {guest.Heard.Count} of the honest player's {honest} states", memoryBefore);
        Assert.InRange(states, 1, SendBudget.StateBurst + (SendBudget.StatesPerSecond * (seconds + 1)));
        Assert.InRange(calls, 1, SendBudget.Burst + (SendBudget.PerSecond * (seconds + 1)));

        // All the honest player's states that the line did not lose came through.
        Assert.InRange(guest.Heard.Count, 0.9 * honest, honest);
        PumpUntil(() => server.Errors.Contains("car states a second"));
    }

    [Fact]
    public void A_burst_of_connection_requests_from_one_address_keeps_no_newcomer_from_elsewhere_waiting()
    {
        byte[] request = CapturedConnectRequest();
        long memoryBefore = server.MemoryKiB;
        var sockets = Enumerable.Range(0, 3000).Select(_ => new UdpClient(new IPEndPoint(IPAddress.Loopback, 0))).ToList();
        try
        {
            foreach (var socket in sockets)
            {
                socket.Send(request, request.Length, new IPEndPoint(IPAddress.Loopback, server.Port));
            }

            // Each of the burst's lines would stay until it timed out; a newcomer must not have to wait for that.
            var waited = Stopwatch.StartNew();
            var newcomer = Join(Connect(from: "127.0.0.2"), MessageKind.CreateRoom, "Roma");
            var took = waited.Elapsed;

            Report(sockets.Count, $"the newcomer's room, made {took.TotalSeconds:0.00} s after the burst", memoryBefore);
            Assert.True(took < TimeSpan.FromMilliseconds(newcomer.Manager.DisconnectTimeout), $"The newcomer waited {took}.");
        }
        finally
        {
            sockets.ForEach(socket => socket.Dispose());
        }
    }

    public void Dispose()
    {
        clients.ForEach(client => client.Manager.Stop());
        server.Dispose();
    }

    private static byte[] Framed(string text) => BareClient.Framed(Encoding.UTF8.GetBytes(text));

    private static byte[] Framed(byte[] text) => BareClient.Framed(text);

    /// <summary>The first datagram of a real connection: a request that carries the game's greeting.</summary>
    private static byte[] CapturedConnectRequest()
    {
        using var sink = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = 5000 } };
        var client = new BareClient(((IPEndPoint)sink.Client.LocalEndPoint!).Port);
        client.Pump();
        var from = new IPEndPoint(IPAddress.Any, 0);
        byte[] request = sink.Receive(ref from);
        client.Manager.Stop(sendDisconnectMessages: false);
        return request;
    }

    private void Report(int tried, string relayed, long memoryBefore) =>
        output.WriteLine($"Datagrams tried: {tried}. Passed on: {relayed}. Server memory: {memoryBefore} KiB before, {server.MemoryKiB} KiB after.");

    private BareClient Connect(byte[]? greeting = null, string from = "127.0.0.1")
    {
        var client = new BareClient(server.Port, greeting, from);
        clients.Add(client);
        return client;
    }

    private BareClient Join(BareClient client, MessageKind how, string map)
    {
        // An honest player keeps knocking for as long as the test waits: a server process that has only just started,
        // on a busy machine, can take longer than the library's few seconds of attempts to answer its first datagram.
        client.Manager.MaxConnectAttempts = 36;
        PumpUntil(() => client.Peer.ConnectionState == ConnectionState.Connected);
        client.Peer.Send(new RoomMessage(how, 2, "map", map));
        PumpUntil(() => client.Heard is [{ Kind: MessageKind.Joined }, ..]);
        client.Heard.Clear();
        return client;
    }

    private (BareClient Master, BareClient Guest) Pair(string map)
    {
        var master = Join(Connect(), MessageKind.CreateRoom, map);
        var guest = Join(Connect(), MessageKind.JoinRandom, map);
        PumpUntil(() => master.Heard.Count > 0);
        master.Heard.Clear();
        return (master, guest);
    }

    private void PumpUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Pump())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), $"The server never got there. {Lines()} {server.Errors}");
        }
    }

    /// <summary>Where each client's line stands, for a wait that ran out.</summary>
    private string Lines() => string.Join("; ", clients.Select(client =>
        $"{client.Peer.ConnectionState}{(client.Gone ? $", gone: {client.WhyGone}" : "")}, heard {client.Heard.Count}, round trip {client.Peer.RoundTripTime} ms, longest pause between pumps {client.LongestGap} ms"));

    private void PumpFor(TimeSpan time)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < time;)
        {
            Pump();
        }
    }

    private void Pump()
    {
        clients.ForEach(client => client.Pump());
        Thread.Sleep(1);
    }
}

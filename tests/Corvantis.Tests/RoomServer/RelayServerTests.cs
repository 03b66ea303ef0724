using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Corvantis.RoomServer;
using LiteNetLib;

namespace Corvantis.Tests;

[Collection(RoomFloodCollection.Name)]
public sealed class RelayServerTests : IDisposable
{
    private RelayServer server = RelayServer.TryStart(new(IPAddress.Loopback, 0))!;
    private readonly List<BareClient> clients = [];

    [Fact]
    public void Two_hundred_rooms_relay_at_once_and_are_freed_when_their_players_vanish()
    {
        var masters = Join(200, MessageKind.CreateRoom, room => $"map {room}");
        var guests = Join(200, MessageKind.JoinRandom, room => $"map {room}");
        Assert.Equal(200, server.Lobby.RoomCount);

        for (int room = 0; room < 200; room++)
        {
            masters[room].Peer.Send(new RoomMessage(MessageKind.LoadScene, $"scene {room}"));
        }

        PumpUntil(() => guests.Select((guest, room) => guest.Heard[^1].Values[0].Equals($"scene {room}")).All(arrived => arrived));

        // Without a goodbye, as when a cable is pulled.
        clients.ForEach(client => client.Manager.Stop(sendDisconnectMessages: false));
        clients.Clear();
        PumpUntil(() => server.Lobby.RoomCount == 0);
    }

    [Fact]
    public void A_hundred_thousand_bad_packets_leave_another_room_unharmed()
    {
        var (master, guest) = (Join(1, MessageKind.CreateRoom, _ => "Roma")[0], Join(1, MessageKind.JoinRandom, _ => "Roma")[0]);
        var vandal = Join(1, MessageKind.CreateRoom, _ => "Tokyo")[0];
        using var raw = new UdpClient(IPAddress.Loopback.ToString(), server.Port);
        var random = new Random(7);
        RoomMessage[] honest =
        [
            new(MessageKind.State, 1000, 5, Vector3.One, 2f), new(MessageKind.Call, 1, "RealignCar", true, 3, Quaternion.Identity),
            new(MessageKind.Properties, "masterReady", true), new(MessageKind.Spawn, 1000, "Car", Vector3.One, Quaternion.Identity),
            new(MessageKind.CreateRoom, 2, "map", "Tokyo"), new(MessageKind.JoinRandom, 2, "map", "Roma"), new(MessageKind.Leave),
        ];

        for (int batch = 0; batch < 1000; batch++)
        {
            for (int i = 0; i < 50; i++)
            {
                byte[] noise = new byte[random.Next(1, 600)];
                random.NextBytes(noise);
                raw.Send(noise);

                byte[] mutant = RoomCodec.Encode(honest[random.Next(honest.Length)]);
                mutant[random.Next(mutant.Length)] = (byte)random.Next(random.Next(2) == 0 ? 16 : 256);
                vandal.Peer.Send(mutant, DeliveryMethod.Unreliable);
            }

            Pump();
        }

        master.Peer.Send(new RoomMessage(MessageKind.LoadScene, "Roma"));
        PumpUntil(() => guest.Heard.Count > 1);
        Assert.Equal([MessageKind.Joined, MessageKind.LoadScene], guest.Heard.Select(message => message.Kind));
    }

    [Fact]
    public void Players_who_vanish_free_their_room_and_leave_another_relaying()
    {
        var (master, guest) = (Join(1, MessageKind.CreateRoom, _ => "Roma")[0], Join(1, MessageKind.JoinRandom, _ => "Roma")[0]);
        var gone = Join(1, MessageKind.CreateRoom, _ => "Tokyo").Concat(Join(1, MessageKind.JoinRandom, _ => "Tokyo")).ToList();
        Assert.Equal(2, server.Lobby.RoomCount);

        // Without a goodbye: the server notices only when they stop answering.
        gone.ForEach(client => client.Manager.Stop(sendDisconnectMessages: false));
        clients.RemoveAll(gone.Contains);
        PumpUntil(() => server.Lobby.RoomCount == 1);

        master.Peer.Send(new RoomMessage(MessageKind.Properties, "masterReady", true));
        PumpUntil(() => guest.Heard.Count > 1);
        Assert.Equal(MessageKind.Properties, guest.Heard[^1].Kind);
    }

    [Fact]
    public void A_fault_while_serving_one_client_costs_that_client_its_line_and_no_other_client_anything()
    {
        // A lobby that fails as it warns of a flood: the fault comes in the middle of one client's message. Its clock
        // stands still, so that the budget never refills, however slowly the flood comes in.
        var faults = new List<string>();
        server.Dispose();
        var lobby = new Lobby(clock: () => 0, warn: _ => throw new InvalidOperationException("No room for the warning"));
        server = RelayServer.TryStart(new(IPAddress.Loopback, 0), lobby, faults.Add)!;
        var (master, guest) = (Join(1, MessageKind.CreateRoom, _ => "Roma")[0], Join(1, MessageKind.JoinRandom, _ => "Roma")[0]);
        var flooder = Join(1, MessageKind.CreateRoom, _ => "Tokyo")[0];

        for (int i = 0; i <= SendBudget.Burst; i++)
        {
            flooder.Peer.Send(new RoomMessage(MessageKind.Call, ViewIds.Of(1, 0), "Horn", false));
        }

        PumpUntil(() => flooder.Gone);
        master.Peer.Send(new RoomMessage(MessageKind.LoadScene, "Roma"));
        PumpUntil(() => guest.Heard.Count > 1);

        Assert.Contains("No room for the warning", Assert.Single(faults));
        Assert.Equal(1, server.Lobby.RoomCount);
        Assert.Equal(MessageKind.LoadScene, guest.Heard[^1].Kind);
    }

    [Fact]
    public void A_newcomer_who_asks_for_a_room_the_moment_it_is_let_in_is_heard_however_late_the_server_notes_it()
    {
        BareClient newcomer = null!;
        server.Dispose();
        server = RelayServer.TryStart(new(IPAddress.Loopback, 0), transport: listener => new SlowToNoteNewcomers(listener, Meanwhile))!;
        newcomer = new BareClient(server.Port);
        clients.Add(newcomer);
        PumpUntil(() => newcomer.Heard is [{ Kind: MessageKind.Joined }, ..] || newcomer.Gone);
        Assert.False(newcomer.Gone, $"The newcomer's line closed: {newcomer.WhyGone}.");

        // While the server is held up, the newcomer hears that it is in and at once asks for a room, as the game does.
        void Meanwhile()
        {
            bool asked = false;
            for (var held = Stopwatch.StartNew(); held.ElapsedMilliseconds < 300 && !newcomer.Gone; Thread.Sleep(1))
            {
                newcomer.Pump();
                if (!asked && newcomer.Peer.ConnectionState == ConnectionState.Connected)
                {
                    newcomer.Peer.Send(new RoomMessage(MessageKind.CreateRoom, 2, "map", "Roma"));
                    asked = true;
                }
            }
        }
    }

    public void Dispose()
    {
        clients.ForEach(client => client.Manager.Stop());
        server.Dispose();
    }

    private List<BareClient> Join(int count, MessageKind how, Func<int, string> map)
    {
        var joining = new List<BareClient>();
        for (int i = 0; i < count; i++)
        {
            // Each from an address of its own, as players are: the server admits only so many from one.
            var client = new BareClient(server.Port, from: $"127.0.{1 + (clients.Count / 250)}.{1 + (clients.Count % 250)}");
            clients.Add(client);
            joining.Add(client);
        }

        PumpUntil(() => joining.TrueForAll(client => client.Peer.ConnectionState == ConnectionState.Connected));
        for (int i = 0; i < count; i++)
        {
            joining[i].Peer.Send(new RoomMessage(how, 2, "map", map(i)));
        }

        PumpUntil(() => joining.TrueForAll(client => client.Heard is [{ Kind: MessageKind.Joined }, ..]));
        return joining;
    }

    private void PumpUntil(Func<bool> condition)
    {
        for (int turns = 0; !condition(); turns++)
        {
            Assert.True(turns < 30_000, "The server never got there.");
            Pump();
        }
    }

    private void Pump()
    {
        clients.ForEach(client => client.Pump());
        server.Poll();
        Thread.Sleep(1);
    }
}

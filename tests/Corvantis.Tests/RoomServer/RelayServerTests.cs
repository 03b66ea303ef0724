using System.Net;
using System.Net.Sockets;
using Corvantis.RoomServer;
using LiteNetLib;

namespace Corvantis.Tests;

public sealed class RelayServerTests : IDisposable
{
    private readonly RelayServer server = RelayServer.TryStart(new(IPAddress.Loopback, 0))!;
    private readonly List<Client> clients = [];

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

    public void Dispose()
    {
        clients.ForEach(client => client.Manager.Stop());
        server.Dispose();
    }

    private List<Client> Join(int count, MessageKind how, Func<int, string> map)
    {
        var joining = new List<Client>();
        for (int i = 0; i < count; i++)
        {
            var client = new Client(server.Port);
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

    /// <summary>A bare client without threads of its own, so that hundreds fit into one test.</summary>
    private sealed class Client
    {
        private long lastPump = Environment.TickCount64;

        public Client(int port)
        {
            var listener = new EventBasedNetListener();
            listener.NetworkReceiveEvent += (_, reader, _, _) => Heard.Add(reader.ReadMessage()!);
            Manager = RoomTransport.NewManager(listener);
            Manager.IPv6Enabled = false;
            Manager.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
            Peer = Manager.Connect(new IPEndPoint(IPAddress.Loopback, port), RoomTransport.Greeting + "1")!;
        }

        public NetManager Manager { get; }

        public NetPeer Peer { get; }

        public List<RoomMessage> Heard { get; } = [];

        public void Pump()
        {
            long now = Environment.TickCount64;
            Manager.ManualUpdate(now - lastPump);
            Manager.PollEvents();
            lastPump = now;
        }
    }
}

/*
 * Plays a room server inside the test over loopback, with no network thread: each Turn runs one
 * game frame, then lets the server read and send. The constructor opens the server, and its
 * listener fills the peer and the list of messages heard that the test then works from. The test
 * first scripts the handshake up to the started race, since messages recorded there are the
 * material it mutates. It then sends the mutants, lets the game settle, and accepts either the
 * race or the menu as its final scene, provided no error was recorded.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Xunit.Abstractions;

namespace Corvantis.Tests;

/// <summary>A game in a duel whose room server turns hostile: it plays the room and the other player well enough to start
/// the race, then sends the game thousands of mutated messages of the room's own and random datagrams.</summary>
[Collection(RoomFloodCollection.Name)]
public sealed class HostileLineTests : IDisposable
{
    private readonly ITestOutputHelper output;
    private readonly NetManager server;
    /// <summary>
    /// Messages in order of arrival, kept for the whole test: the handshake searches them for its
    /// cues, and the corpus is later built from them.
    /// </summary>
    private readonly List<RoomMessage> heard = [];
    /// <summary>
    /// Null until the game's connection request is accepted, so nothing may be sent before a first
    /// message has been heard.
    /// </summary>
    private NetPeer? game;

    public HostileLineTests(ITestOutputHelper output)
    {
        this.output = output;
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => game = request.Accept();
        listener.NetworkReceiveEvent += (_, reader, _, _) => heard.Add(reader.ReadMessage()!);
        server = RoomTransport.NewManager(listener);
        server.IPv6Enabled = false;
        // Port 0 lets the system pick a free one, which the game's connection reads back through
        // LocalPort. In manual mode nothing moves unless Turn polls and updates the server.
        server.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
    }

    [Fact]
    public void Thirty_thousand_bad_datagrams_from_the_server_break_nothing_in_the_game()
    {
        using var played = new PlayedGame(RoomDuelTrial.Setup("Roma", car: 0, seed: 5, () => new UdpRoomConnection(new("127.0.0.1", server.LocalPort))));
        var room = new RoomMessage[] { new(MessageKind.Joined, 2, 1, 2, "map", "Roma"), new(MessageKind.LoadScene, "Roma") };

        // The room: this game joins as the guest of a master who loads the race at once.
        RunUntil(played, () => heard.Exists(message => message.Kind == MessageKind.JoinRandom));
        Array.ForEach(room, Send);
        RunUntil(played, () => heard.Find(message => message.Kind == MessageKind.Spawn) is not null);

        // The master's car, beside the guest's, dressed as the guest's; then its word that it is ready.
        var spawn = heard.Find(message => message.Kind == MessageKind.Spawn)!;
        // The slice keeps whatever follows the rotation, however many values that is, so the
        // master's car can repeat it unchanged.
        var (seat, data) = spawn.Values is [int, string, Vector3 at, Quaternion, .. var look] ? (at, look) : throw new InvalidOperationException();
        var masters = new RoomMessage(MessageKind.Spawn, [ViewIds.Of(1, 0), spawn.Values[1], seat + new Vector3(3, 0, 0), Quaternion.Identity, .. data]);
        Send(masters);
        Send(new(MessageKind.Properties, QV_GamePlayHandler.MasterReadyKey, true));
        // Instantiated is tested first, so that Instance is not touched before the race handler
        // exists.
        RunUntil(played, () => QV_GamePlayHandler.Instantiated && QV_GamePlayHandler.Instance.gameStarted);

        // Everything this game has sent, as the master's, and all that a master and a server say.
        RoomMessage[] corpus =
        [
            .. heard.Select(message => message.Kind == MessageKind.State && message.Values is [int, .. var rest]
                ? new RoomMessage(MessageKind.State, [ViewIds.Of(1, 0), .. rest]) : message),
            .. room, masters, new(MessageKind.PlayerEntered, 3), new(MessageKind.JoinFailed),
            new(MessageKind.Call, 1, 1, "RealignCar", false, 3, 40f, Quaternion.Identity, 1, 20f),
            new(MessageKind.Call, 1, 1, "DeactivateCar", true, 3), new(MessageKind.Call, 1, 4, "ChangeLine", false, 1),
            new(MessageKind.Properties, QV_GamePlayHandler.MasterFinishKey, 40f),
        ];
        long memoryBefore = GC.GetTotalMemory(forceFullCollection: true);
        // The fixed seed repeats the same sequence of choices in every run.
        var random = new Random(23);
        int tried = 0, inTheRace = 0;
        using var raw = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        // Each pass sends two datagrams, one mutant and one of noise, so the count rises by two
        // and 15,000 passes make 30,000.
        for (; tried < 30_000; tried += 2)
        {
            byte[] mutant = RoomCodec.Encode(corpus[random.Next(corpus.Length)]);
            // Overwrites one byte, half the time with a value from 0 to 15 and otherwise with any
            // from 0 to 255. The new byte may equal the old, so a few messages go out intact.
            mutant[random.Next(mutant.Length)] = (byte)random.Next(random.Next(2) == 0 ? 16 : 256);
            game!.Send(mutant, DeliveryMethod.Unreliable);

            byte[] noise = new byte[random.Next(1, 600)];
            random.NextBytes(noise);
            // Goes out from a socket of its own, so the noise reaches the game from a port other
            // than the server's.
            raw.Send(noise, noise.Length, game);
            // True on every hundredth pass, starting with the first, so the game meets about 200
            // datagrams between frames.
            if (tried % 200 == 0)
            {
                Turn(played);
                // Keeps the last count at which the race was still the active scene; it is only
                // reported, not asserted.
                inTheRace = In(played, () => SceneLoader.ActiveName == "Roma") ? tried : inTheRace;
            }
        }

        // Runs 120 more turns, so that what is still queued is handled before the errors are read.
        RunFor(played, 2);
        output.WriteLine($"Datagrams tried: {tried}. The game's memory: {memoryBefore / 1024} KiB before, {GC.GetTotalMemory(forceFullCollection: true) / 1024} KiB after. The first {inTheRace} came in the race; the game now stands in '{SceneLoader.ActiveName}'.");
        Assert.Empty(played.Errors);
        Assert.Contains(SceneLoader.ActiveName, new[] { "Roma", BootScenes.MenuScene });
    }

    public void Dispose() => server.Stop();

    private void Send(RoomMessage message) => game!.Send(message);

    private void Turn(PlayedGame played)
    {
        played.RunFrames(1);
        server.PollEvents();
        // Tells the server that 16 ms have passed, about one frame at 60 a second.
        server.ManualUpdate(16);
    }

    private void RunUntil(PlayedGame played, Func<bool> condition)
    {
        for (int frames = 0; !In(played, condition); frames++)
        {
            // Allows 3,600 turns, a minute of game time, before the wait fails.
            Assert.True(frames < 60 * 60, "The game never got there.");
            Turn(played);
            Thread.Sleep(1);
        }
    }

    private void RunFor(PlayedGame played, float seconds)
    {
        for (int frames = 0; frames < seconds * 60; frames++)
        {
            Turn(played);
        }
    }

    private static bool In(PlayedGame played, Func<bool> condition)
    {
        // The conditions read static state such as SceneLoader.ActiveName, which belongs to the
        // current world, so the game's world must be made current first.
        played.World.MakeCurrent();
        return condition();
    }
}

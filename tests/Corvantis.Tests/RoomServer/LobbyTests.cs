using Corvantis.RoomServer;

namespace Corvantis.Tests;

public sealed class LobbyTests
{
    private readonly List<string> warnings = [];
    private readonly Lobby lobby;
    private double now;

    public LobbyTests() => lobby = new(() => now, warnings.Add);

    public static TheoryData<RoomMessage> OnlyForTheMasterOrOwner =>
    [
        new RoomMessage(MessageKind.LoadScene, "Roma"),
        new RoomMessage(MessageKind.State, 1, 1, Vector3.One),
        new RoomMessage(MessageKind.State, ViewIds.Of(1, 0), 1, Vector3.One),
        new RoomMessage(MessageKind.Spawn, ViewIds.Of(1, 0), "Car", Vector3.One, Quaternion.Identity),
    ];

    [Theory]
    [InlineData("1", "Roma", true, true, true)]
    [InlineData("2", "Roma", true, true, false)]
    [InlineData("1", "Tokyo", true, true, false)]
    [InlineData("1", "Roma", false, true, false)]
    [InlineData("1", "Roma", true, false, false)]
    public void A_random_join_needs_the_same_version_and_map_and_an_open_visible_room(
        string version, string map, bool open, bool visible, bool joins)
    {
        var host = new Client(lobby).Says(MessageKind.CreateRoom, 2, "map", "Roma").Says(MessageKind.SetFlags, open, visible);

        var guest = new Client(lobby, version).Says(MessageKind.JoinRandom, 2, "map", map);

        Assert.Equal(joins ? MessageKind.Joined : MessageKind.JoinFailed, Assert.Single(guest.Heard).Kind);
        Assert.Equal(joins, host.Heard[^1].Kind == MessageKind.PlayerEntered);
    }

    [Fact]
    public void A_full_room_admits_nobody_the_master_passes_on_and_an_empty_room_is_freed()
    {
        var (master, guest) = Pair();
        Assert.Equal(MessageKind.JoinFailed, new Client(lobby).Says(MessageKind.JoinRandom, 2, "map", "Roma").Heard[0].Kind);

        master.Says(MessageKind.Leave);
        Assert.Equal([1, 2], Assert.Single(guest.Heard).Values);

        lobby.Leave(guest.Member);
        Assert.Equal(0, lobby.RoomCount);
    }

    [Fact]
    public void Only_the_master_closes_or_hides_the_room()
    {
        var master = new Client(lobby).Says(MessageKind.CreateRoom, 3, "map", "Roma");
        new Client(lobby).Says(MessageKind.JoinRandom, 3, "map", "Roma").Says(MessageKind.SetFlags, false, false);

        Assert.Equal(MessageKind.Joined, new Client(lobby).Says(MessageKind.JoinRandom, 3, "map", "Roma").Heard[0].Kind);
        Assert.Equal(MessageKind.PlayerEntered, master.Heard[^1].Kind);
    }

    [Fact]
    public void A_flood_from_one_player_is_cut_to_its_budget_with_one_warning_and_the_other_keeps_up()
    {
        var (master, guest) = Pair();

        for (int i = 0; i < 5000; i++)
        {
            guest.Says(MessageKind.Call, ViewIds.Of(2, 0), "Horn", false);
        }

        // Its join took one of its messages.
        Assert.Equal(SendBudget.Burst - 1, master.Heard.Count);
        Assert.Single(warnings);

        // The budget refills with time, and the honest player was never held back.
        now += 1;
        guest.Says(MessageKind.Call, ViewIds.Of(2, 0), "Horn", false);
        master.Says(MessageKind.Call, ViewIds.Of(1, 0), "Horn", false);
        Assert.Equal(SendBudget.Burst, master.Heard.Count);
        Assert.Single(guest.Heard);
        Assert.Single(warnings);
    }

    [Theory]
    [MemberData(nameof(OnlyForTheMasterOrOwner), DisableDiscoveryEnumeration = true)]
    public void Nobody_speaks_for_another(RoomMessage message)
    {
        var (master, guest) = Pair();

        guest.Says(message.Kind, message.Values);
        Assert.Empty(master.Heard);

        master.Says(message.Kind, message.Values);
        Assert.Single(guest.Heard);
    }

    [Fact]
    public void Wild_numbers_and_oversized_messages_do_not_decode()
    {
        object[][] bad =
        [
            [float.NaN], [new Vector3(0, float.PositiveInfinity, 0)], [3e38f], [default(Quaternion)],
        ];

        Assert.All(bad, values => Assert.Null(RoomCodec.Decode(RoomCodec.Encode(new(MessageKind.State, values)))));

        // A hundred ints: five bytes each behind the kind, past what a room takes.
        byte[] oversized = [(byte)MessageKind.State, .. Enumerable.Repeat<byte[]>([2, 1, 0, 0, 0], 100).SelectMany(bytes => bytes)];
        Assert.Equal([1, 1], RoomCodec.Decode(oversized.AsSpan(..11))!.Values);
        Assert.Null(RoomCodec.Decode(oversized));
    }

    [Fact]
    public void What_a_room_would_refuse_for_its_length_is_refused_by_its_sender_and_by_the_server()
    {
        var error = Assert.Throws<ArgumentException>(() => RoomCodec.Encode(new(MessageKind.State, [.. Enumerable.Repeat<object>(1, 100)])));
        Assert.Contains("501 bytes", error.Message);

        // A call that fits, but would not once the server heads it with its sender's number, is not passed on.
        var (master, guest) = Pair();
        object[] call = [ViewIds.Of(2, 0), "Horn", false, new string('a', 64), new string('b', 64), new string('c', 64), new string('d', 64)];
        object[] nearlyFull = [.. call, new string('e', 64), new string('f', 53)];
        Assert.Equal(RoomCodec.LongestMessage - 2, RoomCodec.Encode(new(MessageKind.Call, nearlyFull)).Length);
        guest.Says(MessageKind.Call, nearlyFull).Says(MessageKind.Call, call);
        Assert.Equal([2, .. call], Assert.Single(master.Heard).Values);
    }

    private (Client Master, Client Guest) Pair()
    {
        var master = new Client(lobby).Says(MessageKind.CreateRoom, 2, "map", "Roma");
        var guest = new Client(lobby).Says(MessageKind.JoinRandom, 2, "map", "Roma");
        master.Heard.Clear();
        guest.Heard.Clear();
        return (master, guest);
    }

    private sealed class Client
    {
        private readonly Lobby lobby;

        public Client(Lobby lobby, string version = "1") => (this.lobby, Member) = (lobby, new(version, Heard.Add));

        public List<RoomMessage> Heard { get; } = [];

        public Member Member { get; }

        public Client Says(MessageKind kind, params object[] values)
        {
            lobby.Receive(Member, RoomCodec.Decode(RoomCodec.Encode(new(kind, values)))!);
            return this;
        }
    }
}

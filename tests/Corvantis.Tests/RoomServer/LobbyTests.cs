using Corvantis.RoomServer;

namespace Corvantis.Tests;

public sealed class LobbyTests
{
    private readonly Lobby lobby = new();

    public static TheoryData<RoomMessage> OnlyForTheMasterOrOwner =>
    [
        new RoomMessage(MessageKind.LoadScene, "Roma"),
        new RoomMessage(MessageKind.State, 1, 1, Vector3.One),
        new RoomMessage(MessageKind.State, ViewIds.Of(1, 0), 1, Vector3.One),
        new RoomMessage(MessageKind.Spawn, ViewIds.Of(1, 0), "Car", Vector3.One, Quaternion.Identity),
    ];

    [Theory]
    [InlineData("1", "Roma", true, true)]
    [InlineData("2", "Roma", true, false)]
    [InlineData("1", "Tokyo", true, false)]
    [InlineData("1", "Roma", false, false)]
    public void A_random_join_needs_the_same_version_and_map_and_an_open_room(string version, string map, bool open, bool joins)
    {
        var host = new Client(lobby).Says(MessageKind.CreateRoom, 2, "map", "Roma").Says(MessageKind.SetFlags, open, true);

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
            [float.NaN], [new Vector3(0, float.PositiveInfinity, 0)], [3e38f], [default(Quaternion)], [.. Enumerable.Repeat<object>(1, 100)],
        ];

        Assert.All(bad, values => Assert.Null(RoomCodec.Decode(RoomCodec.Encode(new(MessageKind.State, values)))));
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

namespace Corvantis.RoomServer;

/// <summary>All the rooms: who joins which. It knows nothing of sockets, and drops what it does not understand.</summary>
public sealed class Lobby
{
    private const int MostPlayers = 8;

    private readonly List<Room> rooms = [];

    public int RoomCount => rooms.Count;

    public void Receive(Member sender, RoomMessage message)
    {
        switch (sender.Room, message.Kind, message.Values)
        {
            case (null, MessageKind.JoinRandom, [int limit, .. var values]) when RoomMessage.Table(values) is { } expected:
                if (rooms.Find(room => room.Suits(sender.GameVersion, limit, expected)) is { } match)
                {
                    match.Admit(sender);
                }
                else
                {
                    sender.Send(new(MessageKind.JoinFailed));
                }

                break;
            case (null, MessageKind.CreateRoom, [int limit and > 0 and <= MostPlayers, .. var values])
                when RoomMessage.Table(values) is { } listed && Room.CanHold(listed):
                rooms.Add(new(sender.GameVersion, limit, listed));
                rooms[^1].Admit(sender);
                break;
            case (_, MessageKind.Leave, []):
                Leave(sender);
                break;
            default:
                sender.Room?.Receive(sender, message);
                break;
        }
    }

    public void Leave(Member member)
    {
        if (member.Room is { } room)
        {
            room.Dismiss(member);
            if (room.IsEmpty)
            {
                rooms.Remove(room);
            }
        }
    }
}

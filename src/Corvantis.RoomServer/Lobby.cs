/*
 * Routes each client message to joining, creating, leaving or the sender's own room. Receive first
 * charges one of the sender's two budgets through Afford, then chooses by whether the sender has a
 * room, the kind and the values. A room starts with its creator as first member and goes when
 * Leave finds it empty. The list of rooms has no lock, so calls must not overlap.
 */
namespace Corvantis.RoomServer;

/// <summary>All the rooms: who joins which. It knows nothing of sockets, and drops what it does not understand.</summary>
public sealed class Lobby(Func<double>? clock = null, Action<string>? warn = null)
{
    private const int MostPlayers = 8;

    private static readonly System.Diagnostics.Stopwatch Uptime = System.Diagnostics.Stopwatch.StartNew();

    private readonly List<Room> rooms = [];
    private readonly Func<double> clock = clock ?? (() => Uptime.Elapsed.TotalSeconds);
    private readonly Action<string> warn = warn ?? Console.Error.WriteLine;

    public int RoomCount => rooms.Count;

    public void Receive(Member sender, RoomMessage message)
    {
        if (!Afford(sender, message.IsReliable ? sender.Budget : sender.StateBudget, message.IsReliable ? "messages" : "car states"))
        {
            return;
        }

        switch (sender.Room, message.Kind, message.Values)
        {
            // Null in the pattern means that only a sender without a room can join. When the
            // values form no table, the message falls to the default case and is dropped without a
            // JoinFailed.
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
            // A limit of 8 passes; 0 or 9 matches no case, so no room is made and no reply is
            // sent.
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

    private bool Afford(Member sender, SendBudget budget, string what)
    {
        // Read before spending, so that only the refusal that begins an overrun warns; further
        // ones stay silent while the budget remains exceeded.
        bool wasExceeded = budget.Exceeded;
        if (budget.TrySpend(clock()))
        {
            return true;
        }

        if (!wasExceeded)
        {
            warn($"Player {sender.Number} sends faster than {budget.Rate} {what} a second; the excess is dropped.");
        }

        return false;
    }

    public void Leave(Member member)
    {
        if (member.Room is { } room)
        {
            room.Dismiss(member);
            // Checked after Dismiss, so the last member's leaving removes the room from later
            // searches and from RoomCount.
            if (room.IsEmpty)
            {
                rooms.Remove(room);
            }
        }
    }
}

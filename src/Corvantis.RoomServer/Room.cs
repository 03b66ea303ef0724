/*
 * Relays messages between the members of one race and drops those that a member has no right to
 * send. A member comes in through Admit, has its messages judged in Receive and goes out through
 * Dismiss. The three share one list in order of admission, so its head is the master and the role
 * passes on by itself when the head leaves. No lock is taken, so calls must not overlap.
 */
namespace Corvantis.RoomServer;

/// <summary>Players who race together. It passes on what each has the right to say; the longest present is the master.</summary>
public sealed class Room(string gameVersion, int playerLimit, Dictionary<string, object> listed)
{
    private readonly List<Member> members = [];
    /// <summary>
    /// A copy, so that merges leave the listed table as it was; Suits still needs its keys.
    /// </summary>
    private Dictionary<string, object> properties = new(listed);
    private bool open = true;
    private bool visible = true;
    /// <summary>
    /// Counts up only, so a number is not given out again after its owner has left.
    /// </summary>
    private int joins;

    public bool IsEmpty => members.Count == 0;

    /// <summary>
    /// Throws on an empty room, so Admit adds the newcomer first and Dismiss asks IsEmpty first.
    /// </summary>
    private int Master => members[0].Number;

    /// <summary>A room's properties must fit into the one message that tells a newcomer of them.</summary>
    public static bool CanHold(Dictionary<string, object> table) =>
        RoomCodec.Fits(new(MessageKind.Joined, [0, 0, 0, .. RoomMessage.Flatten(table)]));

    /// <summary>
    /// Only keys listed at the start can be matched, but against their present values. The lookup
    /// finds them because merges never remove a key.
    /// </summary>
    public bool Suits(string version, int limit, Dictionary<string, object> expected) =>
        open && visible && members.Count < playerLimit && version == gameVersion && limit == playerLimit
        && expected.All(entry => listed.ContainsKey(entry.Key) && properties[entry.Key].Equals(entry.Value));

    public void Admit(Member newcomer)
    {
        (newcomer.Room, newcomer.Number) = (this, ++joins);
        // Must come before the Joined message: the first member is then told 1, 1, 1 for its
        // number, the master and the count.
        members.Add(newcomer);
        newcomer.Send(new(MessageKind.Joined, [newcomer.Number, Master, members.Count, .. RoomMessage.Flatten(properties)]));
        Broadcast(new(MessageKind.PlayerEntered, newcomer.Number), except: newcomer);
    }

    public void Dismiss(Member leaver)
    {
        // Removed before the broadcast, so that Master is already the successor: when 1 leaves 1,
        // 2 and 3, the others are told 1 and 2.
        members.Remove(leaver);
        leaver.Room = null;
        if (!IsEmpty)
        {
            Broadcast(new(MessageKind.PlayerLeft, leaver.Number, Master));
        }
    }

    public void Receive(Member sender, RoomMessage message)
    {
        // A message that fits no pattern, or whose guard fails, is dropped without an answer.
        switch (message.Kind, message.Values)
        {
            case (MessageKind.SetFlags, [bool isOpen, bool isVisible]) when sender.Number == Master:
                (open, visible) = (isOpen, isVisible);
                break;
            // The merge happens inside the guard, so a table that would grow too large is not
            // broadcast either. The sender gets its own change back too.
            case (MessageKind.Properties, var values) when RoomMessage.Table(values) is { } changes && TryMerge(changes):
                Broadcast(message);
                break;
            case (MessageKind.LoadScene, [string]) when sender.Number == Master:
            // Numbers start at 1, so an owner of 0 matches no sender, not even the master.
            case (MessageKind.Spawn, [int spawned, string, Vector3, Quaternion, ..]) when ViewIds.OwnerOf(spawned, master: 0) == sender.Number:
            case (MessageKind.State, [int view, int, ..]) when ViewIds.OwnerOf(view, Master) == sender.Number:
                Broadcast(message, except: sender);
                break;
            case (MessageKind.Call, [int, string, bool toSenderToo, ..]) when RoomMessage.Relayed(sender.Number, message) is var relayed
                && RoomCodec.Fits(relayed):
                Broadcast(relayed, except: toSenderToo ? null : sender);
                break;
        }
    }

    private bool TryMerge(Dictionary<string, object> changes)
    {
        // UnionBy keeps the first entry of a key, so changes win: b=3 merged into a=1, b=2 gives
        // a=1, b=3.
        var merged = changes.UnionBy(properties, entry => entry.Key).ToDictionary();
        if (!CanHold(merged))
        {
            return false;
        }

        properties = merged;
        return true;
    }

    private void Broadcast(RoomMessage message, Member? except = null)
    {
        foreach (var member in members.Where(member => member != except))
        {
            member.Send(message);
        }
    }
}

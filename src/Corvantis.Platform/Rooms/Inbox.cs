namespace Corvantis.Platform.Rooms;

/// <summary>Keeps what has come from the room within bounds, even while a scene load holds it back.</summary>
public static class Inbox
{
    /// <summary>Far more than a race sends in a second; the server caps each sender well below it.</summary>
    public const int Longest = 2000;

    /// <summary>Past <see cref="Longest"/>, the car states go first, since each newer one replaces them; if that is not
    /// enough, the line is flooded beyond repair and the answer is false.</summary>
    public static bool TryTrim(Queue<RoomMessage> inbox, Action<string> warn)
    {
        if (inbox.Count <= Longest)
        {
            return true;
        }

        int before = inbox.Count;
        var kept = inbox.Where(message => message.IsReliable).ToList();
        inbox.Clear();
        kept.ForEach(inbox.Enqueue);
        bool fits = inbox.Count <= Longest;
        warn(fits
            ? $"The room sent {before} messages at once; {before - inbox.Count} car states were dropped."
            : $"The room sent {before} messages at once, {inbox.Count} of them needed; the line is given up.");
        return fits;
    }
}

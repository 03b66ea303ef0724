namespace Corvantis.Playtest;

/// <summary>A line to the room server on which a dishonest player changes or holds back what its game sends.</summary>
/// <param name="rewrite">What goes out instead of each message; null holds it back.</param>
public sealed class DishonestLine(IRoomConnection line, Func<RoomMessage, RoomMessage?> rewrite) : IRoomConnection
{
    public ConnectionStatus Status => line.Status;

    public int Ping => line.Ping;

    public void Open(string gameVersion) => line.Open(gameVersion);

    public void Close() => line.Close();

    public void Send(RoomMessage message)
    {
        if (rewrite(message) is { } sent)
        {
            line.Send(sent);
        }
    }

    public void Poll(Queue<RoomMessage> inbox) => line.Poll(inbox);

    public void Dispose() => line.Dispose();
}

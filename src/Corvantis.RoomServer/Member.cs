namespace Corvantis.RoomServer;

/// <summary>A connected client.</summary>
public sealed class Member(string gameVersion, Action<RoomMessage> send)
{
    public string GameVersion => gameVersion;

    public Room? Room { get; internal set; }

    /// <summary>Its number in its room.</summary>
    public int Number { get; internal set; }

    internal void Send(RoomMessage message) => send(message);
}

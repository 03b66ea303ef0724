namespace Corvantis.RoomServer;

/// <summary>A connected client.</summary>
public sealed class Member(string gameVersion, Action<RoomMessage> send)
{
    public string GameVersion => gameVersion;

    public Room? Room { get; internal set; }

    /// <summary>Its number in its room.</summary>
    public int Number { get; internal set; }

    /// <summary>What it may still send that others must acknowledge.</summary>
    public SendBudget Budget { get; } = new();

    /// <summary>How many car states it may still send.</summary>
    public SendBudget StateBudget { get; } = SendBudget.ForStates();

    internal void Send(RoomMessage message) => send(message);
}

namespace Corvantis.Platform.Rooms;

/// <summary>What a peer may make this game load and spawn.</summary>
public sealed record RoomRules(IReadOnlyCollection<string> Scenes, IReadOnlyCollection<string> Templates, int SpawnsPerPlayer)
{
    public static RoomRules Nothing { get; } = new([], [], 0);
}

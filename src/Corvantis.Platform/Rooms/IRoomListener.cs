namespace Corvantis.Platform.Rooms;

/// <summary>For a component on an active object: what the room service reports, at the start of a frame.</summary>
public interface IRoomListener
{
    void OnConnectedToMaster() { }

    /// <summary>The server could not be reached, or the line dropped. Not called for a disconnection that was asked for.</summary>
    void OnDisconnected() { }

    void OnRandomJoinFailed() { }

    void OnJoinedRoom() { }

    void OnPlayerConnected(RoomPlayer other) { }

    void OnPlayerDisconnected(RoomPlayer other) { }

    /// <param name="properties">Those that changed; after a join, all of them.</param>
    void OnRoomPropertiesChanged(IReadOnlyDictionary<string, object> properties) { }
}

/// <summary>A player of a room, numbered from 1 in the order of joining.</summary>
public readonly record struct RoomPlayer(int Number)
{
    public string NickName => $"Player {Number}";
}

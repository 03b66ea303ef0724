namespace Corvantis.Platform.Rooms;

/// <summary>The base of a component whose object can be shared with the other player of a room.</summary>
public abstract class RoomComponent : Component
{
    /// <summary>Whether this device controls the object; outside a room it controls everything.</summary>
    public bool IsMine => true;
}

namespace Corvantis.Platform.Rooms;

/// <summary>One tick of a shared object's state.</summary>
public sealed class RoomStream(object[]? received = null)
{
    public bool IsWriting { get; } = received is null;

    /// <summary>A reader matches the whole list at once, so that a malformed state changes nothing.</summary>
    public object[] Values { get; private set; } = received ?? [];

    public void Write(params object[] values) => Values = [.. Values, .. values];
}

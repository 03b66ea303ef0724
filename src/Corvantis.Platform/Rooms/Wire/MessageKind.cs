namespace Corvantis.Platform.Rooms;

/// <summary>What a message of the room protocol says, with its values. A table is written as key, value, key, value.</summary>
public enum MessageKind : byte
{
    /// <summary>To the server: player limit, table of the properties expected.</summary>
    JoinRandom = 1,

    /// <summary>To the server: player limit, table of the properties that random joins can ask for.</summary>
    CreateRoom,

    /// <summary>To the server: nothing.</summary>
    Leave,

    /// <summary>From the master to the server: open, visible.</summary>
    SetFlags,

    /// <summary>To the server, and from there to everybody: table.</summary>
    Properties,

    /// <summary>From the master to the others: scene name.</summary>
    LoadScene,

    /// <summary>To the others: view id, template path, position, rotation, then what the copies are to know as they wake.</summary>
    Spawn,

    /// <summary>To the others: view id, name, whether the sender gets it too, arguments. The server puts the sender first.</summary>
    Call,

    /// <summary>From a view's owner to the others, unreliably: view id, tick, values.</summary>
    State,

    /// <summary>From the server: nothing.</summary>
    JoinFailed,

    /// <summary>From the server: own number, master's number, player count, table.</summary>
    Joined,

    /// <summary>From the server: the newcomer's number.</summary>
    PlayerEntered,

    /// <summary>From the server: the leaver's number, the master's number.</summary>
    PlayerLeft,
}

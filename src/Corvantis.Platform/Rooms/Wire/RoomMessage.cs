namespace Corvantis.Platform.Rooms;

/// <summary>One message of the room protocol. Each value is a bool, int, float, string, vector or quaternion.</summary>
public sealed record RoomMessage(MessageKind Kind, params object[] Values)
{
    /// <summary>A late state is worthless, so states alone are not sent again when lost.</summary>
    public bool IsReliable => Kind != MessageKind.State;

    /// <summary>A call as the server passes it on: headed by the number of the player who made it.</summary>
    public static RoomMessage Relayed(int sender, RoomMessage call) => new(call.Kind, [sender, .. call.Values]);

    public static IEnumerable<object> Flatten(IReadOnlyDictionary<string, object> table) =>
        table.SelectMany(entry => new[] { entry.Key, entry.Value });

    /// <summary>Reads key, value, key, value; null if that is not what the values are.</summary>
    public static Dictionary<string, object>? Table(object[] values)
    {
        var table = new Dictionary<string, object>();
        foreach (object[] pair in values.Chunk(2))
        {
            if (pair is not [string key, object value])
            {
                return null;
            }

            table[key] = value;
        }

        return table;
    }
}

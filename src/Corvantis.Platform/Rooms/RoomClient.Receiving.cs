/*
 * Acts on one message from the inbox: BeginFrame hands them over in order, and each may change the
 * room's state, spawn or update views, or bring news to the listeners. A message must match a case
 * in kind, number of values and their types; what matches none has no effect. The cases run from
 * top to bottom, and those below the Me == 0 catch-all count on having joined.
 */
namespace Corvantis.Platform.Rooms;

internal sealed partial class RoomClient
{
    /// <summary>The server has checked who may send what; here goes what only this game can judge. The rest is dropped.</summary>
    private void Receive(RoomMessage message)
    {
        switch (message.Kind, message.Values)
        {
            case (MessageKind.JoinFailed, []) when Me == 0:
                Tell(listener => listener.OnRandomJoinFailed());
                break;
            // The numbers are stored before any listener hears of the join, so one that asks
            // RoomService gets the new room. Values of 2, 1, 2 mean player 2 of two, with player 1
            // as master.
            case (MessageKind.Joined, [int me and > 0, int master, int count, .. var table]) when Me == 0:
                (Me, Seat, Master, PlayerCount) = (me, me, master, count);
                Note($"Joined a room of {count} as player {me}");
                Tell(listener => listener.OnJoinedRoom());
                TellProperties(table);
                break;
            // Also drops what was still queued from a room when LeaveRoom set Me back to 0.
            case var _ when Me == 0:
                break;
            case (MessageKind.PlayerEntered, [int player]):
                PlayerCount++;
                Tell(listener => listener.OnPlayerConnected(new(player)));
                break;
            case (MessageKind.PlayerLeft, [int player, int master]):
                (PlayerCount, Master) = (PlayerCount - 1, master);
                Note($"Player {player} left the room");
                Tell(listener => listener.OnPlayerDisconnected(new(player)));
                break;
            case (MessageKind.Properties, var table):
                TellProperties(table);
                break;
            // A room races once: a second load would take this player out of the race, and out of the room with it.
            case (MessageKind.LoadScene, [string scene]) when Rules.Scenes.Contains(scene) && !raceLoaded:
                Load(scene);
                break;
            case (MessageKind.LoadScene, [string scene]) when raceLoaded:
                Log.Warning($"Player {Master} asked to load '{scene}'; only one stage a room is followed, and it is refused");
                break;
            case (MessageKind.Spawn, [int id, string path, Vector3 position, Quaternion rotation, .. var data]) when MaySpawn(id, path):
                Spawn(id, path, position, rotation, data);
                break;
            case (MessageKind.State, [int id, int stateTick, .. var values]) when !Owns(id):
                Views.ReadState(id, stateTick, values);
                break;
            case (MessageKind.Call, [int sender, int id, string name, bool, .. var arguments]):
                var call = new RemoteCall(name, arguments, FromMaster: sender == Master, FromOwner: sender == ViewIds.OwnerOf(id, Master));
                Views.ComponentsOf(id).ToList().ForEach(component => component.OnRemoteCall(call));
                break;
        }
    }

    /// <summary>
    /// A spawn names no sender, so the id tells whose allowance it uses. With SpawnsPerPlayer at 1,
    /// the first passes as 0 &lt; 1 and a second fails as 1 &lt; 1.
    /// </summary>
    private bool MaySpawn(int id, string path) =>
        Rules.Templates.Contains(path) && !ViewIds.IsSceneView(id) && !Owns(id) && !Views.Contains(id)
        && Views.CountSpawnedBy(ViewIds.OwnerOf(id, Master)) < Rules.SpawnsPerPlayer;

    private static void TellProperties(object[] values)
    {
        // Values that make no table give null, and the listeners hear nothing.
        if (RoomMessage.Table(values) is { } properties)
        {
            Tell(listener => listener.OnRoomPropertiesChanged(properties));
        }
    }
}

namespace Corvantis.Platform.Rooms;

/// <summary>The base of a component whose object can be shared with the other player of a room.</summary>
public abstract class RoomComponent : Component
{
    /// <summary>The id that both sides know the object by; none while it is not shared.</summary>
    public int? ViewId { get; internal set; }

    /// <summary>What the owner sent along when it spawned the object; empty for a scene's own. A peer's word: check it before use.</summary>
    public object[] InstantiationData { get; internal set; } = [];

    /// <summary>Whether this game controls the object. What is not shared is always its own.</summary>
    public bool IsMine => ViewId is not { } id || RoomClient.Current.Owns(id);

    /// <summary>Called at the room's tick rate to write the owner's state, and on the other side to read it.</summary>
    public virtual void OnNetworkSerialize(RoomStream stream) { }

    /// <summary>A call from a peer. Match its name, sender and arguments, and ignore whatever else comes.</summary>
    public virtual void OnRemoteCall(RemoteCall call) { }

    public void CallRemote(string name, CallTarget target, params object[] arguments)
    {
        if (ViewId is { } id)
        {
            var call = new RoomMessage(MessageKind.Call, [id, name, target == CallTarget.AllViaServer, .. arguments]);

            // The server heads each call with its sender's number, and the others would refuse it if that made it too long.
            if (!RoomCodec.Fits(RoomMessage.Relayed(sender: 0, call)))
            {
                throw new ArgumentException($"The call '{name}' on view {id} is too long to reach the other player.");
            }

            RoomClient.Current.Send(call);
        }
    }

    /// <summary>In a room, shares an object that both sides build with their scene. The master owns it.</summary>
    protected void ShareAs(int sceneViewId)
    {
        if (RoomService.InRoom)
        {
            RoomClient.Current.Views.Add(sceneViewId, [this]);
        }
    }
}

/// <summary>Who gets a remote call.</summary>
public enum CallTarget { Others, AllViaServer }

/// <summary>A call that a player of the room made on a shared object.</summary>
public readonly record struct RemoteCall(string Name, object[] Arguments, bool FromMaster, bool FromOwner);

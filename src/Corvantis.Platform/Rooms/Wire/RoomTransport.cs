using LiteNetLib;

namespace Corvantis.Platform.Rooms;

/// <summary>The UDP settings that the server and its clients share.</summary>
public static class RoomTransport
{
    public const int DefaultPort = 47650;

    /// <summary>A connection opens with this and the game's version.</summary>
    public const string Greeting = "corvantis/";

    static RoomTransport() => NetDebug.Logger = new RationedLog();

    /// <param name="listener">Where the manager's news go.</param>
    /// <param name="make">Makes a manager of another kind for the listener; a plain one when none is given.</param>
    public static NetManager NewManager(EventBasedNetListener listener, Func<EventBasedNetListener, NetManager>? make = null)
    {
        // A fixed, short resend delay: under loss it delivers three times sooner than the default back-off.
        listener.PeerConnectedEvent += peer => (peer.ResendRttMultiplier, peer.ResendFixedDelay) = (0, 150);
        var manager = make?.Invoke(listener) ?? new NetManager(listener);
        (manager.AutoRecycle, manager.MaxFragmentsCount, manager.PingInterval) = (true, 1, 250);
        return manager;
    }

    public static void Send(this NetPeer peer, RoomMessage message) =>
        peer.Send(RoomCodec.Encode(message), message.IsReliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);

    public static RoomMessage? ReadMessage(this NetPacketReader reader) => RoomCodec.Decode(reader.GetRemainingBytesSpan());

    /// <summary>The library complains about every stray datagram, which would let any stranger flood the console.</summary>
    private sealed class RationedLog : INetLogger
    {
        private int linesLeft = 10;

        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
            if (linesLeft > 0 && Interlocked.Decrement(ref linesLeft) >= 0)
            {
                Console.Error.WriteLine(args.Length == 0 ? str : string.Format(str, args));
            }
        }
    }
}

using LiteNetLib;

namespace Corvantis.Tests;

/// <summary>A server's UDP manager that, having let a newcomer in, is slow to note whom it let in, as the accepting thread
/// of a busy machine can be: the given work runs in between.</summary>
public sealed class SlowToNoteNewcomers(EventBasedNetListener listener, Action meanwhile) : NetManager(listener)
{
    protected override LiteNetPeer CreateIncomingPeer(LiteConnectionRequest request, int id)
    {
        // The newcomer has been told that it is in by now; the manager notes it among its peers once this returns.
        var peer = base.CreateIncomingPeer(request, id);
        meanwhile();
        return peer;
    }
}

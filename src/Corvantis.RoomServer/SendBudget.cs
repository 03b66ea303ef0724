namespace Corvantis.RoomServer;

/// <summary>How many messages of one kind one member may still send: it refills at a steady rate up to a burst.</summary>
/// <remarks>Every reliable message is passed on to the others and held until they acknowledge it, so without a budget one
/// member's flood would fill the honest players' queues until the server has to let them go. Car states are not held,
/// but each is passed on to every other member, so a flood of them would still cost the server and the others the
/// bandwidth of a race many times over.</remarks>
public sealed class SendBudget(int burst, int perSecond)
{
    /// <summary>A wave of traffic places a few dozen cars at once; a race never comes near this.</summary>
    public const int Burst = 400;

    public const int PerSecond = 200;

    /// <summary>A member streams its car and, as the master, the traffic: two states at each of the room's 30 ticks a
    /// second. This leaves room for more than twice that.</summary>
    public const int StatesPerSecond = 150;

    /// <summary>Three seconds' worth: a game that stalled, and sends what it owes at once, loses none of it.</summary>
    public const int StateBurst = 3 * StatesPerSecond;

    private double left = burst;
    private double lastTime = double.NaN;

    public SendBudget()
        : this(Burst, PerSecond)
    {
    }

    public int Rate => perSecond;

    /// <summary>True while a flood is being dropped; the first message of it is the only one worth a log line.</summary>
    public bool Exceeded { get; private set; }

    public static SendBudget ForStates() => new(StateBurst, StatesPerSecond);

    /// <summary>Takes one message out of the budget; false if there is nothing left, and the message must be dropped.</summary>
    public bool TrySpend(double now)
    {
        left = double.IsNaN(lastTime) ? left : Math.Min(burst, left + ((now - lastTime) * perSecond));
        lastTime = now;
        Exceeded = left < 1;
        if (Exceeded)
        {
            return false;
        }

        left--;
        return true;
    }
}

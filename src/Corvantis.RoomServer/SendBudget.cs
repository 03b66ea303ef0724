namespace Corvantis.RoomServer;

/// <summary>How many reliable messages one member may still send: it refills at a steady rate up to a burst.</summary>
/// <remarks>Every reliable message is passed on to the others and held until they acknowledge it, so without a budget one
/// member's flood would fill the honest players' queues until the server has to let them go.</remarks>
public sealed class SendBudget
{
    /// <summary>A wave of traffic places a few dozen cars at once; a race never comes near this.</summary>
    public const int Burst = 400;

    public const int PerSecond = 200;

    private double left = Burst;
    private double lastTime = double.NaN;

    /// <summary>True while a flood is being dropped; the first message of it is the only one worth a log line.</summary>
    public bool Exceeded { get; private set; }

    /// <summary>Takes one message out of the budget; false if there is nothing left, and the message must be dropped.</summary>
    public bool TrySpend(double now)
    {
        left = double.IsNaN(lastTime) ? left : Math.Min(Burst, left + ((now - lastTime) * PerSecond));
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

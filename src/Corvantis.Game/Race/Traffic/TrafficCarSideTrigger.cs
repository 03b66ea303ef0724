using ChangingLines = Corvantis.Game.Race.QV_TrafficCar.ChangingLines;

namespace Corvantis.Game.Race;

/// <summary>A box beside a traffic car: it calls off a lane change towards a car that is in it.</summary>
public sealed class TrafficCarSideTrigger : Component, ITriggerListener
{
    public enum @side { left, right }

    public side _side;

    private QV_TrafficCar car = null!;

    public void OnTriggerStay(Collider other)
    {
        var towards = _side == side.left ? ChangingLines.Left : ChangingLines.Right;
        if (car.changingLines == towards && QV_TrafficCar.IsTraffic(other))
        {
            car.changingLines = ChangingLines.Straight;
        }
    }

    protected override void Awake() => car = Object.GetInParents<QV_TrafficCar>()!;
}

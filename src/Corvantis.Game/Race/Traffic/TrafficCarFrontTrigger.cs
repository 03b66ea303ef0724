namespace Corvantis.Game.Race;

/// <summary>The box ahead of a traffic car: it measures the car in front and asks for a way past it.</summary>
public sealed class TrafficCarFrontTrigger : Component, ITriggerListener
{
    private const float OvertakingDistance = 40;

    private QV_TrafficCar car = null!;

    public void OnTriggerStay(Collider other)
    {
        if (!QV_TrafficCar.IsTraffic(other) || other.Object.GetInParents<QV_TrafficCar>() is not { } ahead)
        {
            return;
        }

        float previous = car.distance;
        car.distance = Vector3.Distance(Transform.Position, other.Transform.Position);
        car.frontCarSpeed = ahead.desiredSpeed;
        if (previous <= car.distance || car.distance >= OvertakingDistance)
        {
            return;
        }

        if (car.currentLine != 0)
        {
            car.ChangeLines(QV_TrafficCar.ChangingLines.Left);
        }
        else
        {
            ahead.ChangeLines();
        }
    }

    protected override void Awake() => car = Object.GetInParents<QV_TrafficCar>()!;
}

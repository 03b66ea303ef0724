namespace Corvantis.Playtest;

/// <summary>Drives to win: it plans a way through the traffic ten times a second and takes it as fast as is safe.</summary>
public sealed class GoodDriver : Robot
{
    private const float PlanInterval = 0.1f;

    private readonly RoadView view = new();
    private readonly RoutePlanner planner = new();
    private readonly Course course = new() { Age = PlanInterval };

    protected override void Drive(QV_GamePlayHandler race)
    {
        course.Age += Time.Delta;
        if (course.Age >= PlanInterval)
        {
            view.Look(race, Course.NearMissWorth(race));
            course.Choose(view, planner, race);
        }

        Hold(Intent.Following(race, course, view.Velocity.Y));
    }
}
